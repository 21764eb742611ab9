using FenwaDrift.StandIns;

namespace FenwaDrift.TestHost;

public sealed partial class TestGame
{
    public LocalStore Store => Runtime.Services.Get<LocalStore>();
    public LocalAdMediation Ads => Runtime.Services.Get<LocalAdMediation>();

    /// <summary>Buys a product with no shop screen, and runs until it has been granted.</summary>
    public void Buy(ProductTypes product)
    {
        WaitForStore();
        Registry.PurchaseController.BuyProduct(product);
        ConfirmPurchase();
    }

    /// <summary>Runs until a purchase can be started.</summary>
    public TestGame WaitForStore()
    {
        WaitUntil(() => Registry.PurchaseController.IsInitialized() && Registry.NetworkController.IsReadyForRequests);
        return this;
    }

    /// <summary>Accepts the store's sheet and runs until the purchase has been granted. Tap "Cancel" to decline it.</summary>
    public void ConfirmPurchase()
    {
        var isGranted = false;
        Registry.PurchaseController.OnPurchaseSuccessSignal += () => isGranted = true;
        Tap("Confirm");
        WaitUntil(() => isGranted, what: "the purchase to be granted");
        Step(2);
    }

    /// <summary>Runs until a rewarded video can be shown.</summary>
    public TestGame WaitForRewardedVideo()
    {
        WaitUntil(Registry.AdvertisementController.IsRewardedVideoLoaded);
        return this;
    }

    /// <summary>Sits through the interstitial or rewarded video that is showing, or about to.</summary>
    public void WatchAd()
    {
        WaitFor<AdScreen>();
        WaitUntil(() =>
            Registry.AdvertisementController is { IsInterstitialShowing: false, IsRewardedVideoShowing: false }
        );
    }

    /// <summary>Leaves a rewarded video before it has earned its reward.</summary>
    public void SkipAd()
    {
        Tap(WaitFor<AdScreen>().Descendants<KitButton>().Single());
        WaitUntil(() => !Registry.AdvertisementController.IsRewardedVideoShowing);
    }

    /// <summary>Leaves the service without interstitials for the rest of this run.</summary>
    public TestGame WithoutInterstitials()
    {
        (Ads.Interstitial.LoadError, Ads.Interstitial.Held) = (new AdError("NoFill", "Switched off."), null);
        return this;
    }
}
