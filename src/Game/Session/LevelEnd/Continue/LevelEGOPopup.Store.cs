/*
 * Sells the end-game offer and the season pass from within the popup and continues the level once
 * a purchase succeeds. A click leads to Buy, which locks the popup and hands over to the store;
 * the answer comes back through the store's events, which unlock it again. The events are attached
 * only while the popup is enabled.
 */
namespace FenwaDrift.Game.Session;

// The two store products that also continue the level.
public sealed partial class LevelEGOPopup
{
    private readonly OrvexLogController _logger = new(OrvexLogLevels.Log, nameof(LevelEGOPopup));
    /// <summary>
    /// Set when the store reports a start and required by OnPurchaseSucceeded, so a success with no
    /// start seen by this popup does not continue the level.
    /// </summary>
    private bool _purchaseIsStarted;

    private static PurchaseController Store => Registry.PurchaseController;

    protected override void OnEnable() => RegisterEvents();

    protected override void OnDisable() => UnregisterEvents();

    private void ShowOffers()
    {
        var pass = Registry.FenwaPassController;
        // Prices are asked for only once the store is ready. Until then the cards keep what they
        // had.
        if (Store.IsInitialized())
        {
            _endGameOffer.Price = Store.GetProductPriceStringFromProductType(ProductTypes.EndGameOffer);
            _passOffer.Price = pass.GetFenwaPassPrice();
        }

        _carousel.Begin(canTurn: pass.IsFenwaPassOnSale());
    }

    private void OnEndGameOfferClicked()
    {
        PlayClickFeedback();
        Buy(ProductTypes.EndGameOffer, _endGameOffer);
    }

    private void OnPassOfferClicked()
    {
        PlayClickButtonAudio();
        Buy(ProductTypes.FenwaPass, _passOffer);
    }

    private void Buy(ProductTypes product, OfferCard card)
    {
        if (!StoreAccess.Check())
            return;

        // Locks the popup before the store is called, so that an answer given during the call can
        // unlock it. In the reverse order the lock would come after the answer and stay.
        ShowPreloaderOn(card);
        Store.BuyProduct(product);
    }

    /// <summary>
    /// Marks the given card as busy and blocks the whole popup. With null neither card matches, so
    /// both stop being busy and the popup takes input again.
    /// </summary>
    private void ShowPreloaderOn(OfferCard? card)
    {
        _endGameOffer.IsBusy = card == _endGameOffer;
        _passOffer.IsBusy = card == _passOffer;
        Interactable = card is null;
    }

    private void OnPurchaseStarted(ProductTypes product) => _purchaseIsStarted = true;

    private void OnPurchaseSucceeded(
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
        if (!_purchaseIsStarted)
            return;

        // Cleared before Continue, so that one start can continue the level only once.
        _purchaseIsStarted = false;
        ShowPreloaderOn(null);
        Continue();
    }

    private void OnPurchaseFailed(StorePurchaseFailureReasons reason)
    {
        ShowPreloaderOn(null);
        _logger.Log($"Purchase failed: {reason}");
    }

    /// <summary>
    /// A delayed purchase gives the popup back to the player but does not continue the level, which
    /// only a reported success does.
    /// </summary>
    private void OnPurchaseDelayed() => ShowPreloaderOn(null);

    private void OnPurchaseStartFailed(StorePurchaseFailureReasons reason)
    {
        ShowPreloaderOn(null);
        Registry.InformationTextController.ShowError("Purchase could not be started.");
    }

    private void RegisterEvents()
    {
        Store.OnPurchaseItemStarted += OnPurchaseStarted;
        Store.OnPurchaseItemSucceed += OnPurchaseSucceeded;
        Store.OnPurchaseItemFailed += OnPurchaseFailed;
        Store.OnPurchaseItemDelayed += OnPurchaseDelayed;
        Store.OnPurchaseItemStartFailed += OnPurchaseStartFailed;
    }

    /// <summary>
    /// Every handler added in RegisterEvents needs its line here, or enabling the popup again would
    /// attach it twice and run it twice for one purchase.
    /// </summary>
    private void UnregisterEvents()
    {
        Store.OnPurchaseItemStarted -= OnPurchaseStarted;
        Store.OnPurchaseItemSucceed -= OnPurchaseSucceeded;
        Store.OnPurchaseItemFailed -= OnPurchaseFailed;
        Store.OnPurchaseItemDelayed -= OnPurchaseDelayed;
        Store.OnPurchaseItemStartFailed -= OnPurchaseStartFailed;
    }
}
