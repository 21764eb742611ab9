/*
 * Checks the time controller's clocks, calendar sums and duration texts on a stage whose clock the
 * tests move by hand. Client time follows the device clock, while server time starts from the last
 * value the server gave and counts on from there. Advance lets time pass; setting UtcNow changes
 * the device clock as a player might. xUnit creates the class anew for each test case, so no zone
 * or offset carries over.
 */
namespace FenwaDrift.Tests.Profile;

public sealed class TimeTests : IDisposable
{
    /// <summary>
    /// Twelve o'clock UTC on a Tuesday, in Unix seconds, and the time at which the stage's clock
    /// starts. The weekday cases depend on both.
    /// </summary>
    private const int Noon = 1772539200;

    private readonly TestStage _stage = new();
    private readonly TimeController _time;

    public TimeTests() => _time = _stage.Scene.Add(new TimeController());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheThreeTimelinesFollowTheZoneAndTheServer()
    {
        UseZone(hours: -5.5);
        Assert.Equal(Noon, _time.GetServerUTCTimestampInSeconds());

        _time.SetServerTimestampInSeconds(Noon + 130);
        _stage.Clock.Advance(TimeSpan.FromSeconds(1.9));

        // Fractions are cut off, so 1.9 seconds count as 1. The zone takes away 5.5 * 3600 = 19800
        // seconds or 330 minutes, and 131 seconds hold 2 whole minutes.
        Assert.Equal(Noon + 1, _time.GetClientUTCTimestampInSeconds());
        Assert.Equal(Noon + 1 - 19800, _time.GetClientTimestampInSeconds());
        Assert.Equal(Noon + 131, _time.GetServerUTCTimestampInSeconds());
        Assert.Equal(Noon + 131 - 19800, _time.GetServerLocalTimestampInSeconds());
        Assert.Equal(Noon / 60 + 2 - 330, _time.GetServerLocalTimestampInMinutes());
        // A zone name the system does not know gives plain UTC.
        Assert.Equal(Noon + 131, _time.GetServerTimestampInSecondsForSpecificTimezone("Nowhere/Land"));
        Assert.Equal(Noon + 1, _time.GetClientTimestampInSecondsForSpecificTimezone(""));
    }

    /// <summary>
    /// The time away is measured apart from the device clock, so the added hour does not count. It
    /// is rounded to whole seconds with halves going to the even number: 2.5 gives 2 and 3.5 gives
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void SettingTheClockWhileAwayDoesNotMoveServerTime(double away, int counted)
    {
        _time.SetServerTimestampInSeconds(Noon + 100);

        _stage.Runtime.SetFocus(false);
        _stage.Clock.Advance(TimeSpan.FromSeconds(away));
        _stage.Clock.UtcNow += TimeSpan.FromHours(1);
        _stage.Runtime.SetFocus(true);

        Assert.Equal(Noon + 100 + counted, _time.GetServerUTCTimestampInSeconds());
    }

    /// <summary>
    /// This controller is created while the game is out of focus and never sees the pause begin. It
    /// has no starting point to measure from, so the resume must add nothing.
    /// </summary>
    [Fact]
    public void AResumeWithoutAPauseLeavesServerTimeAlone()
    {
        _stage.Runtime.SetFocus(false);
        var bornPaused = _stage.Scene.Add(new TimeController());
        bornPaused.SetServerTimestampInSeconds(Noon + 100);

        _stage.Runtime.SetFocus(true);

        Assert.Equal(Noon + 100, bornPaused.GetServerUTCTimestampInSeconds());
    }

    /// <summary>
    /// At three hours ahead, 22:00 UTC on the last day of a month is already 01:00 on the first of
    /// the next. Local days and month ends are therefore one further on than the UTC ones.
    /// </summary>
    [Fact]
    public void DaysAndMonthsEndOnTheLocalCalendar()
    {
        _stage.Clock.UtcNow = new DateTime(2026, 11, 30, 22, 0, 0, DateTimeKind.Utc);
        UseZone(hours: 3);

        Assert.Equal(_time.GetUTCPassedDaysUntilNow() + 1, _time.GetPassedDaysUntilNow());
        Assert.Equal("2026-12-31T23:59:59", AsDate(_time.GetClientTimestampInSecondsUntilEndOfMonth()));
        Assert.Equal("2026-11-30T23:59:59", AsDate(_time.GetClientUTCTimestampInSecondsUntilEndOfMonth()));
        // The next day is strictly later, so an exact midnight moves on by a full day.
        Assert.Equal(86400, TimeController.GetStartOfNextDayTimestamp(86399));
        Assert.Equal(172800, TimeController.GetStartOfNextDayTimestamp(86400));
    }

