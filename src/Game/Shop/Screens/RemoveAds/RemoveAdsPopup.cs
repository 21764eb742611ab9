/*
 * Sells the removal of ads and follows the purchase through the purchase controller's events. A
 * tap checks the store, sets the button waiting and calls BuyProduct; the outcome comes back
 * through the handlers that are subscribed while the popup is enabled. Failure and delay end the
 * wait and leave the popup open, while success closes it and then tells the caller.
 */
namespace FenwaDrift.Game.Shop;

public sealed class RemoveAdsPopupArgs(
    Action? onRemoveAdsSuccess = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnRemoveAdsSuccess { get; } = onRemoveAdsSuccess;
}

/// <summary>Sells the removal of banners and interstitials.</summary>
public sealed partial class RemoveAdsPopup : Popup<RemoveAdsPopupArgs>
{
    /// <summary>
    /// True from the moment the store starts a RemoveAds purchase until StopWaiting clears it.
    /// </summary>
    private bool _purchaseIsStarted;

    private static PurchaseController Purchases => Registry.PurchaseController;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Close();
    }

    protected override void Arrange()
    {
        // A null or empty price fails the pattern, and the button keeps its caption.
        if (Purchases.GetProductPriceStringFromProductType(ProductTypes.RemoveAds) is { Length: > 0 } price)
            _buyButton.Text = price;
        Args.OnPopupOpen.SafeInvoke();
    }

    protected override void OnEnable()
    {
        Purchases.OnPurchaseItemStarted += OnPurchaseItemStarted;
        Purchases.OnPurchaseItemSucceed += OnPurchaseItemSucceed;
        Purchases.OnPurchaseItemFailed += OnPurchaseItemFailed;
        Purchases.OnPurchaseItemDelayed += StopWaiting;
    }

    /// <summary>
    /// Each handler added in OnEnable is taken off here. One left behind would still be called on a
    /// disabled popup, and would run twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        Purchases.OnPurchaseItemStarted -= OnPurchaseItemStarted;
        Purchases.OnPurchaseItemSucceed -= OnPurchaseItemSucceed;
        Purchases.OnPurchaseItemFailed -= OnPurchaseItemFailed;
        Purchases.OnPurchaseItemDelayed -= StopWaiting;
    }

    private void OnBuyButtonClicked()
    {
        PlayClickFeedback();
        if (!StoreAccess.Check())
            return;
        _buyButton.IsWaiting = true;
        Purchases.BuyProduct(ProductTypes.RemoveAds);
    }

    /// <summary>
    /// The |= keeps the flag once set: a start event for another product can't clear it.
    /// </summary>
    private void OnPurchaseItemStarted(ProductTypes product) => _purchaseIsStarted |= product == ProductTypes.RemoveAds;

    private void OnPurchaseItemSucceed(
        ProductTypes product,
        string productId,
        string transactionId,
        string receipt,
        string currency,
        decimal amount,
        float priceInUsd,
        bool alreadyPurchased
    )
    {
        // A purchase from an earlier run may be granted at any moment.
        var isOurs =
            product == ProductTypes.RemoveAds || (product == ProductTypes.RemoveAdsBundle1 && !_purchaseIsStarted);
        // RemoveAds always counts. The bundle counts only while no RemoveAds purchase has been
        // started, so a bundle granted in the middle of one is passed over and the button goes on
        // waiting. Other products are ignored.
        if (!isOurs || IsClosing)
            return;
        StopWaiting();
        Close();
        Args.OnRemoveAdsSuccess.SafeInvoke();
    }

    private void OnPurchaseItemFailed(StorePurchaseFailureReasons reason)
    {
        StopWaiting();
        Registry.InformationTextController.ShowError("Failed to Purchase");
    }

    /// <summary>
    /// Clears the flag and the button together, so the next purchase starts from a clean state.
    /// </summary>
    private void StopWaiting() => _purchaseIsStarted = _buyButton.IsWaiting = false;

    private void Close()
    {
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }
}
