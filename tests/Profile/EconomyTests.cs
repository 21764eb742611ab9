/*
 * Covers what a player earns, spends and unlocks: gold and its log lines, daily allowances,
 * features that open with the level, and the advertising identifier. Each test starts a game from
 * a prepared record, acts through a controller of the Registry and compares the running or stored
 * user with the expected sums. Several of these sums rest on the 1000 gold a new player starts
 * with.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

public class EconomyTests
{
    private static CurrencyDataController Gold => Registry.CurrencyDataController;
    private static FeatureUnlockController Unlocks => Registry.FeatureUnlockController;

    /// <summary>
    /// Exactly enough gold is enough, and one less is refused. A price of 0 is refused as well,
    /// even with gold in hand.
    /// </summary>
    [Theory]
    [InlineData(900, 900, true)]
    [InlineData(899, 900, false)]
    [InlineData(899, 0, false)]
    public void GoldIsSpentOnlyWhenItIsThere(int held, int price, bool isSpent)
    {
        using var game = TestGame.Start(user => user.GoldAmount = held);

        Assert.Equal(isSpent, Gold.ConsumeGold(price, "purchase-energy"));

        // A refused purchase must leave the gold and both spending counters untouched.
        var spent = isSpent ? price : 0;
        var user = game.StoredUser;
        Assert.Equal(
            (held - spent, spent, spent),
            (user.GoldAmount, user.LastLevelGoldSpendAmount, user.LastLevelTotalGoldSpendAmount)
        );
        var line =
            $"Consume Gold In Game -> User Gold Amount: {held} - Earn Gold Amount: {price} - Loc: purchase-energy";
        // The line depends on the price and not on success: the refused 900 is logged too, with
        // the gold held before the purchase, while a price of 0 logs nothing.
        Assert.Equal(price > 0, SupportLog().Contains(line));
    }

    [Fact]
    public void EarnedGoldIsLoggedAndCountsForTheLastLevelOnlyWhenAsked()
    {
        using var game = TestGame.Start();
        Gold.EarnGold(10, "gameplay", true);
        Gold.EarnGold(500, "ring-toss");
        Gold.EarnGold(20, "gameplay", true);

        // 1000 + 10 + 500 + 20 makes 1530, but just the two amounts passed with true count for the
        // level, 10 + 20.
        Assert.Equal(
            (1530, 30),
            (game.StoredUser.GoldAmount, Registry.SessionDataController.LastGameplayGoldCollectAmount)
        );
        // The logged 1010 is the gold before the 500 is added.
        Assert.Contains(
            "INFO [CurrencyDataController] Earn Gold -> User Gold Amount: 1010 - Earn Gold Amount: 500 - Loc: ring-toss",
            SupportLog()
        );
    }

    [Fact]
    public void DailyAllowancesLastThroughARestartAndReturnTheNextDay()
    {
        using var game = TestGame.Start();
        Registry.DailyCurrencyDataController.EarnDailyGold();
        Users.SetDailyEnergyWithAdPurchaseCount(2);

        // An hour later it is still the same day: one of three daily earnings is used, which paid
        // 100, and both counts outlive the restart.
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(2, Registry.DailyCurrencyDataController.GetRemainingDailyGoldEarnCount());
        Assert.Equal((1100, 2), (game.User.GoldAmount, game.User.DailyEnergyWithAdPurchaseCount));

        // Twelve more hours reach the next day. The test therefore depends on the hour at which
        // the game's clock starts.
        game.Restart(TimeSpan.FromHours(12));
        Assert.Equal((0, 0), (game.User.DailyGoldEarnCount, game.User.DailyEnergyWithAdPurchaseCount));
    }

    /// <summary>
    /// The group shifts the level at which ring toss opens: it is open at 3 in group 2, yet still
    /// closed at 19 in group 3. The rows on either side of 25 and 35 pin the levels for the pass
    /// and River Rush.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, false, false)]
    [InlineData(3, 2, true, false, false)]
    [InlineData(19, 3, false, false, false)]
    [InlineData(20, -1, true, false, false)]
    [InlineData(24, 0, true, false, false)]
    [InlineData(25, 0, true, true, false)]
    [InlineData(34, 0, true, true, false)]
    [InlineData(35, 0, true, true, true)]
    public void FeaturesOpenWithProgress(int level, int group, bool ringToss, bool pass, bool riverRush)
    {
        using var game = LoadRecord($$"""{"CurrentLevelId":{{level}},"FeatureUnlockABStatus":{{group}}}""");

        Assert.Equal(
            (ringToss, pass, riverRush),
            (Unlocks.IsRingTossUnlocked(), Unlocks.IsFenwaPassUnlocked(), Unlocks.IsRiverRushUnlocked())
        );
    }

    [Fact]
    public void TheFirstRealUnlockGroupStaysForGood()
    {
        using var game = LoadRecord(null);

        // The rounds build on one another in the same game: -1 leaves the group open, 2 settles
        // it, and the later 0 can no longer change it.
        foreach (var (remote, kept) in new[] { (-1, -1), (2, 2), (0, 2) })
        {
            game.RestartWithRemoteConfig($$"""{"feature_unlock_ab":{{remote}}}""");
            Assert.Equal(kept, game.StoredUser.FeatureUnlockABStatus);
        }
    }

    /// <summary>
    /// No identifier is a failed answer with an empty text. The one made of zeros is a successful
    /// answer, yet does not count as having an identifier.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("00000000-0000-0000-0000-000000000000", true, false)]
    [InlineData("5f0c1d2e", true, true)]
    public void TheAdvertisingIdentifierIsWhateverTheDeviceAnswers(string? given, bool isAnswered, bool isUsable)
    {
        using var game = LoadRecord(null);
        Service<LocalDeviceInfo>().AdvertisingIdentifier = given;
        (bool, string)? answer = null;

        Registry.SessionDataController.GetAdvertisingIdentifier(
            (isSuccess, identifier) => answer = (isSuccess, identifier)
        );
        // The answer has to be there after a single step. Without a callback it would still be
        // null and fail the comparison.
        game.Step();

        Assert.Equal((isAnswered, given ?? ""), answer);
        Assert.Equal(isUsable, Registry.SessionDataController.HasAdvertisingIdentifier);
    }
}
