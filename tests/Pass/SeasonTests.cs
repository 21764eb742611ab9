/*
 * Plays seasons from joining to settlement and checks that each reward is paid once, whatever
 * interrupts it. Tests move the clock past the end with PassSeasonEnd or restart the game with
 * TimeLeft, then follow the popups: "Season is Over!" if something was left to pay, then "New
 * Season Arrived", where Go confirms the next season. Many checks read StoredUser instead of User,
 * because only what is on disk survives a crash. The last tests cover the server's season, the
 * level limit and the badge that flies into the menu bar.
 */
using static FenwaDrift.Tests.Pass.PassPlay;

namespace FenwaDrift.Tests.Pass;

public class SeasonTests
{
    /// <summary>Both tracks of the shipped table with their chests, added up by hand.</summary>
    private static readonly Wallet WholeSeason = new(Gold: 13525, Freeze: 34, Hammer: 31, Magnet: 25);

    /// <summary>
    /// Runs the same season twice, once without a break and once with a crash after each step. Both
    /// must end with the same wallet, so nothing may be lost or paid again after a restart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWholeSeasonPaysEveryRewardOnce(bool crashesAtEachStep)
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 25);
        game.WaitForText("New Season Arrived");
        game.Tap("Go");
        game.WaitFor<FenwaPassPage>();
        game.Tap("claim-free-0");
        game.Tap("back");
        var seasonId = game.User.FenwaPassData!.FenwaPassId;
        NextStep();

        Season.IncreaseFenwaPassCurrentProgress(19);
        NextStep();
        game.OpenPass();
        game.Tap("Claim All");
        game.OpenChest();
        NextStep();
        Assert.Equal(StartingWallet + new Wallet(Gold: 200, Freeze: 2, Hammer: 1), Wallet.Of(game.User));

        // Every restart begins without a ready store, so it is awaited again before the purchase.
        game.WaitForStore().OpenPass();
        game.Tap("Activate");
        game.Tap("buy-pass");
        game.ConfirmPurchase();
        game.TapOnTrack("claim-premium-1");
        game.Tap("back");
        NextStep();
        Assert.Equal((8, 8), (game.User.EnergyAmount, Registry.EnergyController.MaxEnergyAmount));
        Assert.Equal(90, game.User.UserProfileData.ProfileImageFrameId);

        // With the 19 from before this makes 325 badges. The tiers use 300, and the other 25 fill
        // the bank's step of 10 twice, which pays the 200 Gold added below.
        Season.IncreaseFenwaPassCurrentProgress(281 + 25);
        NextStep();
        if (crashesAtEachStep)
            game.Restart(TimeLeft, crash: true);
        else
            game.PassSeasonEnd();
        game.WaitForText("Season is Over!");
        // In Gold this is 1000 + 13525 + 200 = 14725. It must be stored as soon as the popup
        // shows, before any button is tapped.
        var paid = StartingWallet + WholeSeason + new Wallet(Gold: 200);
        Assert.Equal(paid, Wallet.Of(game.StoredUser));
        NextStep();

        // These taps only walk through the display of rewards that are already paid. After a crash
        // the popup is not shown a second time, and the game goes on to the new season.
        if (!crashesAtEachStep)
        {
            foreach (var button in (string[])["Go", "Claim", "bank", "bank"])
                game.Tap(button);
        }
        game.WaitForText("New Season Arrived");
        game.Tap("Go");
        NextStep();
        // The gold bar may still be counting up, so its label is awaited and not read at once.
        game.WaitUntil(() => game.Find<GoldBarUI>()!.Descendants<Label>().Any(label => label.Text == $"{paid.Gold}"));

        var next = game.StoredUser.FenwaPassData!;
        Assert.Equal(paid, Wallet.Of(game.StoredUser));
        Assert.NotEqual(seasonId, next.FenwaPassId);
        Assert.Equal(
            new DateTime(2026, 4, 30, 23, 59, 59),
            TimeController.TimeStampToUniversalDateTime(next.EndTimestamp)
        );
        Assert.Equal((0, false), (next.CurrentCount, next.IsPremiumPurchased));
        AssertPremiumPerksAreGone(game);
        // The tap works only if the new season offers the pass again.
        game.Tap("pass-offer");

        void NextStep()
        {
            if (crashesAtEachStep)
                game.Restart(crash: true);
        }
    }

    [Fact]
    public void TheDiskNeverHoldsAPaymentWithoutItsMarkOrAMarkWithoutItsPayment()
    {
        var disk = new EagerDisk();
        using var game = TestGame.Start(user => user.JoinSeason(badges: 19), new TestDevice { Settings = disk });
        // Each write adds the stored wallet together with the marks that say what was paid. The
        // set drops repeated states, so writes that change neither don't matter.
        HashSet<(Wallet Wallet, int Claims, bool IsSettled)> written = [];
        disk.Written += () =>
        {
            var season = game.StoredUser.FenwaPassData!;
            written.Add(
                (Wallet.Of(game.StoredUser), season.FreeRewardClaimIndexList.Count, season.IsSeasonOverDisplayed)
            );
        };

        game.OpenPass();
        game.TapOnTrack("claim-free-0");
        game.TapOnTrack("claim-free-5");
        game.OpenChest();
        game.PassSeasonEnd();
        game.WaitForText("Season is Over!");

        // Wallets and marks must change in the same write. If 1050 Gold were stored while the
        // claim count was still 0, that state would share its marks with the one of 1000 Gold, and
        // the second count would fall short. A mark stored first would repeat a wallet and fail
        // the first.
        Assert.Equal(written.Count, written.DistinctBy(state => state.Wallet).Count());
        Assert.Equal(written.Count, written.DistinctBy(state => (state.Claims, state.IsSettled)).Count());
    }

    [Fact]
    public void ASeasonWithNothingLeftGoesStraightToTheNextAndTakesItsPerksAlong()
    {
        using var game = StartInSeason();
        game.WaitForStore().Buy(ProductTypes.FenwaPass);
        // With no badges only tier 0 is open, so this leaves nothing to settle and "Season is
        // Over!" is skipped.
        game.Tap("Claim All");
        game.Tap("back");
        Assert.Equal(8, game.User.EnergyAmount);

        game.PassSeasonEnd();
        game.WaitForText("New Season Arrived");
        game.Tap("Go");

        AssertPremiumPerksAreGone(game);
        Assert.Null(game.Find<FenwaPassPage>());
    }

    [Fact]
    public void ASettledSeasonOffersNothingMore()
    {
        using var game = StartInSeason(badges: 35, premium: true, table: SmallTable);
        game.PassSeasonEnd();
        game.WaitForText("Season is Over!");
        var paid = Wallet.Of(game.User);
        game.Tap("close");
        Assert.Null(game.ClaimableOnMenu());

        // Not even a clock that is put back revives it.
        game.Clock.UtcNow -= TimeSpan.FromDays(2);
        // The clock is before the season's end again, so only the stored mark of the settlement
        // can refuse these badges and claims. Progress stays at 35.
        Season.IncreaseFenwaPassCurrentProgress(50);
        game.OpenPass();
        game.Tap("Claim All");
        game.TapOnTrack("free-1");

        Assert.Contains("You already claimed this\nreward!", game.Texts);
        Assert.DoesNotContain("Claim", game.Texts);
        Assert.Equal(paid, Wallet.Of(game.User));
        Assert.Equal(35, Season.GetFenwaPassCurrentProgress());
    }

    [Fact]
    public void ASeasonThatEndsWhileAChestIsOpenPaysItOnce()
    {
        using var game = StartInSeason(badges: 35, table: SmallTable);
        game.OpenPass();
        game.TapOnTrack("claim-free-3");
        game.PassSeasonEnd();
        // The season's end must wait for the open chest, which is still there to be claimed after
        // these seconds.
        game.Run(3);
        game.OpenChest();

        game.WaitForText("Season is Over!");
        // Without premium only the free track pays: 100 + 50 Gold and 1 Freeze from the tiers, and
        // 100 Gold and 1 Freeze from the chest.
        Assert.Equal(StartingWallet + new Wallet(Gold: 250, Freeze: 2), Wallet.Of(game.User));
    }

    [Fact]
    public void TheServersSeasonCountsAndSellsNothingUntilItIsConfirmed()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 27).WaitForStore();
        game.WaitUntil(Season.IsUserJoinedFenwaPass);
        Assert.Equal("season-2026-03", game.User.FenwaPassData!.FenwaPassId);

        // Closing the popup instead of tapping Go leaves the season unconfirmed. It can be opened,
        // but it takes no badges, and Activate leads to the season popup instead of the purchase.
        game.Tap("close");
        Season.IncreaseFenwaPassCurrentProgressFromLevelSuccess(3);
        game.OpenPass();
        Assert.Equal(0, Season.GetFenwaPassCurrentProgress());
        game.Tap("Activate");
        game.WaitFor<SeasonOverPopup>();
        Assert.Null(game.Find<FenwaPassPurchasePopup>());

        game.Restart();
        game.Tap("Go");
        // The values at both ends, -1 and 7, must be accepted too. The five wins bring ten badges
        // together.
        foreach (var difficulty in (int[])[-1, 1, 2, 3, 7])
            Season.IncreaseFenwaPassCurrentProgressFromLevelSuccess(difficulty);
        Assert.Equal(10, Season.GetFenwaPassCurrentProgress());
        Assert.Null(game.Find<FenwaPassPage>());
    }

    /// <summary>
    /// The first free tier pays 50 Gold. Within the month it is paid once, giving 1050; a restart
    /// after the month's end brings a new season with its own first tier, giving 1100.
    /// </summary>
    [Theory]
    [InlineData(false, 1050)]
    [InlineData(true, 1100)]
    public void TheFirstTierClaimedBeforeGoIsNotPaidAgainThatMonth(bool waitsForNextMonth, int gold)
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 27);
        game.WaitUntil(Season.IsUserJoinedFenwaPass);
        game.Tap("close");
        game.OpenPass();
        game.Tap("Claim All");

        game.Restart(waitsForNextMonth ? TimeLeft : TimeSpan.Zero, crash: true);
        game.Tap("Go");
        // Crashing after Go makes the second claim depend on what was stored and not on what was
        // in memory.
        game.Restart(crash: true);
        game.OpenPass();
        game.Tap("Claim All");

        Assert.Equal(gold, game.User.GoldAmount);
    }

    [Fact]
    public void TheServersSeasonLeavesAloneOneThatIsStillToBePaidOrShown()
    {
        using var game = StartInSeason(badges: 10);
        var season = game.User.FenwaPassData!.FenwaPassId;
        game.OpenPass();
        game.PassSeasonEnd();
        // The request does go out, but its answer must not replace a season whose 10 badges are
        // still unpaid, nor one whose popup is still open. Only the restart brings in April's
        // season.
        Assert.True(AsksTheServer(game));
        game.Tap("back");
        game.WaitForText("Season is Over!");
        Assert.True(AsksTheServer(game));
        Assert.Equal(season, game.User.FenwaPassData!.FenwaPassId);

        game.Restart();
        Assert.Equal("season-2026-04", game.User.FenwaPassData!.FenwaPassId);
    }

    [Fact]
    public void BelowLevel25ThereIsNoPass()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 24).WaitForSignIn();
        game.Run(2);

        Assert.False(Registry.PopupController.IsPopupActive() || game.CanTap("pass-bar") || game.CanTap("pass-offer"));
        Assert.False(AsksTheServer(game));
    }

    [Fact]
    public void AWonLevelsBadgeFliesIntoTheMenuBarOnce()
    {
        using var game = TestGame.StartInLevel(26, user => user.JoinSeason(badges: 1)).WithoutInterstitials();
        game.MakeFirstMove();
        game.WinLevel();
        game.ClaimWin();
        game.WaitForMenu();

        var bar = game.WaitFor<MenuFenwaPassBarUI>();
        game.WaitFor<ObjectiveFenwaPassBarCollectItemUI>();
        Assert.Contains("+1", game.Texts);
        // The bar keeps the old share, 1 of 3 badges, until the flying badge lands. The stored
        // count of badges to show then drops to 0, so the flight isn't repeated.
        Assert.Equal(1 / 3f, bar.Progress, 0.001f);
        game.WaitUntil(() => game.StoredUser.FenwaPassData!.DisplayOnMenuCount == 0);
        Assert.Equal(2 / 3f, bar.Progress, 0.001f);
    }

    /// <summary>
    /// Tells whether a request for the season's event reaches the server within a second. Sign-in
    /// is awaited first, and the flag stays set once the path has been seen, whatever other
    /// requests follow.
    /// </summary>
    private static bool AsksTheServer(TestGame game)
    {
        var hasAsked = false;
        game.WaitForSignIn().Server.Received += (path, _) => hasAsked |= path == ServerPaths.GetFenwaPassEvent;
        Season.RequestFenwaPassEventIfNecessary();
        game.Run(1);
        return hasAsked;
    }

    private static void AssertPremiumPerksAreGone(TestGame game)
    {
        Assert.Equal((5, 5), (game.User.EnergyAmount, Registry.EnergyController.MaxEnergyAmount));
        Assert.Equal(0, game.User.UserProfileData.ProfileImageFrameId);
    }
}
