namespace FenwaDrift.Engine;

internal enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame's late updates have run; asked for at that point, until the next frame's have.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal int FrameCount { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    /// <summary>Seconds of game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tests the condition once a frame; does not wait at all when it already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
