#pragma warning disable CS0067, CS9113

namespace FenwaDrift.Game.Shop
{
    public enum StorePurchaseFailureReasons
    {
        Unknown = 7,
    }

    public sealed partial class AdvertisementController
    {
        public event Action? OnBannerAdLoaded;
        public bool IsRewardedVideoShowing => false;

        public void InitializeMAX() { }

        public bool IsBannerShowAvailable() => false;

        public void ShowBanner() { }

        public bool IsInterstitialLoaded() => false;

        public void LoadInterstitial() { }

        public bool IsInterstitialShowAvailable(string location) => false;

        public bool IsInterstitialShowAvailableWithoutTimeCheck(string location) => false;

        public void ShowInterstitial(string location, Action<bool>? onOpened, Action<bool>? onClosed) { }

        public bool IsRewardedVideoLoaded() => false;

        public void StartLoadRewardedVideoLoop(float waitTime) { }

        public void ShowRewardedVideo(string location, Action<bool>? onOpened, Action<bool>? onClosed) { }
    }

    public sealed partial class PurchaseController
    {
        public event Action<ProductTypes>? OnPurchaseItemStarted;
        public event Action<StorePurchaseFailureReasons>? OnPurchaseItemFailed;
        public event Action<StorePurchaseFailureReasons>? OnPurchaseItemStartFailed;

        public void BuyProduct(ProductTypes productType) { }
    }
}

namespace FenwaDrift.Game.Ui
{
    public partial class PageArgs
    {
        public sealed class ShopPageArgs(Action? onPageOpen, Action? onPageClose) : PageArgs(onPageOpen, onPageClose);
    }

    public sealed partial class PageController
    {
        public void ShowShopPage(PageArgs.ShopPageArgs args) => args.OnPageClose.SafeInvoke();
    }
}

namespace FenwaDrift.Game.Events
{
    public sealed partial class RingTossController
    {
        public bool ShouldShowRingTossFailConfirmation() => false;

        public int GetCurrentRingTossCollectTargetAmountMultiplier() => 1;

        public int GetRingTossCollectTargetAmountMultiplierByTier(int tier) => 1;

        public void IncreaseRingTossCollectTargetAmountTierOnSuccessfulGameplayIfRequired(
            int difficulty,
            int? increaseAmount
        ) { }
    }

    public sealed partial class RiverRushController
    {
        public int streakToWinAmount => 7;

        public int GetRiverRushCurrentStreak(RiverRushData? data) => 0;

        public bool ShouldShowRiverRushFailConfirmation() => false;

        public bool ShouldShowRiverRushPageFromLevelSuccess() => false;

        public void IncreaseRiverRushCurrentProgress(int count) { }

        public void SetRiverRushLostAtCurrentStreak() { }

        public void ShowRiverRushPage(bool displayProgress, Action? onComplete) => onComplete.SafeInvoke();
    }
}
