/*
 * Sends events straight through the analytics controller, with no level played or product bought,
 * and compares what the local sinks noted in the run's journal. Reports turns each entry into its
 * name and key=value pairs, so key order and number format count as well as values. The first test
 * launches without waiting for the sinks, because it needs events sent too early; the others wait
 * for them first. The controllers are reached through the static Registry, so each test disposes
 * its own game.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Config;

public class AnalyticsEventTests
{
    /// <summary>
    /// Looked up at each use, since a static field would outlive the game that a test disposes.
    /// </summary>
    private static AnalyticsController Analytics => Registry.AnalyticsController;

    [Fact]
    public void DeferredEventsWaitForTheirSinkAndOthersAreDropped()
    {
        using var game = TestGame.Launch();
        game.WaitForScene(SceneNames.Starter);
        // Without this flag level events are not reported at all, and the wait for the sink would
        // prove nothing.
        Registry.UserController.SetIsLastLevelMaxAchievedLevel(true);

        Analytics.SendLevelStartEvent("game", 4, 5, 6);
        Analytics.SendAdvertisementFreezeEvent("Rewarded", "Net", "c1");
        Analytics.LevelSuccessPageClaimClickedEvent();
        game.WaitUntil(() => Registry.FirebaseController.IsInitialized);
        // The two runs bracket the delay of the ad event: still absent 0.8 s after the sink is
        // ready, there by 1.2 s. The level start must have arrived by the first check.
        game.Run(0.8f);

        Assert.Equal(["level_start level_id=4 level_loaded=5 level_version=6"], game.Reports(startingWith: "level_"));
        Assert.Empty(game.Reports(startingWith: "ad_freeze"));
        game.Run(0.4f);
        Assert.Contains("ad_freeze ad_type=Rewarded network_name=Net creative_identifier=c1", game.Reports());
    }

    [Fact]
    public void OnlyTheFurthestLevelIsReported()
    {
        using var game = TestGame
            .Start(user =>
            {
                // These four counts reach the report from the player record, the other numbers
                // from the arguments in Play. All run from 1 to 11 without a repeat, so two
                // swapped fields would show.
                user.LastLevelPaymentCount = 7;
                user.LastLevelFreezeBoosterCount = 8;
                user.LastLevelHammerBoosterCount = 9;
                user.LastLevelMagnetBoosterCount = 10;
            })
            .WaitForSinks();

        Play(isFurthest: false);
        Assert.Empty(game.Reports(startingWith: "level_"));
        Assert.Empty(game.User.LevelRetentionDataList);

        Play(isFurthest: true);
        const string Level = "level_id=1 level_loaded=2 level_version=3";
        const string Result =
            $"{Level} level_time=4 level_play_time=5 level_remaining_time=6 level_payment_count=7 "
            + "level_booster_freeze_count=8 level_booster_hammer_count=9 level_booster_magnet_count=10 revive_gold_count=11";
        Assert.Equal(
            [$"level_start {Level}", $"level_end level_fail_type=timeup {Result}", $"level_success {Result}"],
            game.Reports(startingWith: "level_")
        );

        static void Play(bool isFurthest)
        {
            Registry.UserController.SetIsLastLevelMaxAchievedLevel(isFurthest);
            Analytics.SendLevelStartEvent("game", 1, 2, 3);
            Analytics.SendLevelFailEvent(FailTypes.TimeUp, 1, 2, 3, 4, 5, 6, 11);
            Analytics.SendLevelSuccessEvent(1, 2, 3, 4, 5, 6, 11);
        }
    }

    [Fact]
    public void NewLevelsAreReportedAgainAtTheFirstStartOfTheNextDay()
    {
        using var game = TestGame.Start(user => user.IsLastLevelMaxAchievedLevel = true).WaitForSinks();

        // Level 1 is reported at once, while 2 and 3 wait in the record. A day later the start of
        // 3 sends both, 3 only once although it was started on both days, and 4 is left stored for
        // the next day.
        StartLevels(1, 1, 2, 2, 3);
        Assert.Equal([Retained(1)], game.Reports(startingWith: "level_retention"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        StartLevels(3, 4);
        Assert.Equal([Retained(1), Retained(2), Retained(3)], game.Reports(startingWith: "level_retention"));
        Assert.Equal(4, Assert.Single(game.StoredUser.LevelRetentionDataList).levelId);

        static string Retained(int level) => $"level_retention level_id={level} level_loaded={level} level_version=1";

        static void StartLevels(params int[] levels)
        {
            foreach (var level in levels)
            {
                Analytics.SendLevelStartEvent("game", level, level, 1);
                Analytics.SendLevelRetentionEvents("game", level, 1);
            }
        }
    }

    [Fact]
    public void APurchaseIsReportedWithItsLocalPriceAndItsNetDollarsUnlessItWasRestored()
    {
        // Payload is itself JSON held in a string, hence the escaped inner quotes.
        const string Receipt = """{"Payload":"{\"json\":\"data\",\"signature\":\"signed\"}"}""";
        using var game = TestGame.Start(user => user.TotalLifeTimeValue = 1.5f).WaitForSinks();
        // The exact lists below would otherwise include events from the start of the game.
        game.ForgetReports();

        Analytics.SendPurchaseEvents(
            ProductTypes.CoinPack1,
            "coins",
            "t1",
            Receipt,
            "EUR",
            5.49m,
            4.99f,
            alreadyPurchased: true
        );
        Analytics.SendPurchaseEvents(
            ProductTypes.CoinPack1,
            "coins",
            "t2",
            Receipt,
            "EUR",
            5.49m,
            4.99f,
            alreadyPurchased: false
        );

        // Only the second call may leave a trace. The net is 70 percent: 4.99 * 0.7 = 3.493
        // dollars here, and 5.49 * 0.7 = 3.843, sent as 3.84 euros, in the attribution sink.
        Assert.Equal(
            [
                "in_app_purchase_total",
                "orvex_total_revenue currency=EUR productId=coins amount=5.49",
                "orvex_total_revenue value=3.493 currency=USD",
                "one_dollar",
            ],
            game.Reports()
        );
        Assert.Equal(
            ["purchase price=3.84 currency=EUR", "orvex_total_revenue orvex_revenue=3.49"],
            game.Reports(LocalAttribution.Sink)
        );
        Assert.Collection(
            game.Reports(LocalFacebookClient.Sink),
            purchase => Assert.Contains("fb_content_type=CoinPack1 fb_content_id=coins fb_currency=EUR", purchase),
            revenue => Assert.Matches(@"^orvex_total_revenue \w+=3\.49", revenue),
            milestone => Assert.Equal("one_dollar", milestone)
        );
    }
}
