/*
 * Stages the shop, its popups and the advertisement screens. Of builds most shots from the same
 * user, at level 27 with 2480 gold, 2 energy and a joined season, so the bars agree between
 * pictures. The actions then tap through the menu or call a controller directly, and those that
 * need the store or an advertisement wait for it first.
 */
namespace FenwaDrift.Tools;

/// <summary>The shop, its popups, and the screens of the local store and advertisement service.</summary>
public sealed class ShopShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            Of("shop-tab", game => game.Tap("add-gold")),
            Of("shop-tab-bundles", game => ScrollTab(game, 1900)),
            Of("shop-tab-coins", game => ScrollTab(game, float.MaxValue)),
            Shot.FromMenu("shop-page", _ => Registry.PageController.ShowShopPage(new())),
            Of("shop-more-lives", game => game.Tap("add-lives")),
            Of("shop-no-ads", _ => Registry.PopupController.ShowRemoveAdsPopup(new())),
            Of("shop-offer", _ => Registry.PopupController.ShowInAppOfferPopup(new())),
            Of("shop-store-sheet", StartPurchase),
            Of("ad-interstitial", ShowInterstitial),
            Of("ad-video", ShowVideo),
            Of("ad-banner", ShowBanner),
        ];

    /// <summary>
    /// Looked up on each use and not kept, so a shot gets the controller registered while it plays.
    /// </summary>
    private static AdvertisementController Ads => Registry.AdvertisementController;

    private static Shot Of(string name, Action<TestGame> play) =>
        Shot.FromMenu(
            name,
            play,
            user =>
            {
                (user.CurrentLevelId, user.GoldAmount, user.EnergyAmount) = (27, 2480, 2);
                // Counted from the last login, so the gap is 754 whatever the day of the run.
                user.NextEnergyGainTimestamp = user.LastLoginTimestamp + 754;
                user.JoinSeason();
            }
        );

    private static void ScrollTab(TestGame game, float offset)
    {
        game.Tap("add-gold");
        // The coins shot passes float.MaxValue to reach the end of the list, which relies on
        // JumpTo accepting an offset beyond the content.
        game.WaitFor<ShopFront>().FindChild<ScrollView>()!.JumpTo(offset);
    }

    private static void StartPurchase(TestGame game)
    {
        game.WaitForStore().Tap("add-gold");
        // The product is tapped by its enum member's name, so nameof keeps the two together
        // through a rename.
        game.Tap(nameof(ProductTypes.RemoveAdsBundle1));
    }

    private static void ShowInterstitial(TestGame game)
    {
        // Showing comes only after the load is reported, as there is nothing to show before it.
        game.WaitUntil(Ads.IsInterstitialLoaded);
        Ads.ShowInterstitial(AdLocations.AdBreak, null, null);
    }

    private static void ShowVideo(TestGame game)
    {
        game.WaitForRewardedVideo();
        Ads.ShowRewardedVideo(AdLocations.Common, null, null);
        game.Run(2);
    }

    private static void ShowBanner(TestGame game)
    {
        Registry.SceneLoadingController.OpenScene(SceneNames.Gameplay, openWithFadeAnim: true);
        game.WaitFor<FenwaDrift.StandIns.BannerView>();
    }
}
