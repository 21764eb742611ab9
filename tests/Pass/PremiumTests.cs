/*
 * Buys the premium pass from each place that sells it, and checks what the player holds and sees
 * afterwards. The tests start in a season, wait for the store, tap through to the purchase sheet
 * and confirm or cancel there. Success shows in the premium flag, in the wallet and in a maximum
 * energy of 8 instead of 5. The later tests move the clock past the season's end before, during or
 * after a purchase.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Pass.PassPlay;

namespace FenwaDrift.Tests.Pass;

public class PremiumTests
{
    [Fact]
    public void BuyingFromTheMenuOpensThePageOnItsLocksAndEndsTheOffer()
    {
        using var game = StartInSeason(badges: 3).WaitForStore();
        var frames = Registry.ProfileConfigController;
        Assert.True(IsFrameLocked());

        // The ticket of tier 0 pays 2 Freeze by itself with the purchase, and the 300 Gold come
        // from tapping premium tier 1, which 3 badges have reached.
        game.Tap("pass-offer");
        game.Tap("buy-pass");
        game.ConfirmPurchase();
        game.WaitFor<FenwaPassPage>();
        game.Run(1.5f);
        // After 1.5 seconds the page is still busy with its locks, so neither the reward nor the
        // way back may react yet.
        Assert.False(game.CanTap("claim-premium-1") || game.CanTap("back"));

        game.Tap("claim-premium-1");
        Assert.Equal(StartingWallet + new Wallet(Gold: 300, Freeze: 2), Wallet.Of(game.User));
        Assert.Equal((8, 8), (game.User.EnergyAmount, Registry.EnergyController.MaxEnergyAmount));
        Assert.False(IsFrameLocked() || game.CanTap("Activate"));
        game.Tap("back");
        game.Step();
        Assert.True(game.CanTap("pass-bar"));
        Assert.False(game.CanTap("pass-offer"));

        bool IsFrameLocked() =>
            frames.IsProfileFrameLocked(game.User.UserProfileData, frames.GetProfileImageFrameConfig(90), 90);
    }

    [Fact]
    public void APurchaseThatFailsSaysSoAndCanBeTriedAgain()
    {
        using var game = StartInSeason().WaitForStore();
        game.OpenPass();
        game.Tap("premium-0");

        // Two failures in a row, first without a server and then by cancelling the sheet. Each
        // must leave the popup usable, as the next tap goes to the same button.
        game.Server.IsDown = true;
        game.Tap("buy-pass");
        Assert.Contains("No Connection!", game.Texts);

        game.Server.IsDown = false;
        game.Tap("buy-pass");
        game.Tap("Cancel");
        game.WaitForText("Please try again later!");
        Assert.False(Season.IsFenwaPassPremiumPurchased());

        game.Tap("buy-pass");
        game.ConfirmPurchase();
        game.Tap("back");
        game.Step();
        Assert.True(Season.IsFenwaPassPremiumPurchased());
        Assert.False(Registry.PageController.IsPageActive());
    }

    [Fact]
    public void TheContinueOfferSellsThePassInTheMiddleOfALevel()
    {
        using var game = TestGame.StartInLevel(26, user => user.JoinSeason()).WaitForStore();
        game.MakeFirstMove();
        game.LoseLevel();
        game.Tap("buy-pass");
        game.ConfirmPurchase();
        game.Run(1);

        // Energy is one short of the raised maximum here, and nothing may cover the level, unlike
        // a purchase from the menu, which opens the pass page.
        Assert.Equal((7, 8), (game.User.EnergyAmount, Registry.EnergyController.MaxEnergyAmount));
        Assert.False(Registry.PageController.IsPageActive() || Registry.PopupController.IsPopupActive());
    }

    [Fact]
    public void TheShopSellsThePassOnceInEverySeason()
    {
        using var game = StartInSeason().WaitForStore();
        // The second round shows that the product, which can't be tapped while the pass is owned,
        // is for sale again in the next season. The last Go of each round accepts that season.
        for (var season = 0; season < 2; season++)
        {
            game.Tap("Shop");
            game.Tap("FenwaPass");
            game.ConfirmPurchase();
            game.Tap("back");
            game.Tap("Shop");
            game.Run(1);
            Assert.Equal(8, Registry.EnergyController.MaxEnergyAmount);
            Assert.False(game.CanTap("FenwaPass"));

            game.PassSeasonEnd();
            foreach (var button in (string[])["Go", "Claim", "Go"])
                game.Tap(button);
        }
    }

    [Fact]
    public void TheOfferClosesWithTheSeason()
    {
        using var game = StartInSeason().WaitForStore();
        game.Tap("pass-offer");
        game.PassSeasonEnd();
        // The popup outlives the season for a moment. Buying in that time has to give the message
        // and no purchase sheet.
        game.Tap("buy-pass");
        Assert.Contains("Fenwa Pass finished!", game.Texts);

        game.WaitUntil(() => game.Find<FenwaPassPurchasePopup>() is null, withinSeconds: 4.2f);
        Assert.Null(game.Find<MenuFenwaPassPurchaseBarUI>());
        game.WaitForText("Season is Over!");
    }

    [Fact]
    public void APassThatIsPaidAsTheSeasonEndsGoesToTheNext()
    {
        using var game = StartInSeason().WaitForStore();
        game.Tap("pass-offer");
        game.Tap("buy-pass");
        // The sheet must be open before the clock moves, so that the payment begins in one season
        // and is confirmed after its end.
        game.WaitFor<PurchaseSheet>();
        game.PassSeasonEnd();
        game.ConfirmPurchase();
        game.WaitForText("Season is Over!");

        game.Restart();
        game.Tap("Go");
        Assert.True(Season.IsFenwaPassPremiumPurchased());
        Assert.Equal(8, Registry.EnergyController.MaxEnergyAmount);

        // The payment carried over is good for one season only: another reset gives a season
        // without premium.
        Season.ResetFenwaPassData(true);
        Assert.False(Season.IsFenwaPassPremiumPurchased());
    }
}
