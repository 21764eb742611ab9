namespace FenwaDrift.Engine;

public enum LoopMode
{
    /// <summary>Each repeat begins at the start again.</summary>
    Restart,

    /// <summary>Repeats play forwards and backwards in turn.</summary>
    Yoyo,
}

/// <summary>An animation. It plays by itself from the moment it is made, and dies with its target.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that repeats until it is killed.</summary>
    public const int Forever = -1;

    private const double Tolerance = 1e-5;

    private double _elapsed;
    private int _cycle;
    private bool _hasBegun;
    private bool _isFinished;
    private bool _isKilled;

    private protected Tween(Node target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public Node Target { get; }
    public bool IsActive => !_isKilled && !Target.IsDestroyed;

    /// <summary>The length of one repeat, without the delay.</summary>
    public abstract float Duration { get; }

    internal Easing? Easing { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>From the start to the end of the last repeat; one repeat for an endless tween.</summary>
    internal float Length => Delay + Duration * Math.Max(Loops, 1);

    /// <summary>Stops where it stands, without completing; or jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        _isKilled = true;
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Forever)
            Seek(Length);
    }

    internal void Advance(float delta) => Seek(_elapsed += delta);

    /// <summary>Shows the tween as it is at a time since its start. A looping sequence also seeks backwards.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        if (!IsActive || (!_hasBegun && time < -Tolerance))
            return;
        var duration = Duration;
        var isAtEnd = Loops != Forever && time >= duration * Loops - Tolerance;
        if (isAtEnd && _isFinished)
            return;
        _isFinished = isAtEnd;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        time = Math.Max(time, 0);
        var cycle = isAtEnd ? Loops - 1 : (int)(duration > 0 ? time / duration : 0);
        for (_cycle = Math.Min(_cycle, cycle); _cycle < cycle && IsActive; _cycle++)
        {
            ShowCycleAt(duration);
            if (LoopMode == LoopMode.Restart && IsActive)
                Reset();
        }
        if (IsActive)
            ShowCycleAt(isAtEnd ? duration : (float)(time - (double)cycle * duration));
        if (isAtEnd && IsActive)
            Finish();
    }

    /// <summary>Returns to the start, so that the next repeat of the enclosing sequence plays it again.</summary>
    internal void Rewind()
    {
        if (!_hasBegun || !IsActive)
            return;
        _cycle = 0;
        _isFinished = false;
        Reset();
    }

    private protected virtual void Begin() { }

    /// <summary>Shows a moment of one repeat.</summary>
    private protected abstract void Show(float position);

    private protected abstract void Reset();

    private void ShowCycleAt(float time) => Show(LoopMode == LoopMode.Yoyo && _cycle % 2 == 1 ? Duration - time : time);

    private void Finish()
    {
        _isKilled = !IsNested;
        Completed?.Invoke();
    }
}
