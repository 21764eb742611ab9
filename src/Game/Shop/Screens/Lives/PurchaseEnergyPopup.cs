/*
 * Runs the popup that offers lives for gold or for a rewarded video. Arrange fills in the texts,
 * and OnEnable starts a countdown that refreshes them each second and closes the popup when lives
 * are full or infinite. The gold button pays, grants and closes at once, while the video button
 * closes the popup and leaves the grant to the video's callback. The ways out meet in Close, which
 * lets only the first one through.
 */
namespace FenwaDrift.Game.Shop;

public sealed class PurchaseEnergyPopupArgs(
    Action? onPurchaseEnergyWithAd = null,
    Action? onPurchaseEnergyWithGold = null,
    Action? onShowShopPage = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnPurchaseEnergyWithAd { get; } = onPurchaseEnergyWithAd;
    public Action? OnPurchaseEnergyWithGold { get; } = onPurchaseEnergyWithGold;
    public Action? OnShowShopPage { get; } = onShowShopPage;
}

/// <summary>Refills the lives for gold, or gives one for a video. It closes by itself once none is missing.</summary>
public sealed partial class PurchaseEnergyPopup : Popup<PurchaseEnergyPopupArgs>
{
    private const int GoldPrice = 900;
    private const int LivesForGold = 5;
    private const int LivesForVideo = 1;

    private static EnergyController Energy => Registry.EnergyController;
    private static AdvertisementController Ads => Registry.AdvertisementController;
    private static AnalyticsController Analytics => Registry.AnalyticsController;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Close();
    }

    protected override void Arrange()
    {
        UpdateTexts();
        // The video offer is open only while some of today's free lives are left; at 0 the button
        // does nothing.
        _adButton.Interactable = Registry.DailyEnergyController.GetRemainingDailyEnergyWithAdPurchaseCount() > 0;
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        // The wait comes before the test, so the popup stays for at least a second even if the
        // lives are already full, and the last count is shown before it closes.
        do
        {
            yield return Wait.Seconds(1);
            UpdateTexts();
        } while (!Energy.IsEnergyFull() && !Energy.IsEnergyInfinite());
        Close();
    }

    private void UpdateTexts()
    {
        _livesText.Text = $"{Energy.GetCurrentEnergyAmount()}";
        // A negative remainder is shown as zero.
        var seconds = Math.Max(0, Energy.GetRemainingSecondsToGainNextEnergy());
        _timerText.Text = TimeController.GetPrettyTimeTextAlternate(seconds, withSec: true);
    }

    private void OnAdButtonClicked()
    {
        PlayClickFeedback();
        // With no video ready, the tap only starts the wait. The player has to tap again once the
        // button comes back.
        if (!Ads.IsRewardedVideoLoaded())
        {
            StartRoutine(WaitForVideo());
            return;
        }
        Analytics.DailyFreeEnergyRewardedClickedEvent();
        Ads.ShowRewardedVideo(AdLocations.PurchaseEnergyWithAd, null, OnVideoClosed);
        Close();
    }

    /// <summary>
    /// The button is disabled for the whole wait, so a second tap can't start a second routine.
    /// </summary>
    private IEnumerator<Wait> WaitForVideo()
    {
        (_adButton.IsWaiting, _adButton.Interactable) = (true, false);
        while (!Ads.IsRewardedVideoLoaded())
            yield return Wait.RealSeconds(1);
        (_adButton.IsWaiting, _adButton.Interactable) = (false, true);
    }

    /// <summary>
    /// This can run after the popup has begun to close, so it uses only Args and the controllers,
    /// no widgets. A video that was not rewarded grants nothing and calls nobody.
    /// </summary>
    private void OnVideoClosed(bool isRewarded)
    {
        if (!isRewarded)
            return;
        Args.OnPurchaseEnergyWithAd.SafeInvoke();
        Ads.ResetLastRewardedWatchTimestamp();
        Energy.GainEnergy(LivesForVideo, EnergyChangeReasons.Default);
    }

    private void OnGoldButtonClicked()
    {
        PlayClickFeedback();
        // Exactly 900 gold is enough; 899 brings the toast and leaves the popup open.
        if (Registry.UserController.GetGold() < GoldPrice)
        {
            Analytics.SendPurchaseEnergyWithGoldNotEnoughGoldEvent();
            Registry.InformationTextController.ShowInfoText(
                "Not Enough Gold!",
                InformationTextTypes.Error,
                -240,
                20,
                isTimeIndependent: true
            );
            return;
        }

        // Input is shut off before paying, so a quick second tap can't spend the gold twice.
        Interactable = false;
        // ConsumeGold has the last word. If it refuses in spite of the check above, no lives are
        // given, but the popup closes all the same.
        if (Registry.CurrencyDataController.ConsumeGold(GoldPrice, "purchase-energy"))
        {
            Energy.GainEnergy(LivesForGold, EnergyChangeReasons.Default);
            Analytics.SendPurchaseEnergyWithGoldEvent();
            Args.OnPurchaseEnergyWithGold.SafeInvoke();
        }
        else
        {
            Analytics.SendPurchaseEnergyWithGoldNotEnoughGoldEvent();
        }
        Close();
    }

    // The menu is told twice: when the popup starts to close, and when it has.
    private void Close()
    {
        // The countdown can end while a button is already closing the popup. The second call stops
        // here, so the callbacks are not repeated.
        if (IsClosing)
            return;
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }
}
