/*
 * Plays short levels through the test game and checks what winning, losing or running short of
 * gold does to the user's gold, ads, purchases and scenes. A test gets its level from Play or
 * PlayWithAds, taps buttons by name, lets game time pass, then reads the user record or the
 * controllers in Registry. Recorders such as RecordScenes see just what happens after they are
 * attached, so they come before the action under test.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Session.SessionTesting;

namespace FenwaDrift.Tests.Session;

/// <summary>Where a level meets the store and the advertisements.</summary>
public class SessionShopTests
{
    /// <summary>
    /// Changes the level number alone: the board is still TwoBlocks, because Play hands its sketch
    /// over through KlotDebugSettings.
    /// </summary>
    private const int LevelWithAds = 16;

    /// <summary>
    /// The gold reads 1040 after the skip and 1080 after the watch, so a finished video adds
    /// another 40 and a skipped one adds nothing.
    /// </summary>
    [Fact]
    public void AWatchedVideoDoublesTheGoldAndASkippedOneLeavesTheChoiceOpen()
    {
        using var game = Play(TwoBlocks).WaitForRewardedVideo();
        var page = game.WinLevel();

        game.Tap("claim-rewarded");
        game.SkipAd();
        Assert.Equal(1040, game.User.GoldAmount);
        Assert.True(game.CanTap("claim"));

        game.Tap("claim-rewarded");
        game.WatchAd();
        game.WaitUntil(() => page.IsDestroyed);
        Assert.Equal((1080, 2), (game.User.GoldAmount, game.WaitForLevel().GetLevelId()));
    }

    [Fact]
    public void ClaimEndsTheWaitForAVideo()
    {
        using var game = Play(TwoBlocks).WaitForRewardedVideo();
        // The right side of the tuple assignment below is read before any target is written, so
        // late takes the held ad while Held becomes null. With LoadError set as well, the tap on
        // claim-rewarded has to wait for a video.
        var video = game.Ads.RewardedVideo;
        (var late, video.Held, video.LoadError) = (video.Held, null, new AdError("NoFill", ""));
        var scenes = RecordScenes();
        game.WinLevel();
        game.Tap("claim-rewarded");
        game.Run(0.5f);

        game.Tap("claim");
        // The ad turns up after the claim. Running on for 15 seconds gives it time to play or to
        // load a second scene, which the watch count of 0 and the single recorded scene rule out.
        video.Held = late;
        game.Run(15);

        Assert.Equal([SceneNames.Gameplay], scenes);
        Assert.Equal((1040, 0), (game.User.GoldAmount, game.User.TotalRewardedVideoWatchCount));
    }

    [Theory]
    [InlineData(true, "try-again", SceneNames.Gameplay)]
    [InlineData(true, "close", SceneNames.Menu)]
    [InlineData(false, "try-again", SceneNames.Gameplay)]
    [InlineData(false, "close", SceneNames.Menu)]
    public void TheFailPageLeadsToOneSceneThroughOneAdBreak(bool byQuitting, string button, string nextScene)
    {
        using var game = PlayWithAds();
        var (scenes, breaks) = (RecordScenes(), 0);
        Registry.AdvertisementController.OnInterstitialAdPrepared += () => breaks++;
        if (byQuitting)
        {
            game.MakeFirstMove();
            game.QuitFromPause();
            game.Tap("Quit");
        }
        else
        {
            game.LoseLevel();
            game.GiveUp();
        }

        game.Tap(button);
        // Runs for a fixed time instead of stopping at the first scene, so that a second scene
        // load or ad break would be counted too.
        game.Run(8);

        Assert.Equal([nextScene], scenes);
        Assert.Equal(1, breaks);
    }

    /// <summary>
    /// With no extra time between two wins the second brings no ad, so the count stays at 1; 300
    /// seconds more on the clock let it reach 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(300, 2)]
    public void AdBreaksAfterWinsKeepTheirDistance(int secondsBetween, int breaks)
    {
        using var game = PlayWithAds();
        WinAndReturn();

        game.Clock.Advance(TimeSpan.FromSeconds(secondsBetween));
        game.EnterLevel();
        // Without this wait the count could stay at 1 merely because no ad was loaded, and the
        // first row would prove nothing about distance.
        game.WaitUntil(Registry.AdvertisementController.IsInterstitialLoaded);
        WinAndReturn();

        Assert.Equal(breaks, game.User.TotalInterstitialWatchCount);

        void WinAndReturn()
        {
            game.WinLevel();
            game.ClaimWin();
            game.Run(5);
            Assert.Equal(SceneNames.Menu, game.Scene.Name);
        }
    }

    [Fact]
    public void TheBannerKeepsClearOfTheBoostersAndOfThePausePopup()
    {
        using var game = PlayWithAds();
        var banner = game.WaitFor<BannerView>();
        Assert.All(
            game.Level.Descendants<BoosterSlot>(),
            slot => Assert.False(slot.WorldRect.Overlaps(banner.WorldRect))
        );

        // The banner has to be gone while the popup is open, not just moved, and has to return
        // once it closes.
        game.Tap("pause");
        Assert.Null(game.Find<BannerView>());
        game.Tap("close");
        Assert.NotNull(game.Find<BannerView>());
    }

    [Fact]
    public void APlayerShortOfGoldForABoosterVisitsTheShopWhileTheLevelWaits()
    {
        using var game = Play(TwoBlocks, arrange: user => (user.MagnetAmount, user.GoldAmount) = (0, 1899));
        game.Tap("magnet");

        // 1899 gold does not cover the magnets, so this tap leads to the shop. Coming back does
        // not finish the purchase: the popup still holds time at scale 0 until buy is tapped
        // again.
        game.Tap("buy");
        BuyGoldInShop(game);
        Assert.Equal(0, Stage.Time.Scale);
        game.Tap("buy");

        Assert.Equal((3, 1), (game.User.MagnetAmount, Stage.Time.Scale));
        Assert.True(game.Level.Boosters.IsMagnetSelected());
    }

    [Fact]
    public void APlayerShortOfGoldToContinueVisitsTheShopAndIsAskedAgain()
    {
        using var game = Play(TwoBlocks, arrange: user => user.GoldAmount = 899);
        game.LoseLevel();

        game.Tap("continue");
        BuyGoldInShop(game);
        // Gold from the shop does not revive the level by itself; the player must choose continue
        // a second time.
        Assert.True(game.Level.IsGameFinished);
        game.Tap("continue");

        Assert.False(game.Level.IsGameFinished);
        Assert.True(game.Board.Input.IsInputDetectionActive);
    }

    /// <summary>
    /// The rows differ by 1200 gold, one hammer and the pass, which tells the two products apart by
    /// what they grant.
    /// </summary>
    [Theory]
    [InlineData("buy-offer", 2200, 3, false)]
    [InlineData("buy-pass", 1000, 2, true)]
    public void APurchaseContinuesTheLevelAndACancelledOneDoesNot(string offer, int gold, int hammers, bool hasPass)
    {
        using var game = Play(TwoBlocks, arrange: user => user.JoinSeason()).WaitForStore();
        game.LoseLevel();

        game.Tap(offer);
        game.Tap("Cancel");
        // The offer must still work after a cancel, and the level stays finished until the
        // purchase is confirmed.
        game.Tap(offer);
        Assert.True(game.Level.IsGameFinished);
        game.ConfirmPurchase();

        // Play started the level with 120 seconds; after the purchase it goes on with 20.
        Assert.Equal("00:20", Clock(game));
        Assert.Null(game.Find<LevelEGOPopup>());
        Assert.Equal(
            (gold, hammers, hasPass),
            (game.User.GoldAmount, game.User.HammerAmount, Registry.FenwaPassController.IsFenwaPassPremiumPurchased())
        );
    }

    [Fact]
    public void WithoutAConnectionTheOfferSaysSoAndGoldStillWorks()
    {
        using var game = Play(TwoBlocks);
        game.Server.IsDown = true;
        // The controller does not have to notice the dead server at once, so the level is lost
        // only after it reports the connection as gone.
        game.WaitUntil(() => !Registry.NetworkController.IsNetworkConnectionAvailable());
        game.LoseLevel();

        game.Tap("buy-offer");
        Assert.Contains("No Connection!", game.Texts);
        game.Tap("continue");

        Assert.False(game.Level.IsGameFinished);
    }

    /// <summary>
    /// Returns once an interstitial is loaded, so a missing ad break in a test cannot be blamed on
    /// loading.
    /// </summary>
    private static TestGame PlayWithAds()
    {
        var game = Play(TwoBlocks, arrange: user => user.CurrentLevelId = LevelWithAds);
        game.WaitUntil(Registry.AdvertisementController.IsInterstitialLoaded);
        return game;
    }

    /// <summary>
    /// Expects the shop to be opening already, and closes it again so that the caller is back at
    /// the popup that led there.
    /// </summary>
    private static void BuyGoldInShop(TestGame game)
    {
        game.WaitFor<ShopPage>();
        game.Buy(ProductTypes.CoinPack1);
        game.Tap("close");
    }
}