    /// <summary>
    /// A moment still ahead this week is returned as it is. Monday has passed, so it gives next
    /// week's date with alwaysPositive and timestamp 0, shown as 1970, without it.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Friday, 9, false, "2026-03-06T09:30:00")]
    [InlineData(DayOfWeek.Monday, 9, true, "2026-03-09T09:30:00")]
    [InlineData(DayOfWeek.Tuesday, 12, true, "2026-03-03T12:30:00")]
    [InlineData(DayOfWeek.Monday, 9, false, "1970-01-01T00:00:00")]
    [InlineData(DayOfWeek.Tuesday, 9, true, "1970-01-01T00:00:00")]
    public void AWeekdayMomentSeenFromTuesdayNoon(DayOfWeek day, int hour, bool alwaysPositive, string moment) =>
        Assert.Equal(moment, AsDate(_time.GetClientTimestampInSecondsUntilGivenWeekDay(day, hour, 30, alwaysPositive)));

    /// <summary>
    /// Each text belongs to the format at the same place in the array below, first without seconds
    /// and then with them. Where both read the same, Distinct leaves one text and no bar.
    /// </summary>
    [Theory]
    [InlineData(-30, "00:00|00:00:-30", "0m|0m -30s", "0h 0m|0h 0m -30s", "-30s", "-30s", "00|00:-30")]
    [InlineData(45, "00:00|00:00:45", "0m|0m 45s", "0h 0m|0h 0m 45s", "45s", "45s", "00|00:45")]
    [InlineData(120, "00:02|00:02:00", "2m|2m 0s", "0h 2m|0h 2m 0s", "2m", "2m", "02|02:00")]
    [InlineData(125, "00:02|00:02:05", "2m|2m 5s", "0h 2m|0h 2m 5s", "2m 5s", "2m 5s", "02|02:05")]
    [InlineData(3605, "01:00|01:00:05", "1h", "1h 0m|1h 0m 5s", "1h", "1h", "01:00|01:00:05")]
    [InlineData(
        5400,
        "01:30|01:30:00",
        "1h 30m",
        "1h 30m|1h 30m 0s",
        "1h 30m|1h 30m 0s",
        "1h 30m|1h 30m 0s",
        "01:30|01:30:00"
    )]
    [InlineData(86400, "24:00|24:00:00", "1d 0h", "24h 0m|24h 0m 0s", "1 day", "24h", "24:00|24:00:00")]
    [InlineData(172800, "48:00|48:00:00", "2d 0h", "48h 0m|48h 0m 0s", "2 days", "48h", "48:00|48:00:00")]
    [InlineData(200000, "2d 7h", "2d 7h", "2d 7h 33m", "2 days", "55h 33m|55h 33m 20s", "55:33|55:33:20")]
    public void DurationsReadAsExpectedWithoutAndWithSeconds(int seconds, params string[] texts)
    {
        Func<int, bool, string>[] formats =
        [
            TimeController.GetPrettyTimeText,
            TimeController.GetPrettyTimeTextV2,
            TimeController.GetPrettyTimeTextV3,
            TimeController.GetPrettyTimeTextV4,
            TimeController.GetPrettyTimeTextV5,
            TimeController.GetPrettyTimeTextAlternate,
        ];

        Assert.Equal(
            texts,
            formats.Select(format =>
                string.Join('|', new[] { format(seconds, false), format(seconds, true) }.Distinct())
            )
        );
    }

    private static string AsDate(int timestamp) => $"{TimeController.TimeStampToUniversalDateTime(timestamp):s}";

    private void UseZone(double hours) =>
        _stage.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), null, null);
}
