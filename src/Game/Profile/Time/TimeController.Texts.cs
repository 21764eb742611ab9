namespace FenwaDrift.Game.Profile;

public sealed partial class TimeController
{
    /// <summary>"2d 7h" above two days, else "27:46" or "27:46:40".</summary>
    public static string GetPrettyTimeText(int seconds, bool withSec)
    {
        var time = new Duration(seconds);
        return seconds > 2 * SecondsPerDay ? $"{time.Days}d {time.Hours}h" : AsClock(time, withSec);
    }

    /// <summary>The two largest units, for event countdowns: "1d 1h", "1h 2m", "2m" or "2m 5s".</summary>
    public static string GetPrettyTimeTextV2(int seconds, bool withSec) =>
        new Duration(seconds) switch
        {
            { Days: > 0 } time => $"{time.Days}d {time.Hours}h",
            { Hours: > 0 } time => InHours(time, withSec: false),
            var time => withSec ? $"{time.Minutes}m {time.Seconds}s" : $"{time.Minutes}m",
        };

    /// <summary>"2d 7h 33m" above two days, else "1h 0m" or "1h 0m 0s".</summary>
    public static string GetPrettyTimeTextV3(int seconds, bool withSec) =>
        new Duration(seconds) switch
        {
            var time when seconds > 2 * SecondsPerDay => $"{time.Days}d {time.Hours}h {time.Minutes}m",
            var time => InHoursAndMinutes(time, withSec),
        };

    /// <summary>"1 day" or "2 days" from a day on, else as <see cref="GetPrettyTimeTextV5"/>.</summary>
    public static string GetPrettyTimeTextV4(int seconds, bool withSec) =>
        new Duration(seconds).Days switch
        {
            1 => "1 day",
            > 1 and var days => $"{days} days",
            _ => GetPrettyTimeTextV5(seconds, withSec),
        };

    /// <summary>For amounts of time, without empty trailing units: "25h", "1h 30m", "2m 5s" or "45s".</summary>
    public static string GetPrettyTimeTextV5(int seconds, bool withSec) =>
        new Duration(seconds) switch
        {
            { TotalHours: > 0 } time => InHours(time, withSec),
            { Minutes: <= 0 } time => $"{time.Seconds}s",
            { Seconds: 0 } time => $"{time.Minutes}m",
            var time => $"{time.Minutes}m {time.Seconds}s",
        };

    /// <summary>A clock face that leaves out empty hours: "01:02:05" or "02:05"; "01:02" or "02" without seconds.</summary>
    public static string GetPrettyTimeTextAlternate(int seconds, bool withSec) =>
        new Duration(seconds) switch
        {
            { TotalHours: > 0 } time => AsClock(time, withSec),
            var time => withSec ? $"{time.Minutes:D2}:{time.Seconds:D2}" : $"{time.Minutes:D2}",
        };

    private static string AsClock(Duration time, bool withSec) =>
        withSec
            ? $"{time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{time.TotalHours:D2}:{time.Minutes:D2}";

    private static string InHours(Duration time, bool withSec) =>
        time.Minutes == 0 ? $"{time.TotalHours}h" : InHoursAndMinutes(time, withSec);

    private static string InHoursAndMinutes(Duration time, bool withSec) =>
        withSec ? $"{time.TotalHours}h {time.Minutes}m {time.Seconds}s" : $"{time.TotalHours}h {time.Minutes}m";

    private readonly struct Duration(int seconds)
    {
        public int Days => seconds / SecondsPerDay;
        public int TotalHours => seconds / SecondsPerHour;
        public int Hours => seconds % SecondsPerDay / SecondsPerHour;
        public int Minutes => seconds % SecondsPerHour / SecondsPerMinute;
        public int Seconds => seconds % SecondsPerMinute;
    }
}
