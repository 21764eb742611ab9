namespace FenwaDrift.Game.Profile;

public sealed partial class TimeController
{
    private const int DaysPerWeek = 7;

    /// <summary>Counts the date-time as if it were UTC, so a local one gives client-local seconds.</summary>
    public static int DateTimeToTimeStamp(DateTime dateTime) =>
        (int)((dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime TimeStampToUniversalDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime UnixTimeStampToDateTime(double seconds) => TimeStampToUniversalDateTime(seconds);

    public static DateTime TimeStampToLocalDateTime(double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(TimeStampToUniversalDateTime(seconds), Stage.Clock.Zone);

    public static int GetStartOfNextDayTimestamp(int currentTimestamp) =>
        DateTimeToTimeStamp(TimeStampToUniversalDateTime(currentTimestamp).Date.AddDays(1));

    public static int AddMinutesToGivenTimestamp(int timestamp, int minutes) => timestamp + minutes * SecondsPerMinute;

    public int AddMinutesToCurrentTimestamp(int minutes) =>
        AddMinutesToGivenTimestamp(GetClientUTCTimestampInSeconds(), minutes);

    /// <summary>The number of the local day, which changes at local midnight.</summary>
    public int GetPassedDaysUntilNow() => GetClientTimestampInSeconds() / SecondsPerDay;

    public double GetTotalPassedDaysUntilNow() => GetPassedDaysUntilNow();

    public int GetUTCPassedDaysUntilNow() => GetClientUTCTimestampInSeconds() / SecondsPerDay;

    public double GetUTCTotalPassedDaysUntilNow() => GetUTCPassedDaysUntilNow();

    /// <summary>The local hour of the day, from 0 to 23.</summary>
    public int GetPassedHoursUntilNow() => Stage.Clock.LocalNow.Hour;

    public int GetUTCPassedHoursUntilNow() => Stage.Clock.UtcNow.Hour;

    public double GetTotalPassedHoursUntilNow() => GetClientTimestampInSeconds() / SecondsPerHour;

    public double GetUTCTotalPassedHoursUntilNow() => GetClientUTCTimestampInSeconds() / SecondsPerHour;

    /// <summary>The last second of the local month: a client-local moment, not a duration.</summary>
    public int GetClientTimestampInSecondsUntilEndOfMonth() => LastSecondOfMonth(Stage.Clock.LocalNow);

    public int GetClientUTCTimestampInSecondsUntilEndOfMonth() => LastSecondOfMonth(Stage.Clock.UtcNow);

    /// <summary>A client-local moment of this week, which begins on Sunday, or 0 when that moment is past.</summary>
    /// <param name="alwaysPositive">Takes a weekday before today's from next week instead.</param>
    public int GetClientTimestampInSecondsUntilGivenWeekDay(
        DayOfWeek dayOfWeek,
        int hour,
        int minutes,
        bool alwaysPositive
    )
    {
        var now = Stage.Clock.LocalNow;
        var days = dayOfWeek - now.DayOfWeek;
        if (alwaysPositive && days < 0)
            days += DaysPerWeek;
        var target = now.Date + new TimeSpan(days, hour, minutes, 0);
        return target < now ? 0 : DateTimeToTimeStamp(target);
    }

    public bool CheckServerCurrentDayFutureFromGivenTimestamp(int timestamp) =>
        IsOnEarlierDay(timestamp, GetServerLocalTimestampInSeconds());

    public bool CheckCurrentDayFutureFromGivenServerTimestamp(int timestamp) =>
        CheckServerCurrentDayFutureFromGivenTimestamp(timestamp);

    public bool CheckCurrentDayFutureFromGivenUTCTimestamp(int timestamp) =>
        IsOnEarlierDay(timestamp, GetClientUTCTimestampInSeconds());

    private static bool IsOnEarlierDay(int timestamp, int now) =>
        timestamp <= 0 || timestamp / SecondsPerDay < now / SecondsPerDay;

    private static int LastSecondOfMonth(DateTime now) =>
        DateTimeToTimeStamp(new DateTime(now.Year, now.Month, 1).AddMonths(1)) - 1;
}
