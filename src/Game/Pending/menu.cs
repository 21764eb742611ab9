#pragma warning disable CS0067, CS9113

namespace FenwaDrift.Game.Shop
{
    public sealed partial class AdvertisementController
    {
        public event Action? OnRewardedAdRewarded;

        public void HideBanner() { }

        public void ResetInterstitialShowCountPerDayIfNecessary() { }

        public void ResetInterstitialWatchTimestamp() { }

        public int ResetLastAdbreakInterstitialWatchTimestamp() => 0;

        public void ResetLastRewardedWatchTimestamp() { }
    }

    public sealed class ShopMenuPage() : BaseMenuPage(MenuPages.ShopMenu);

    public sealed class PurchaseEnergyPopupArgs(
        Action? onPurchaseEnergyWithAd,
        Action? onPurchaseEnergyWithGold,
        Action? onShowShopPage,
        Action? onPopupOpen,
        Action? onPopupClose
    ) : PopupArgs;

    public sealed class RemoveAdsPopupArgs(Action? onRemoveAdsSuccess, Action? onOpen, Action? onClose) : PopupArgs;
}

namespace FenwaDrift.Game.Pass
{
    public sealed partial class FenwaPassController
    {
        public void ShowFenwaPassSeasonArrivedPopup(Action? onComplete, bool goToFenwaPass) { }

        public void ShowFenwaPassSeasonOverPopup(Action? onComplete, bool? isSeasonOver, bool goToFenwaPass) { }
    }

    public sealed class MenuFenwaPassBarUI : Element
    {
        public void ArrangeAppropriateUI() { }

        public bool ShouldPlayFenwaPassBarAnimations() => false;

        public void PlayFenwaPassBarAnimations(Action<bool>? onComplete) { }
    }
}

namespace FenwaDrift.Game.Events
{
    public sealed partial class RingTossController
    {
        public bool ShouldShowMenuRingTossBarUI() => false;

        public int GetRingTossCollectTargetAmountTier() => 0;

        public void ResetRingTossCollectTargetAmountTier() { }
    }

    public sealed class MenuRingTossBarUI : Element
    {
        public void ArrangeAppropriateUI() { }

        public bool ShouldPlayRingTossBarAnimations() => false;

        public Sequence? PlayRingTossBarAnimations(Action<bool>? onComplete) => null;
    }

    public sealed partial class RiverRushController
    {
        public void ClaimRiverRushRewardsIfRequired() { }

        public bool ShouldShowMenuRiverRushUI() => false;

        public bool IsRiverRushSucceded(object? race) => false;

        public void SetIsSuccessDisplayedOnMenu(bool isDisplayed) { }
    }

    public sealed class MenuRiverRushBarUI : Element
    {
        public void ArrangeAppropriateUI() { }
    }
}

namespace FenwaDrift.Game.Ui
{
    public sealed partial class PopupController
    {
        public void ShowPurchaseEnergyPopup(PurchaseEnergyPopupArgs args) { }

        public void ShowRemoveAdsPopup(RemoveAdsPopupArgs args) { }
    }
}
