/*
 * Plays the shop, its payment sheet and the lives, pass and ad popups as a player would, by
 * tapping buttons and reading texts. Each test starts a TestGame, often waits for the store, and
 * opens a shop or popup. It then pays, cancels, or makes the store or server fail. TapCoinPack
 * only gets as far as the sheet, so a "Confirm" or "Cancel" must follow. Tests that stall the
 * store turn WaitsForBackgroundWork off, and those that resume it turn the flag on again before
 * waiting for the gold.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Game.Shop.ProductTypes;

namespace FenwaDrift.Tests.Shop;

public class ShopScreenTests
{
    /// <summary>
    /// The last value names the products without a visible card. At level 14 the ad offers and the
    /// pass are missing, at 15 only the pass, and at 26 nothing, unless the player already owns
    /// them.
    /// </summary>
    [Theory]
    [InlineData(14, false, new[] { RemoveAds, RemoveAdsBundle1, FenwaPass })]
    [InlineData(15, false, new[] { FenwaPass })]
    [InlineData(26, false, new ProductTypes[0])]
    [InlineData(26, true, new[] { RemoveAds, RemoveAdsBundle1, FenwaPass })]
    public void TheShelvesHoldWhatThePlayerCanBuy(int level, bool ownsAll, ProductTypes[] missing)
    {
        using var game = TestGame.Start(user =>
        {
            (user.CurrentLevelId, user.IsAdsRemoved) = (level, ownsAll);
            // Only the rows with level 26 join a season, so the pass is missing at 14 and 15.
            if (level >= 25)
                user.JoinSeason(premium: ownsAll);
        });

        var cards = Cards(game.WaitFor<ShopMenuPage>());

        // Except keeps the order of the enum and Assert.Equal compares in order, so the expected
        // products must be listed in the enum's order too.
        Assert.Equal(missing, Enum.GetValues<ProductTypes>().Except(cards.Select(card => card.Product)));
        Assert.All(
            cards.Where(card => card.Product != EndGameOffer),
            card => Assert.Matches(@"^\$\d+\.99$", card.Button.Text)
        );
    }

    [Fact]
    public void TheTabHoldsThePlayerDuringAPurchaseAndThenBuildsTheMenuAfresh()
    {
        using var game = TestGame.Start().WaitForStore();
        game.Tap("Shop");
        var tab = game.WaitFor<ShopMenuPage>();
        // The store stalls before "Confirm", so the purchase is still open when "Home" is tapped
        // and the tab must not change.
        game.Store.Faults.Stall();
        game.WaitsForBackgroundWork = false;

        TapCoinPack(game);
        game.Tap("Confirm");
        game.Tap("Home");
        Assert.Equal(MenuPages.ShopMenu, game.WaitFor<MenuUI>().CurrentMenuPage);

        game.Store.Faults.Resume();
        game.WaitsForBackgroundWork = true;
        // A player starts with 1000 gold and the pack adds 1000. The user holds the 2000 before
        // any text shows it, because the menu shows it only once it has been rebuilt.
        game.WaitUntil(() => game.User.GoldAmount == 2000);
        Assert.DoesNotContain("2000", game.Texts);
        game.WaitUntil(() => tab.IsDestroyed);
        game.WaitForMenu();
        Assert.Contains("2000", game.Texts);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void AServerThatGoesDownAfterThePaymentLetsThePlayerPlayAndGrantsItOnItsReturn()
    {
        using var game = TestGame.Start().WaitForStore();
        game.Tap("Shop");
        TapCoinPack(game);
        PayAsTheServerGoesDown(game);

        game.Tap("Home");
        game.EnterLevel();
        // The server returns while a level is being played. Twelve seconds later the gold must be
        // there and the store must have no purchase left to confirm.
        game.Server.IsDown = false;
        game.Run(12);

        Assert.Equal((2000, 0), (game.User.GoldAmount, game.Store.UnconfirmedCount));
        Assert.True(game.Level.IsReady);
    }

    /// <summary>
    /// The offer brings 1200 gold on top of the first 1000, which makes 2200. Paying 900 to
    /// continue while the server is down leaves 1300.
    /// </summary>
    [Theory]
    [InlineData(false, 1000 + 1200)]
    [InlineData(true, 1000 + 1200 - 900)]
    public void TheContinueOfferIsGivenBackTooAndContinuesTheLevelOnce(bool paysGoldMeanwhile, int gold)
    {
        using var game = TestGame.StartInLevel(3).WaitForStore();
        game.LoseLevel();
        game.Tap("buy-offer");
        PayAsTheServerGoesDown(game);
        Assert.True(game.CanTap("continue"));

        if (paysGoldMeanwhile)
            game.Tap("continue");
        game.Server.IsDown = false;
        game.Run(2);

        Assert.Equal((gold, false), (game.User.GoldAmount, game.Level.IsGameFinished));
        // The level may be continued by gold or by the late purchase, but the report must be sent
        // once in both rows.
        Assert.Single(game.Reports(startingWith: "rewarded_level_ego_page_claim_click"));
    }

    [Fact]
    public void AStoreThatNeverAnswersGivesTheTabBackHoweverLongItsSheetWasOpen()
    {
        using var game = TestGame.Start().WaitForStore();
        game.Tap("Shop");
        TapCoinPack(game);
        // Thirty seconds with the sheet open must not count towards the time limit. The limit runs
        // from "Confirm": the menu is still locked after 9 seconds and free after 11.
        game.Run(30);
        game.Store.Faults.Stall();
        game.WaitsForBackgroundWork = false;
        game.Tap("Confirm");

        game.Run(9);
        Assert.True(Registry.MenuSceneController!.IsLocked);
        game.Run(2);
        game.Tap("Home");
        Assert.True(game.CanTap("Play"));

        game.Store.Faults.Resume();
        game.WaitsForBackgroundWork = true;
        // Giving the tab back does not drop the purchase, since the gold still arrives when the
        // store answers.
        game.WaitUntil(() => game.User.GoldAmount == 2000);
    }

    [Fact]
    public void ThePassPopupIsGivenBackToo()
    {
        using var game = TestGame
            .Start(user =>
            {
                user.CurrentLevelId = 26;
                user.JoinSeason();
            })
            .WaitForStore();
        Registry.PopupController.ShowFenwaPassPurchasePopup(new());
        game.Tap("buy-pass");

        PayAsTheServerGoesDown(game);

        Assert.True(game.CanTap("close"));
    }

    [Fact]
    public void ACancelledPurchaseGivesTheTabBack()
    {
        using var game = TestGame.Start().WaitForStore();
        game.Tap("Shop");
        TapCoinPack(game);

        game.Tap("Cancel");
        // One more gold makes 1001, a number that appears only if the menu still follows the
        // user's gold after the cancelled purchase.
        Registry.UserController.EarnGold(1);
        game.Tap("Home");

        Assert.Contains("1001", game.Texts);
        Assert.Equal(MenuPages.MainMenu, game.WaitFor<MenuUI>().CurrentMenuPage);
    }

    [Theory]
    [InlineData(true, "No Connection!")]
    [InlineData(false, "No Connection")]
    public void WithoutTheServerOrTheStoreAToastSaysSo(bool isOffline, string toast)
    {
        // With a null failure the store works and only the server is missing. Otherwise the store
        // fails from the start, so the test waits for the sign-in and not for the store.
        var device = new TestDevice
        {
            Prepare = run => run.Services.Get<LocalStore>().Faults.Failure = isOffline ? null : new IOException(),
        };
        using var game = TestGame.Start(device: device).WaitForSignIn();
        // The server goes down only after the sign-in, which needs it.
        game.Server.IsDown = isOffline;

        game.Tap("Shop");
        TapCoinPack(game);

        Assert.Contains(toast, game.Texts);
        Assert.Null(game.Find<PurchaseSheet>());
    }

    [Fact]
    public void ThePageStaysAfterCoinsAndReopensWithoutTheAdOffersAfterTheirPurchase()
    {
        using var game = TestGame.StartInLevel(15).WaitForStore();
        // Counts the calls to onPageClose. The page that is replaced after the ad purchase must
        // not call it, so the count stays 0 until the player taps "close".
        var closings = 0;
        Registry.PageController.ShowShopPage(new(onPageClose: () => closings++));
        var page = game.WaitFor<ShopPage>();

        game.Tap(nameof(RemoveAds));
        game.ConfirmPurchase();
        Assert.True(page.IsDestroyed);
        page = game.WaitFor<ShopPage>();
        Assert.DoesNotContain(Cards(page), card => card.Product is RemoveAds or RemoveAdsBundle1);

        TapCoinPack(game);
        game.ConfirmPurchase();
        game.WaitUntil(() => game.Texts.Contains("2000"));
        Assert.Equal(0, closings);
        game.Tap("close");
        Assert.Equal((true, 1), (page.IsDestroyed, closings));
    }

    [Fact]
    public void ThePageCanBeLeftTenSecondsIntoAPurchaseThatHangs()
    {
        using var game = TestGame.StartInLevel(3).WaitForStore();
        Registry.PageController.ShowShopPage(new());
        TapCoinPack(game);
        game.Store.Faults.Stall();
        game.WaitsForBackgroundWork = false;
        game.Tap("Confirm");

        // Nine seconds after "Confirm" the page is still held, and the tenth second frees it.
        game.Run(9);
        Assert.False(game.CanTap("close"));
        game.Run(1);
        Assert.True(game.CanTap("close"));
    }

    /// <summary>
    /// With 899 gold, one short of the price, nothing changes. With exactly 900 the gold drops to 0
    /// and the lives go from 2 to 5.
    /// </summary>
    [Theory]
    [InlineData(899, 899, 2)]
    [InlineData(900, 0, 5)]
    public void LivesCostNineHundredGold(int gold, int goldLeft, int lives)
    {
        using var game = OpenLivesPopup(lives: 2, gold);

        game.Tap("lives-for-gold");

        Assert.Equal((goldLeft, lives), (game.User.GoldAmount, game.User.EnergyAmount));
        // Gold left over stands for a refused purchase here, which holds only for these two rows.
        // A row with 1000 gold would keep 100 and still close the popup, so it would need another
        // condition.
        Assert.Equal(goldLeft > 0, game.Find<PurchaseEnergyPopup>() is not null);
        Assert.Equal(goldLeft > 0, game.Texts.Contains("Not Enough Gold!"));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void AVideoGivesALifeOnceItHasLoadedAndBeenWatched(bool isWatched, int lives)
    {
        using var game = OpenLivesPopup(lives: 2);
        game.Tap("life-for-video");
        Assert.False(game.CanTap("life-for-video"));

        // The button cannot be tapped right after the first tap, and the video is watched or
        // skipped only after this second one.
        game.Tap("life-for-video");
        if (isWatched)
            game.WatchAd();
        else
            game.SkipAd();
        game.Run(2);

        // Reads the stored user, so the life must have been saved and not just shown.
        Assert.Equal(lives, game.StoredUser.EnergyAmount);
        Assert.Contains(game.WaitFor<EnergyBarUI>().Descendants<Label>(), label => label.Text == $"{lives}");
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void TheLivesPopupOutlivesAMenuThatALatePurchaseRebuilds()
    {
        using var game = OpenLivesPopup(lives: 2);
        var tab = game.WaitFor<ShopMenuPage>();
        // The popup opens with no gold, so the pack makes it 1000. The purchase rebuilds the menu
        // beneath the popup, which must still be able to spend 900 and leave 100.
        game.Buy(CoinPack1);
        game.WaitUntil(() => tab.IsDestroyed);

        game.Tap("lives-for-gold");
        game.WaitForMenu();
        game.Run(2);

        Assert.Equal((100, 5), (game.User.GoldAmount, game.User.EnergyAmount));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void TheLivesPopupClosesWhenTheLastLifeComesBack()
    {
        using var game = OpenLivesPopup(lives: 4);

        // Ten minutes are the 600 seconds that OpenLivesPopup sets for the next life, which here
        // is the fifth and last.
        game.Clock.Advance(TimeSpan.FromMinutes(10));

        game.WaitUntil(() => game.Find<PurchaseEnergyPopup>() is null, withinSeconds: 2.1f);
    }

    [Fact]
    public void OnlyRemovingTheAdsEndsTheRemoveAdsPopup()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 15).WaitForStore();
        game.Tap("remove-ads");
        var popup = game.WaitFor<RemoveAdsPopup>();

        game.Tap("$5.99");
        game.Tap("Cancel");
        Assert.Contains("Failed to Purchase", game.Texts);
        // A successful purchase of something else must leave the popup open, just like the
        // cancelled one before it.
        game.Buy(CoinPack1);
        Assert.False(popup.IsDestroyed);

        game.Tap("$5.99");
        game.ConfirmPurchase();
        game.WaitForMenu();
        Assert.True(popup.IsDestroyed);
        Assert.Equal((true, false), (game.CanTap("Play"), game.CanTap("remove-ads")));
    }

    [Fact]
    public void NoSpecialOfferIsShown()
    {
        using var game = TestGame.Start();

        Assert.False(game.WaitFor<MenuInAppOfferBarUI>().Button.Active);
    }

    /// <summary>
    /// Hidden cards are left out, so a product whose card exists but is not active counts as
    /// missing.
    /// </summary>
    private static List<ProductCard> Cards(Element shop) =>
        [.. shop.Descendants<ProductCard>().Where(card => card.Active)];

    /// <summary>
    /// Scrolls the shop and lets it run for a second before tapping, so that the tap comes after
    /// the scrolling. It leaves the payment sheet open for the caller.
    /// </summary>
    private static void TapCoinPack(TestGame game)
    {
        game.Run(0.5f);
        game.TurnWheel(Vector2.Zero, notches: -100);
        game.Run(1);
        game.Tap(nameof(CoinPack1));
    }

    /// <summary>
    /// Takes the server down before confirming, so the payment is made but cannot be granted yet.
    /// The wait of 11 seconds leaves room for the ten that a purchase may hold the screen. The
    /// server is still down on return, and the caller must bring it back.
    /// </summary>
    private static void PayAsTheServerGoesDown(TestGame game)
    {
        game.Server.IsDown = true;
        game.Tap("Confirm");
        game.WaitUntil(() => game.Texts.Contains("No answer yet!\nYour purchase will follow"), withinSeconds: 11);
    }

    /// <summary>
    /// Opens the popup with the given lives and sets the next free life 600 seconds after the last
    /// login. The caller must dispose of the returned game.
    /// </summary>
    private static TestGame OpenLivesPopup(int lives, int gold = 0)
    {
        var game = TestGame.Start(user =>
        {
            (user.EnergyAmount, user.GoldAmount) = (lives, gold);
            user.NextEnergyGainTimestamp = user.LastLoginTimestamp + 600;
        });
        game.Tap("add-lives");
        return game;
    }
}
