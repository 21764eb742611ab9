namespace FenwaDrift.Engine;

/// <summary>Advances every tween that is not part of a sequence.</summary>
internal sealed class TweenRunner(FrameTime time, DiagnosticLog log)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update()
    {
        // A tween made by a callback of this pass begins next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.Advance(tween.IsRealTime ? time.RealDelta : time.Delta);
            }
            catch (Exception exception)
            {
                log.Exception(exception);
                tween.Kill();
            }
        }
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    public void KillAll(Node target, bool complete)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].Target == target && !_tweens[i].IsNested)
                _tweens[i].Kill(complete);
        }
    }
}
