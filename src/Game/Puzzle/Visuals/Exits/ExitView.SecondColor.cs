namespace FenwaDrift.Game.Puzzle;

public sealed partial class ExitView
{
    private const float SweepDelay = 0.1f;
    private const float SweepTime = 0.5f;
    private const float SweepAfterglow = 0.2f;
    private const float PulseStopsShortBy = 0.3f;

    private (MeshNode Left, MeshNode Right)? _ends;
    private Sequence? _colorChange;

    /// <summary>The colour that comes next, shown at both ends; null for an exit of one colour.</summary>
    public Color? SecondColor
    {
        get => _ends?.Left.Color;
        set
        {
            _ends?.Left.DestroyNow();
            _ends?.Right.DestroyNow();
            _ends = value is { } color ? (AddEnd(color, 180), AddEnd(color, 0)) : null;
        }
    }

    /// <summary>Shows a multi-colour exit's new colours. A new main colour runs along it; a new second one just appears.</summary>
    public void ChangeColors(Color main, Color? second)
    {
        _colorChange?.Complete();
        _colorChange = null;
        if (second is not { } next || _ends is not var (left, right) || main == Color)
        {
            (Color, SecondColor) = (main, second);
            return;
        }

        var material = new Material(main);
        var start = _fittings.Add(new WorldNode { LocalPosition = new(-_form.Size / 2f, 0, 0), Active = false });
        var sweep = start.Add(new MeshNode(ExitForm.Sweep, material) { LocalScale = new Vector3(0.1f, 1, 1) });
        var pulse = start.Add(
            new Decal("effects/sparkle", 0.9f) { LocalPosition = BoardMetrics.Above(TopHeight + 0.2f) }
        );
        var pulseEnd = pulse.LocalPosition with { X = _form.Size - PulseStopsShortBy };
        _colorChange = start
            .Sequence()
            .AppendInterval(SweepDelay)
            .AppendCallback(() => (start.Active, left.Color) = (true, next))
            .Append(sweep.TweenScale(new Vector3(_form.Size, 0.95f, 0.91f), SweepTime).WithEase(Ease.Linear))
            .Join(pulse.TweenLocalPosition(pulseEnd, SweepTime).WithEase(Ease.Linear))
            .AppendCallback(() =>
            {
                (right.Color, Color, IsArrowShown, sweep.Active) = (next, main, IceCount is null, false);
                BoardEffects.Current?.Burst(material, pulse.Position, count: 8, size: 0.13f);
            })
            .Append(pulse.TweenScale(Vector3.Zero, SweepAfterglow))
            .OnComplete(start.Destroy);
    }

    private MeshNode AddEnd(Color color, float turn) =>
        _fittings.Add(new MeshNode(_form.EndCap, new Material(color)) { LocalRotation = Rotations.AboutZ(turn) });
}
