namespace FenwaDrift.Game.Profile;

/// <summary>The game's clock, on three timelines in whole Unix seconds.</summary>
/// <remarks>
/// Client UTC is the device's clock. Client-local is its wall clock, counted as if it were UTC. Server UTC is client
/// UTC plus the offset learned from the last answer of the game server.
/// </remarks>
public sealed partial class TimeController : Component
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    private int _serverDeltaTimestamp;
    private (int ServerTimestamp, float RealSeconds)? _pause;

    public event Action? OnServerDeltaTimestampSetUpdated;

    public bool IsServerDeltaTimestampSet { get; private set; }

    private int ServerDeltaMinutes => _serverDeltaTimestamp / SecondsPerMinute;

    private static int UtcOffsetSeconds => (int)Stage.Clock.Zone.GetUtcOffset(Stage.Clock.UtcNow).TotalSeconds;

    public int GetClientUTCTimestampInSeconds() => DateTimeToTimeStamp(Stage.Clock.UtcNow);

    public int GetClientTimestampInSeconds() => DateTimeToTimeStamp(Stage.Clock.LocalNow);

    public int GetServerUTCTimestampInSeconds() => GetClientUTCTimestampInSeconds() + _serverDeltaTimestamp;

    public int GetServerLocalTimestampInSeconds() => GetServerUTCTimestampInSeconds() + UtcOffsetSeconds;

    public int GetClientUTCTimestampInMinutes() => GetClientUTCTimestampInSeconds() / SecondsPerMinute;

    public int GetClientTimestampInMinutes() => GetClientTimestampInSeconds() / SecondsPerMinute;

    public int GetServerUTCTimestampInMinutes() => GetClientUTCTimestampInMinutes() + ServerDeltaMinutes;

    public int GetServerLocalTimestampInMinutes() =>
        GetServerUTCTimestampInMinutes() + UtcOffsetSeconds / SecondsPerMinute;

    public int GetClientUTCTimestampInSecondsWithOffset(int secondsOffset) =>
        GetClientUTCTimestampInSeconds() + secondsOffset;

    /// <summary>The wall clock of a system time zone, counted as if it were UTC. An unknown zone counts as UTC.</summary>
    public int GetClientTimestampInSecondsForSpecificTimezone(string timezone) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(timezone, out var zone)
            ? DateTimeToTimeStamp(TimeZoneInfo.ConvertTimeFromUtc(Stage.Clock.UtcNow, zone))
            : GetClientUTCTimestampInSeconds();

    public int GetClientTimestampInMinutesForSpecificTimezone(string timezone) =>
        GetClientTimestampInSecondsForSpecificTimezone(timezone) / SecondsPerMinute;

    public int GetServerTimestampInSecondsForSpecificTimezone(string timezone) =>
        GetClientTimestampInSecondsForSpecificTimezone(timezone) + _serverDeltaTimestamp;

    public int GetServerTimestampInMinutesForSpecificTimezone(string timezone) =>
        GetClientTimestampInMinutesForSpecificTimezone(timezone) + ServerDeltaMinutes;

    public void SetServerTimestampInSeconds(int serverTime)
    {
        _serverDeltaTimestamp = serverTime - GetClientUTCTimestampInSeconds();
        IsServerDeltaTimestampSet = true;
        OnServerDeltaTimestampSetUpdated.SafeInvoke();
    }

    // Server time moves on by the real time spent away, whatever was done to the device's clock meanwhile.
    protected override void OnApplicationPause(bool isPaused)
    {
        var realSeconds = (float)Stage.Clock.SecondsSinceStart;
        if (isPaused)
        {
            _pause = (GetServerUTCTimestampInSeconds(), realSeconds);
        }
        else if (_pause is { } pause)
        {
            var elapsed = (int)MathF.Round(realSeconds - pause.RealSeconds, MidpointRounding.ToEven);
            _serverDeltaTimestamp = pause.ServerTimestamp + elapsed - GetClientUTCTimestampInSeconds();
            _pause = null;
        }
    }
}
