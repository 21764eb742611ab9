/*
 * Runs the sale of the premium pass from the button to the store's answer. A click locks the panel
 * and calls the store, and the store's events do the rest: a failure or a delay unlocks the panel,
 * and a success also reports to the opener and closes the popup. The handlers are attached in
 * Arrange and detached in OnDestroy, and the two lists must match.
 */
namespace FenwaDrift.Game.Pass;

public sealed class FenwaPassPurchasePopupArgs(
    Action? onPurchaseFenwaPassStart = null,
    Action? onPurchaseFenwaPassSuccess = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnPurchaseFenwaPassStart { get; } = onPurchaseFenwaPassStart;
    public Action? OnPurchaseFenwaPassSuccess { get; } = onPurchaseFenwaPassSuccess;
}

/// <summary>Sells the premium track. It only drives the purchase: the pass grants it, even if the popup is gone by then.</summary>
public sealed partial class FenwaPassPurchasePopup : Popup<FenwaPassPurchasePopupArgs>
{
    /// <summary>
    /// Each start event overwrites this, so it tells whether the latest purchase begun while the
    /// popup listens was for the pass. A failure or a delay leaves it as it is, so a delayed
    /// payment that succeeds later still closes an open popup.
    /// </summary>
    private bool _hasPassPurchaseStarted;

    private static FenwaPassController Pass => Registry.FenwaPassController;
    private static PurchaseController Store => Registry.PurchaseController;

    /// <summary>The panel is locked, and not the popup, so that the back key still works.</summary>
    private bool IsPurchasing
    {
        // The button's waiting state is the only store of this flag, so the two cannot disagree.
        get => _buyButton.IsWaiting;
        set => (_buyButton.IsWaiting, _panel.Interactable) = (value, !value);
    }

    public override void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        Close();
    }

    public void Close()
    {
        // A success can arrive while the popup is already closing after a click; the guard keeps
        // the closing, and its callback, from starting twice.
        if (!IsClosing)
            ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    protected override void Arrange()
    {
        UpdatePriceText();
        RegisterEvents();
        Args.OnPopupOpen.SafeInvoke();
    }

    /// <summary>
    /// The store's events would otherwise keep a reference to the destroyed popup and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy() => UnregisterEvents();

    private void RegisterEvents()
    {
        // Until the store is initialized the button shows the fallback price; this event replaces
        // it with the store's own.
        Store.OnPurchaseInitialized += UpdatePriceText;
        Store.OnPurchaseItemStarted += OnPurchaseItemStarted;
        Store.OnPurchaseItemStartFailed += OnPurchaseItemFailed;
        Store.OnPurchaseItemFailed += OnPurchaseItemFailed;
        Store.OnPurchaseItemDelayed += OnPurchaseItemDelayed;
        Store.OnPurchaseItemSucceed += OnPurchaseItemSucceed;
    }

    private void UnregisterEvents()
    {
        Store.OnPurchaseInitialized -= UpdatePriceText;
        Store.OnPurchaseItemStarted -= OnPurchaseItemStarted;
        Store.OnPurchaseItemStartFailed -= OnPurchaseItemFailed;
        Store.OnPurchaseItemFailed -= OnPurchaseItemFailed;
        Store.OnPurchaseItemDelayed -= OnPurchaseItemDelayed;
        Store.OnPurchaseItemSucceed -= OnPurchaseItemSucceed;
    }

    private void UpdatePriceText() => _buyButton.Text = Pass.GetFenwaPassPrice();

    private void OnPurchaseFenwaPassButtonClicked()
    {
        PlayClickButtonAudio();
        if (!Pass.CheckFenwaPassOnSale() || !StoreAccess.Check("No Connection!"))
            return;
        // The lock comes before the call, because an event raised from within BuyProduct must find
        // it set. Set afterwards, it could undo the unlocking by an immediate failure and leave
        // the panel locked.
        IsPurchasing = true;
        Store.BuyProduct(Pass.GetFenwaPassProductType());
    }

    private void OnPurchaseItemStarted(ProductTypes productType)
    {
        _hasPassPurchaseStarted = productType == Pass.GetFenwaPassProductType();
        if (_hasPassPurchaseStarted)
            Args.OnPurchaseFenwaPassStart.SafeInvoke();
    }

    private void OnPurchaseItemFailed(StorePurchaseFailureReasons reason)
    {
        // The event names no product, so the waiting state decides whether the failure concerns
        // this popup. After a delay that state is off, and a later failure shows no message here.
        if (!IsPurchasing)
            return;
        IsPurchasing = false;
        Registry.InformationTextController.ShowError("Please try again later!");
    }

    private void OnPurchaseItemDelayed() => IsPurchasing = false;

    private void OnPurchaseItemSucceed(
        ProductTypes productType,
        string productId,
        string transactionId,
        string receipt,
        string currency,
        decimal amount,
        float priceInUsd,
        bool alreadyPurchased
    )
    {
        // Both tests are needed: a success for the pass without a start heard here, or for another
        // product, leaves the popup alone.
        if (!_hasPassPurchaseStarted || productType != Pass.GetFenwaPassProductType())
            return;
        IsPurchasing = false;
        Args.OnPurchaseFenwaPassSuccess.SafeInvoke();
        Close();
    }
}
