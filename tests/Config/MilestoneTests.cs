/*
 * Checks when analytics milestones are reported: retention days, level counts, play minutes, value
 * marks and the steps of the funnel. Each test arranges a player, moves the clock or the game
 * forward, calls the controllers and compares the reports in order. What was already sent is
 * remembered on the player, so the starting values decide which marks are still open.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Game.Config.AnalyticsFunnelEventTypes;

namespace FenwaDrift.Tests.Config;

public class MilestoneTests
{
    private static AnalyticsController Analytics => Registry.AnalyticsController;
    private static AnalyticsFunnelEventController Funnel => Registry.AnalyticsFunnelEventController;

    [Fact]
    public void ADayMarkIsReportedOnceAndOnlyOnItsOwnDay()
    {
        using var game = Start();
        var registrationDay = game.Clock.UtcNow.Date;

        // Each time is one minute past midnight, so whole calendar days count and not spans of 24
        // hours. The repeated day 1 sends nothing new, nor does going back to day 2 after day 3,
        // and day 8 does not send an earlier mark late.
        foreach (var day in new[] { 0, 1, 1, 3, 2, 8, 10 })
        {
            game.Clock.UtcNow = registrationDay.AddDays(day).AddMinutes(1);
            Analytics.SendRetentionEvents();
        }

        string[] expected = ["retention1", "retention3", "retention10"];
        Assert.Equal(expected, game.Reports(startingWith: "retention"));
        Assert.Equal(expected, game.Reports(LocalAttribution.Sink, "retention"));
        Assert.Equal(expected, game.Reports(LocalFacebookClient.Sink, "retention"));
        Assert.Single(game.Reports(LocalFacebookClient.Sink, "fb_mobile_complete_registration"));
    }

    /// <summary>
    /// A count must equal its mark: 2 is a mark for successes only, 60 is one for both counts, and
    /// 61 sends nothing even though it has passed 60.
    /// </summary>
    [Theory]
    [InlineData(2, "total_success_2")]
    [InlineData(60, "total_play_60 total_success_60")]
    [InlineData(61, "")]
    public void LevelCountsAreReportedAtTheirMarks(int count, string expected)
    {
        using var game = Start(user => user.TotalLevelPlayCount = user.TotalLevelSuccessCount = count);

        Analytics.SendTotalLevelPlayCountEvent();
        Analytics.SendTotalLevelSuccessCountEvent();

        Assert.Equal(expected, string.Join(' ', game.Reports(startingWith: "total_")));
    }

    /// <summary>
    /// Every mark above the last stored one and up to the minutes played is sent: 1900 seconds are
    /// 31 minutes, so after mark 7 only 10 and 30 remain. The 15 seconds of the run count too,
    /// taking 3590 seconds past the hour at 3600, while 3500 only gets to 3515.
    /// </summary>
    [Theory]
    [InlineData(1900, 0, "1 2 3 5 10 30")]
    [InlineData(1900, 7, "10 30")]
    [InlineData(3590, 30, "60")]
    [InlineData(3500, 30, "")]
    [InlineData(99999, 420, "450 500")]
    [InlineData(99999, 500, "")]
    public void PlayMinutesCatchUpFromTheLastStoredMark(int playedSeconds, int lastMark, string marks)
    {
        using var game = Start(user => (user.TotalPlayTime, user.LastPlayTimeSendMinutes) = (playedSeconds, lastMark));

        game.Run(15);

        var expected = marks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(mark => $"play_{mark}_minutes");
        Assert.Equal(expected, game.Reports(startingWith: "play_"));
    }

    [Fact]
    public void ThePlayTimeRoutinesSurviveARestartOfTheGameWithoutDoubling()
    {
        using var game = Start();

        Registry.RestartGame();
        // In 130 seconds a single routine passes 60 and 120 seconds and so reports twice; routines
        // left over from before the restart would add further reports.
        game.Run(130);

        Assert.Equal(2, game.Reports(startingWith: "play_60_seconds").Count);
        Assert.Equal(2, game.StoredUser.LastPlayTimeSendMinutes);
    }

    [Fact]
    public void ValueMarksAreReportedOnceAsTheValueGrows()
    {
        // The player is 10 seconds short of 120 minutes and already worth 0.55. The last mark of
        // 100 keeps the earlier minute marks out of the reports.
        using var game = Start(user =>
            (user.TotalPlayTime, user.LastPlayTimeSendMinutes, user.TotalLifeTimeValue) = (7190, 100, 0.55f)
        );
        Analytics.SendPlayValueEvent();
        Assert.Empty(game.Reports(startingWith: "play_120"));

        game.Run(15);
        // At 7205 seconds the 120-minute mark is due, and 0.55 has passed the value mark of 50 but
        // not that of 60.
        Assert.Equal(["play_120_minutes", "play_120_value_50"], game.Reports(startingWith: "play_120"));

        game.ForgetReports();
        Registry.UserController.AddTotalLifeTimeValue(3);
        // The value is now 3.55, which passes several marks at once. The second pass must add
        // nothing, so the list holds each mark once.
        for (var i = 0; i < 2; i++)
        {
            Analytics.SendPlayValueEvent();
            Analytics.SendTotalLifeTimeValueEvent();
        }
        Assert.Equal(["play_120_value_60", "play_120_value_80", "one_dollar", "three_dollar"], game.Reports());
    }

    [Fact]
    public void TheFunnelStopsAfterTheFirstTry()
    {
        using var game = Start();
        // The funnel can only begin with level 1, so starting level 2 leaves it at None.
        Funnel.SendLevelStartFunnelEventIfAvailable(2);
        Assert.Equal(None, game.User.CurrentAnalyticsFunnelEventType);

        game.WaitUntil(() => Stage.Time.Now >= 10);
        Funnel.SendLevelStartFunnelEventIfAvailable(1);
        game.Run(7);
        // The first pass ends the first try, with a time of 7 seconds counted from the step before
        // and not from the start of the game. The second pass changes nothing: playing alone does
        // not take the funnel beyond this step.
        PlayThrough(1);
        PlayThrough(1);

        Assert.Equal(
            [
                "funnel_event funnel_name=first_try_start funnel_time=10",
                "funnel_event funnel_name=first_try_end funnel_time=7",
            ],
            game.Reports(startingWith: "funnel_event")
        );
        Assert.Equal(FirstTryEnd, game.StoredUser.CurrentAnalyticsFunnelEventType);
    }

    [Fact]
    public void AfterTheChestTutorialTheFunnelRunsToItsEndAndSkipsNoMinute()
    {
        using var game = Start(user => user.CurrentAnalyticsFunnelEventType = ChestTutorialComplete);
        Funnel.SendLevelStartFunnelEventIfAvailable(1);
        // 59.9 seconds is short of the first minute, and 120 is refused because the minute before
        // it has not been reported. The funnel therefore stays at the start of the second try.
        Funnel.SendSurviveFunnelEventIfAvailable(1, 59.9f);
        Funnel.SendSurviveFunnelEventIfAvailable(1, 120);
        Assert.Equal(SecondTryStart, game.User.CurrentAnalyticsFunnelEventType);

        for (var level = 1; level <= 3; level++)
            PlayThrough(level);

        Assert.Equal(Level3Complete, game.StoredUser.CurrentAnalyticsFunnelEventType);
        // The count includes the start of the second try, which was sent before the loop.
        Assert.Equal(18, game.Reports(startingWith: "funnel_event").Count);
    }

    /// <summary>
    /// Ten frames a second keep the long runs short, and waiting for the sinks makes sure that
    /// early reports are not lost.
    /// </summary>
    private static TestGame Start(Action<User>? arrange = null) =>
        TestGame.Start(arrange, new() { FramesPerSecond = 10 }).WaitForSinks();

    /// <summary>
    /// Offers the funnel a whole level in playing order. Survival times go from 0 to 390 seconds in
    /// steps of 30, so each full minute up to 360 is met exactly and in turn, which the funnel
    /// needs to move on.
    /// </summary>
    private static void PlayThrough(int level)
    {
        Funnel.SendLevelStartFunnelEventIfAvailable(level);
        for (var seconds = 0; seconds <= 400; seconds += 30)
            Funnel.SendSurviveFunnelEventIfAvailable(level, seconds);
        Funnel.SendLevelCompleteFunnelEventIfAvailable(level);
        Funnel.SendLevelSuccessFunnelEventIfAvailable(level);
    }
}
