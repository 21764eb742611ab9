/*
 * Tests a purchase through its steps: payment, check of the receipt by the server, grant, and
 * confirmation to the store. A paid purchase counts in UnconfirmedCount until its reward is safely
 * stored, and the game takes it up again after a fault, a restart or a crash. So the tests check
 * two things together: the reward came once, and nothing is left unconfirmed. game.Buy carries a
 * purchase to its end, while Pay stops one frame after the payment so that a test can interfere.
 * StartPenniless sets the gold to 0, so later gold is what was granted.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Game.Services.StorePurchaseFailureReasons;
using static FenwaDrift.Game.Shop.ProductTypes;

namespace FenwaDrift.Tests.Shop;

public class PurchaseTests
{
    private static PurchaseController Purchases => Registry.PurchaseController;

    /// <summary>
    /// After the price come the gold, the number of each booster, the seconds of unlimited energy
    /// and whether ads are removed. 21,600 seconds are six hours.
    /// </summary>
    [Theory]
    [InlineData(CoinPack6, "$99.99", 100_000, 0, 0, false)]
    [InlineData(EndGameOffer, "$4.99", 1200, 1, 0, false)]
    [InlineData(TreasureCrateBundle, "$39.99", 25_000, 4, 21_600, false)]
    [InlineData(RemoveAds, "$5.99", 0, 0, 0, true)]
    [InlineData(RemoveAdsBundle1, "$11.99", 1000, 1, 0, true)]
    public void APurchaseIsGrantedBookedAndConfirmed(
        ProductTypes product,
        string price,
        int gold,
        int boosters,
        int unlimitedSeconds,
        bool removesAds
    )
    {
        using var game = StartPenniless();

        game.Buy(product);

        // Reads the saved player, so a grant that was only made in memory would fail.
        var user = game.StoredUser;
        Assert.Equal(price, Purchases.GetProductPriceStringFromProductType(product));
        Assert.Equal((gold, removesAds, true), (user.GoldAmount, user.IsAdsRemoved, user.IsPayer));
        // A new player has 2 of each booster, so a bundle with 4 must lead to 6.
        Assert.All(
            [user.FreezeAmount, user.HammerAmount, user.MagnetAmount],
            amount => Assert.Equal(2 + boosters, amount)
        );
        // Allows one second to have passed. Without unlimited energy the remaining time may be
        // negative and is raised to 0.
        Assert.InRange(
            Math.Max(0, Registry.EnergyController.GetRemainingSecondsToEndInfiniteEnergy()),
            unlimitedSeconds - 1,
            unlimitedSeconds
        );
        Assert.Equal((1, float.Parse(price[1..])), (user.TotalPaymentCount, user.TotalPaymentInUsd));
        // 70 percent of the price counts: $4.99 gives 3.493.
        Assert.Equal(user.TotalPaymentInUsd * 0.7f, user.TotalLifeTimeValue, 0.001);
        Assert.Equal([product], user.PurchasedProductTypes);
        Assert.Equal(0, game.Store.UnconfirmedCount);
    }

    [Fact]
    public void APurchaseReachesAnalyticsAndAttribution()
    {
        using var game = StartPenniless().WaitForSinks();

        game.Buy(CoinPack1);

        Assert.Single(game.Reports(startingWith: "in_app_purchase_total"));
        // The space after the name keeps out events whose longer names begin the same way.
        Assert.Single(game.Reports(LocalAttribution.Sink, "purchase "));
    }

    [Fact]
    public void APurchaseThatCannotStartSaysWhyTwiceAndACancelledOneOnce()
    {
        using var game = StartPenniless();
        // Collects only purchases that were refused at the start; failures collects those and the
        // ones that fail later, so a refusal is in both.
        List<StorePurchaseFailureReasons> refusals = [];
        Purchases.OnPurchaseItemStartFailed += refusals.Add;
        var failures = Failures();

        // No usable product has this number, and the cast itself does not throw.
        Purchases.BuyProduct((ProductTypes)7);
        Purchases.BuyProduct(CoinPack1);
        // Refused because the purchase before it is still open; Escape then cancels that one,
        // which only failures hears of.
        Purchases.BuyProduct(CoinPack2);
        game.Press(Key.Escape);
        game.Server.IsDown = true;
        Purchases.BuyProduct(CoinPack1);

        Assert.Equal([ProductUnavailable, ExistingPurchasePending, PurchasingUnavailable], refusals);
        Assert.Equal([ProductUnavailable, ExistingPurchasePending, UserCancelled, PurchasingUnavailable], failures);
        Assert.Null(game.Find<PurchaseSheet>());
        Assert.Equal(0, game.Store.UnconfirmedCount);
    }

    /// <summary>
    /// The two end differently: the forged receipt is declined and the purchase closed, while the
    /// other counts as Unknown and stays unconfirmed in the store.
    /// </summary>
    [Theory]
    [InlineData("forged", PaymentDeclined, 0)]
    [InlineData("", Unknown, 1)]
    public void ABadReceiptGrantsNothing(string receipt, StorePurchaseFailureReasons reason, int leftUnconfirmed)
    {
        using var game = StartPenniless();
        var failures = Failures();
        game.Store.Tamper = purchase => purchase with { Receipt = receipt };

        Pay(game, CoinPack1);
        // Leaves time for repeated attempts; still only one failure may be told.
        game.Run(5);

        Assert.Equal([reason], failures);
        Assert.Equal(
            (0, false, leftUnconfirmed),
            (game.User.GoldAmount, game.User.IsPayer, game.Store.UnconfirmedCount)
        );
    }

    [Fact]
    public void LostAnswersAreRetriedEverMoreSlowlyAndThePurchaseIsGrantedOnce()
    {
        using var game = StartPenniless();
        List<double> failedAt = [];
        Purchases.OnPurchaseFailSignal += () => failedAt.Add(game.Clock.SecondsSinceStart);
        // Answering null makes the reply of the server get lost.
        game.Server.Tamper = _ => null;

        Pay(game, RemoveAdsBundle1);
        game.WaitUntil(() => failedAt.Count == 4);
        game.Server.Tamper = null;
        game.Run(10);

        // Four failures have three gaps, rounded to half seconds, and each is twice the one
        // before.
        Assert.Equal(
            [0.5, 1, 2],
            failedAt.Zip(failedAt.Skip(1), (before, after) => Math.Round((after - before) * 2) / 2)
        );
        // The server was asked several times, yet gold and payment count show a single grant.
        Assert.Equal((1000, 1, 0), (game.User.GoldAmount, game.User.TotalPaymentCount, game.Store.UnconfirmedCount));
    }

    [Fact]
    public void APurchaseWaitsForAServerThatIsDown()
    {
        using var game = StartPenniless();
        Pay(game, CoinPack1);
        game.Server.IsDown = true;
        game.Run(20);
        Assert.Equal((0, 1), (game.User.GoldAmount, game.Store.UnconfirmedCount));

        game.Server.IsDown = false;
        // Five seconds must be enough, so the wait between attempts may not have grown beyond that
        // during the outage.
        game.Run(5);

        Assert.Equal((1000, 0), (game.User.GoldAmount, game.Store.UnconfirmedCount));
    }

    [Fact]
    public void APurchaseIsGrantedOnceAtWhateverFrameTheGameIsKilled()
    {
        // Kills the game after 0, 6 and 12 frames and then after each further one, until a
        // purchase was already confirmed before the kill. Starting unconfirmed at 1 lets the first
        // round run.
        for (int frames = 0, unconfirmed = 1; unconfirmed > 0; frames += frames < 12 ? 6 : 1)
        {
            using var game = StartPenniless();
            Pay(game, CarpentersBagBundle);
            game.Step(frames);
            // Read before the crash, since afterwards the purchase is completed and the count is 0
            // in every round.
            unconfirmed = game.Store.UnconfirmedCount;

            game.Restart(crash: true);
            game.WaitForStore().Run(2);

            var user = game.StoredUser;
            Assert.Equal(
                (5000, 3, 1, 0),
                (user.GoldAmount, user.HammerAmount, user.TotalPaymentCount, game.Store.UnconfirmedCount)
            );
        }
    }

    [Fact]
    public void APurchaseIsNotConfirmedUntilItsRewardIsOnDisk()
    {
        var device = new TestDevice { Settings = new FullDisk() };
        using var game = TestGame.Start(user => user.GoldAmount = 0, device);

        game.Buy(CoinPack1);
        game.Run(5);

        // The gold is there in memory, but as the flush reports failure the purchase must stay
        // open for another try.
        Assert.Equal((1000, 1), (game.User.GoldAmount, game.Store.UnconfirmedCount));
    }

    [Fact]
    public void AWriteThatFallsIntoAGrantHoldsAllOfItOrNone()
    {
        var disk = new EagerDisk();
        using var game = TestGame.Start(user => user.GoldAmount = 0, new TestDevice { Settings = disk });
        HashSet<(bool IsRemembered, int Gold, int Magnets)> written = [];
        // Notes what the stored data looks like at each write: whether the purchase is remembered,
        // the gold and the magnets. The set drops repeats.
        disk.Written += () =>
            written.Add((disk.HasKey("granted_purchases"), game.StoredUser.GoldAmount, game.StoredUser.MagnetAmount));

        game.Buy(CarpentersBagBundle);

        // The state before the grant is allowed. A half-done one, such as gold without the
        // remembered purchase, would remain as a second entry.
        written.Remove((false, 0, 2));
        Assert.Equal([(true, 5000, 3)], written);
    }

    [Fact]
    public void AVerificationThatARestartCutsOffIsSentAgain()
    {
        using var game = StartPenniless();
        // Frames must go on while the request hangs, so they do not wait for it until the server
        // has resumed.
        game.WaitsForBackgroundWork = false;
        game.Server.Faults.Stall();
        Pay(game, CoinPack1);
        // The restart must come while the purchase is being verified, not before.
        game.WaitUntil(() => Purchases.GetCurrentProduct() is not null);

        Registry.RestartGame();
        game.Step();
        // Only after the restart has begun, so the late answer meets a game that no longer waits
        // for it.
        game.Server.Faults.Resume();
        game.WaitsForBackgroundWork = true;
        game.WaitForMenu();
        game.Run(3);

        Assert.Equal((1000, 0), (game.User.GoldAmount, game.Store.UnconfirmedCount));
    }

    [Fact]
    public void RemovedAdsAreRestoredToAWipedPlayerWithoutASecondPayment()
    {
        using var game = StartPenniless();
        game.Buy(RemoveAds);
        game.Device.Settings.DeleteAll();
        // A crash, so that the game cannot save the wiped player again on its way out.
        game.Restart(crash: true);
        game.WaitForStore();
        Assert.False(game.User.IsAdsRemoved);

        Assert.True(game.Ask<bool>(Purchases.RestorePurchases));
        game.Run(1);

        // The player counts as a payer again, but no payment is added.
        Assert.Equal((true, true, 0), (game.User.IsAdsRemoved, game.User.IsPayer, game.User.TotalPaymentCount));
    }

    [Fact]
    public void ThePassIsSoldOnlyInASeasonAndOnlyOnce()
    {
        // Outside a season. The block ends this game before the next one starts.
        using (StartPenniless())
            AssertPassIsRefused();

        using var game = TestGame.Start(user =>
        {
            user.CurrentLevelId = 26;
            user.JoinSeason();
        });
        Pay(game.WaitForStore(), FenwaPass);
        // Already paid but not yet granted; the refusal must still be ProductUnavailable and not a
        // pending purchase.
        AssertPassIsRefused();

        game.WaitUntil(Registry.FenwaPassController.IsFenwaPassPremiumPurchased);
        AssertPassIsRefused();

        static void AssertPassIsRefused()
        {
            // A new list for each call, so it holds only the refusal of this attempt.
            var failures = Failures();
            Purchases.BuyProduct(FenwaPass);
            Assert.Equal([ProductUnavailable], failures);
        }
    }

    private static TestGame StartPenniless() => TestGame.Start(user => user.GoldAmount = 0).WaitForStore();

    /// <summary>
    /// The list fills as failures happen, so call this before the action. It listens to the current
    /// controller, not to the one after a restart.
    /// </summary>
    private static List<StorePurchaseFailureReasons> Failures()
    {
        List<StorePurchaseFailureReasons> failures = [];
        Purchases.OnPurchaseItemFailed += failures.Add;
        return failures;
    }

    /// <summary>
    /// Taps Confirm and runs one frame, which leaves the purchase paid but its receipt not yet
    /// dealt with.
    /// </summary>
    private static void Pay(TestGame game, ProductTypes product)
    {
        Purchases.BuyProduct(product);
        game.Tap("Confirm");
        game.Step();
    }

    /// <summary>
    /// Naming the interface again sends calls made through it to this FlushAsync instead of the
    /// inherited one. Values are still kept in memory, but each flush reports failure.
    /// </summary>
    private sealed class FullDisk : MemorySettingsStore, ISettingsStore
    {
        Task<bool> ISettingsStore.FlushAsync() => Task.FromResult(false);
    }
}
