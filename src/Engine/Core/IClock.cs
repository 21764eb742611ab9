namespace FenwaDrift.Engine;

/// <summary>The device's clocks, as the host reads them.</summary>
public interface IClock
{
    /// <summary>The wall clock. The player can set it, so it may jump either way.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Seconds since the program started. Never jumps back, and runs on through pauses and system sleep.</summary>
    double SecondsSinceStart { get; }

    DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}
