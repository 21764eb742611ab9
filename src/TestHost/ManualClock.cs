namespace FenwaDrift.TestHost;

/// <summary>Clocks that move only when told to.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>A Tuesday noon early in a month, unless a test sets another time.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 3, 3, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public double SecondsSinceStart { get; private set; }

    /// <summary>Lets time pass. Setting <see cref="UtcNow"/> instead is the player changing the device's clock.</summary>
    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        SecondsSinceStart += span.TotalSeconds;
    }
}
