namespace FenwaDrift.Engine;

/// <summary>The time of the current frame, in game time (scaled) and real time (unscaled).</summary>
public sealed class FrameTime
{
    /// <summary>A longer frame counts as this long, so a stall does not eat a countdown.</summary>
    public const float MaxDelta = 0.1f;

    private double _fixedDebt;

    public float Scale { get; set; } = 1;

    /// <summary>Stops game time whatever the scale, while something from outside the game has the window.</summary>
    public bool IsHeld { get; set; }

    public float FixedDelta { get; set; } = 0.02f;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    internal void BeginFrame(float elapsed)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0, MaxDelta);
        Delta = IsHeld ? 0 : RealDelta * Scale;
        Now += Delta;
        _fixedDebt += Delta;
    }

    internal bool TryTakeFixedStep()
    {
        if (_fixedDebt < FixedDelta - 1e-6)
            return false;
        _fixedDebt -= FixedDelta;
        return true;
    }
}
