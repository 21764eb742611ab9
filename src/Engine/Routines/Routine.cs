namespace FenwaDrift.Engine;

/// <summary>A timed routine that has been started: steps that resume on later frames.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of round durations; without this a wait would last a frame too long.
    private const double Tolerance = 1e-5;

    private readonly Node _owner;
    private readonly int _generation;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitFrame;
    private double _waited;
    private bool _isStopped;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _steps = steps;
    }

    public bool IsRunning => !_isStopped && _owner.IsActiveInTree && _owner.RoutineGeneration == _generation;

    public void Stop() => _isStopped = true;

    internal void Resume(RoutinePhase phase, FrameTime time)
    {
        if (IsRunning && _wait.Phase == phase && IsWaitOver(time))
            Advance(time);
    }

    internal void Advance(FrameTime time)
    {
        do
        {
            if (!IsRunning || !_steps.MoveNext())
            {
                Stop();
                return;
            }
            _wait = _steps.Current;
        } while (_wait.Condition?.Invoke() == true);
        _waitFrame = time.Frame;
        _waited = 0;
    }

    internal void Release() => _steps.Dispose();

    private bool IsWaitOver(FrameTime time)
    {
        if (_wait.Phase != RoutinePhase.Update)
            return true;
        if (time.Frame < _waitFrame + Math.Max(1, _wait.FrameCount))
            return false;
        _waited += _wait.IsRealTime ? time.RealDelta : time.Delta;
        return _wait.Condition?.Invoke() ?? _waited >= _wait.Duration - Tolerance;
    }
}
