/*
 * Plays the pass page as a player sees it: the objective bar, reward amounts, claims, the end of a
 * season and the popups around them. Helpers from PassPlay start a game with a given number of
 * badges and a reward table, and the tests then tap by name and read the texts and the wallet.
 * Wallets are compared as a whole, so a reward paid twice or to the wrong item shows up. Several
 * tests depend on the order of taps, because a popup that was closed without being confirmed has
 * to come back.
 */
using static FenwaDrift.Game.Pass.FenwaPassItemTypes;
using static FenwaDrift.Tests.Pass.PassPlay;

namespace FenwaDrift.Tests.Pass;

public class PassPageTests
{
    /// <summary>
    /// Tiers here are reached at 10, 20 and 35 badges, so 26 badges are 6 of the 15 towards the
    /// third. A bar that has begun shows at least 0.125, which is why 1 of 10 is not 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, "1/10", 0.125f)]
    [InlineData(10, "0/10", 0)]
    [InlineData(26, "6/15", 0.4f)]
    [InlineData(42, "7/10", 0.7f)]
    public void TheObjectiveBarShowsTheWayToTheNextTier(int badges, string caption, float fill)
    {
        using var game = StartInSeason(badges, table: SmallTable);
        // The bonus bank has a progress bar of its own, which is passed over.
        var bar = game.OpenPass().Descendants<ProgressBar>().Single(bar => bar.FindAncestor<BonusBankCase>() is null);

        Assert.Equal((caption, fill), (bar.Caption, bar.Value));
    }

    [Fact]
    public void AmountsAreWrittenAsTheirKindAsks()
    {
        using var game = StartInSeason(
            table:
            [
                Tier(0, (Gold, 1000), (Gold, 7)),
                Tier(1, (Gold, 2500), (Energy, 3)),
                Tier(1, (InfiniteEnergy, 30), (Gold, 1)),
            ]
        );
        var texts = game.OpenPass().Descendants<Label>().Select(label => label.Text).ToHashSet();

        // The first tier's 1000 is grouped with a space while a later tier's 2500 is not. Energy
        // is a count and infinite energy a time.
        Assert.Superset(new HashSet<string> { "1 000", "2500", "x3", "30m" }, texts);
        Assert.DoesNotContain("7", texts);
    }

    /// <summary>
    /// With 19 badges the second tier is one badge away. A tier not yet reached gives the same
    /// message with and without premium.
    /// </summary>
    [Theory]
    [InlineData("free-2", false, "Pass levels to unlock this\nreward!")]
    [InlineData("premium-1", false, "Activate Fenwa Pass to\nclaim this reward!")]
    [InlineData("premium-3", true, "Pass levels to unlock this\nreward!")]
    [InlineData("premium-0", true, "You already claimed this\nreward!")]
    public void ARewardThatCannotBeHadSaysWhyUntilTheNextTouch(string reward, bool premium, string message)
    {
        using var game = StartInSeason(badges: 19, premium, SmallTable);
        game.OpenPass();

        game.TapOnTrack(reward);
        game.Run(1);
        Assert.Contains(message, game.Texts);
        Assert.Equal(StartingWallet, Wallet.Of(game.User));

        game.PressAt(new Vector2(0, 800));
        Assert.DoesNotContain(message, game.Texts);
    }

    [Fact]
    public void ADoubleTapClaimsOnce()
    {
        using var game = StartInSeason(badges: 10, table: SmallTable);
        game.OpenPass();
        game.Tap("claim-free-0");
        game.Tap("claim-free-0");

        Assert.Equal(StartingWallet + new Wallet(Gold: 100), Wallet.Of(game.StoredUser));
        Assert.Contains("+100", game.Texts);
        // By now the claim's animation is over, and both the button and the floating amount must
        // be gone.
        game.Run(1.3f);
        Assert.False(game.CanTap("claim-free-0") || game.Texts.Contains("+100"));
        game.Tap("back");
        // Ten badges reach tiers 0 and 1, and with tier 0 claimed one free reward is left.
        Assert.Equal("1", game.ClaimableOnMenu());
    }

    [Fact]
    public void ClaimAllPaysAtOnceAndThenOpensTheChestsInTurn()
    {
        using var game = StartInSeason(badges: 35, premium: true, table: SmallTable);
        game.OpenPass();
        game.Tap("Claim All");
        game.Step();

        // The rewards outside the chests, paid before any chest is opened.
        var wallet = StartingWallet + new Wallet(Gold: 350, Freeze: 1, Hammer: 2);
        Assert.Equal(wallet, Wallet.Of(game.User));
        Assert.Null(game.Find<FenwaPassPage>());

        game.OpenChest();
        // The assignment carries the new total on, so the next check builds on what this chest
        // gave.
        Assert.Equal(wallet += new Wallet(Gold: 100, Freeze: 1), Wallet.Of(game.User));
        // A chest counts as claimed only when it is opened, so the second is still open to claim
        // here.
        Assert.False(Season.IsFenwaPassPremiumRewardClaimed(3));

        game.OpenChest();
        Assert.Equal(wallet + new Wallet(700, 2, 2, 1), Wallet.Of(game.User));
        // One hour of infinite energy, less the few seconds that may have passed.
        Assert.InRange(Registry.EnergyController.GetRemainingSecondsToEndInfiniteEnergy(), 3590, 3600);
        Assert.Null(game.ClaimableOnMenu());
    }

    [Fact]
    public void ClaimAllLeavesTheLastTierUntilItIsComplete()
    {
        // Rewards 0 to 29 are already claimed and the badges do not complete tier 30, so there is
        // nothing for Claim All to pay.
        using var game = TestGame.Start(user =>
            user.JoinSeason(299).FreeRewardClaimIndexList = [.. Enumerable.Range(0, 30)]
        );
        Assert.Null(game.ClaimableOnMenu());
        game.OpenPass();
        game.Tap("Claim All");

        Assert.False(Registry.PopupController.IsPopupActive());
        Assert.True(game.CanTap("free-30"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeasonThatEndsOnThePageIsClosedOnceThePlayerLeavesIt(bool isMenuRebuiltByAPurchase)
    {
        using var game = StartInSeason();
        game.OpenPass();
        if (isMenuRebuiltByAPurchase)
            game.Buy(ProductTypes.RemoveAds);
        game.PassSeasonEnd();
        // The page stays open after the season ends. The popup that closes the season waits until
        // the player goes back to the menu.
        game.Run(5);
        game.Tap("Activate");
        Assert.Contains("Fenwa Pass finished!", game.Texts);

        game.Tap("back");
        game.WaitForText("Season is Over!");
    }

    [Fact]
    public void APageOpenedAfterAPremiumSeasonEndedSaysThatItsPassIsOver()
    {
        using var game = StartInSeason(premium: true);
        game.PassSeasonEnd();
        game.WaitFor<SeasonOverPopup>();
        // Closing the popup does not confirm the end of the season, so the page still belongs to
        // the old one.
        game.Tap("close");
        game.OpenPass();

        game.Tap("Activate");

        Assert.Contains("Fenwa Pass finished!", game.Texts);
        Assert.Null(game.Find<FenwaPassPurchasePopup>());
    }

    [Fact]
    public void ASeasonLeftUnconfirmedIsOfferedAgainBeforeItsPassIsSold()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 25);
        game.WaitFor<SeasonOverPopup>();
        game.Tap("close");
        game.OpenPass();

        // While the old season is unconfirmed, the title brings its popup back. After Go, the same
        // tap leads to the purchase.
        game.Tap("pass-title");
        Assert.DoesNotContain("Fenwa Pass finished!", game.Texts);
        game.WaitFor<SeasonOverPopup>();
        game.Tap("Go");
        game.Tap("pass-title");

        game.WaitFor<FenwaPassPurchasePopup>();
    }

    [Fact]
    public void TheFirstTapOnTheInfoPopupSkipsItsRevealAndTheSecondCloses()
    {
        using var game = StartInSeason();
        game.OpenPass();
        game.Tap("info");
        var popup = game.WaitFor<FenwaPassInfoPopup>();
        var lastStep = popup.Descendants<Label>().Single(label => label.Text == "Unlock rewards!");
        // The label is there from the start but transparent, so finding its text alone would not
        // show that it had been revealed.
        Assert.Equal(0, lastStep.Alpha);

        game.Tap("continue");
        Assert.Equal((1, Vector2.One), (lastStep.Alpha, lastStep.Scale));
        game.Tap("continue");
        game.Tap("back");
    }

    [Fact]
    public void RingTossRewardsAreShownAndNotGranted()
    {
        using var game = TestGame.Start();
        Registry.PopupController.ShowRewardsPopup(
            new RewardsPopupArgs(GameEvents.RingToss)
            {
                RingTossMergedRewardDataList = [new(RingTossItemTypes.Gold, 1500), new(RingTossItemTypes.Hammer, 2)],
            }
        );
        Assert.Superset(new HashSet<string> { "1 500", "x2" }, game.Texts.ToHashSet());

        game.Tap("Claim");
        // Escape straight after Claim must not close the popup at once; it goes by itself within a
        // second.
        game.Press(Key.Escape);
        Assert.True(Registry.PopupController.IsPopupActive());
        game.WaitUntil(() => !Registry.PopupController.IsPopupActive(), withinSeconds: 1);
        Assert.Equal(StartingWallet, Wallet.Of(game.User));
    }
}
