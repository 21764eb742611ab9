/*
 * Carries a purchase from the tap on a card to the coins in the gold bar. PurchaseProduct checks
 * the store, shows the preloader and calls BuyProduct; the purchase controller's events then hide
 * the preloader and either release the gold bar or send the coins flying. The owner follows along
 * through three events, for the preloader, the purchase and the arrival of the coins.
 * ArrangeAppropriateUI sets which cards are visible and what they cost, and the owner calls it
 * when it prepares the shop.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>The stall and its shelves, and the course of a purchase from them. The shop tab and the shop page each hold one.</summary>
public sealed partial class ShopFront : Element
{
    /// <summary>
    /// Called afresh at each use, so the owner's bar needn't exist yet when the shop is built.
    /// </summary>
    private readonly Func<BaseGoldBarUI> _goldBar;
    /// <summary>
    /// The latest wait for the server, kept so that a new one can replace it.
    /// </summary>
    private Routine? _checkServerFullySyncRoutine;

    /// <summary>Raised with <see cref="IsPurchaseProcessing"/> whenever the preloader is shown or hidden.</summary>
    public event Action<bool>? OnPreloaderChanged;
    /// <summary>
    /// Raised as soon as a purchase succeeds, before its coins begin to fly.
    /// </summary>
    public event Action<ProductTypes>? OnPurchased;

    /// <summary>The coins of a purchase have reached the gold bar.</summary>
    public event Action<ProductTypes>? OnCollected;

    /// <summary>
    /// Read from the preloader itself, so there is no second flag to keep in step.
    /// </summary>
    public bool IsPurchaseProcessing => _purchasePreloader.Active;

    private static PurchaseController Purchases => Registry.PurchaseController;

    /// <summary>Shows what the player can buy now, with the store's prices if it has given them.</summary>
    public void ArrangeAppropriateUI()
    {
        EnableShopRemoveAdsBundlePositions(Registry.UserController.GetIsPurchaseRemovedAdsAvailable());
        ArrangeFenwaPassUI();
        UpdatePriceTexts();
    }

    public void ArrangeFenwaPassUI() => SetFenwaPassStatus(Registry.FenwaPassController.IsFenwaPassOnSale());

    /// <summary>
    /// Both products that remove ads come and go together, since owning the removal makes either
    /// offer pointless.
    /// </summary>
    public void EnableShopRemoveAdsBundlePositions(bool isShown) =>
        SetShown(isShown, ProductTypes.RemoveAds, ProductTypes.RemoveAdsBundle1);

    public void SetFenwaPassStatus(bool isShown) => SetShown(isShown, ProductTypes.FenwaPass);

    public void UpdatePriceTexts()
    {
        // The EndGameOffer card is passed over and keeps the caption it was built with.
        foreach (var card in _cards.Where(card => card.Product != ProductTypes.EndGameOffer))
        {
            // With no price from the store yet, the card keeps its present caption, so this can be
            // called again at any time.
            if (Purchases.GetProductPriceStringFromProductType(card.Product) is { Length: > 0 } price)
                card.Button.Text = price;
        }
    }

    public void PurchaseProduct(ProductTypes product)
    {
        // The check comes before the preloader, so a refused purchase never blocks the shelves.
        if (!StoreAccess.Check())
            return;
        // The preloader goes up before BuyProduct. If the purchase failed within that call, the
        // handler would hide it; in the reverse order it would be shown after the failure and
        // stay.
        ShowPurchasePreloader();
        Purchases.BuyProduct(product);
    }

    public void ShowPurchasePreloader() => SetPreloader(true);

    public void HidePurchasePreloader() => SetPreloader(false);

    public void SetGoldBarFreezeStatus(bool status) => _goldBar().SetGoldBarFreezeStatus(status);

    /// <summary>Flies in whatever gold the bar does not show yet.</summary>
    public void CollectGoldToGoldBar(bool showText, bool completePrevious, Vector2 start, Action? onComplete) =>
        _goldBar().CollectGold(showText, completePrevious, goldSizeChange: 1, start, onComplete);

    /// <summary>
    /// Flies in a given amount, where the overload above leaves the amount to the bar.
    /// </summary>
    public void CollectGoldToGoldBar(
        int gold,
        bool showText,
        bool completePrevious,
        Vector2 start,
        Action? onComplete
    ) => _goldBar().CollectGold(gold, showText, completePrevious, goldSizeChange: 1, start, onComplete);

    public void StartCheckServerFullySyncRoutine(Action? onComplete)
    {
        // Stopping the earlier wait means that only the newest callback is run.
        _checkServerFullySyncRoutine?.Stop();
        _checkServerFullySyncRoutine = StartRoutine(StoreAccess.WaitForFullSync(onComplete));
    }

    /// <summary>
    /// The subscriptions last from Start to OnDestroy, so they don't depend on the shop being
    /// enabled at the time.
    /// </summary>
    protected override void Start() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();

    private void RegisterEvents()
    {
        Purchases.OnPurchaseItemStarted += OnPurchaseItemStarted;
        Purchases.OnPurchaseItemStartFailed += OnPurchaseItemStartFailed;
        Purchases.OnPurchaseItemFailed += OnPurchaseItemFailed;
        Purchases.OnPurchaseItemDelayed += StopWaiting;
        Purchases.OnPurchaseItemSucceed += OnPurchaseItemSucceed;
        Registry.FenwaPassController.OnFenwaPassDataReset += ArrangeFenwaPassUI;
        Registry.FenwaPassController.OnFenwaPassMenuCounterFinished += ArrangeFenwaPassUI;
    }

    /// <summary>
    /// Must mirror RegisterEvents line for line, or the controllers would keep calling a destroyed
    /// shop.
    /// </summary>
    private void UnregisterEvents()
    {
        Purchases.OnPurchaseItemStarted -= OnPurchaseItemStarted;
        Purchases.OnPurchaseItemStartFailed -= OnPurchaseItemStartFailed;
        Purchases.OnPurchaseItemFailed -= OnPurchaseItemFailed;
        Purchases.OnPurchaseItemDelayed -= StopWaiting;
        Purchases.OnPurchaseItemSucceed -= OnPurchaseItemSucceed;
        Registry.FenwaPassController.OnFenwaPassDataReset -= ArrangeFenwaPassUI;
        Registry.FenwaPassController.OnFenwaPassMenuCounterFinished -= ArrangeFenwaPassUI;
    }

    /// <summary>
    /// Sets each card of the given products, then measures the shelves again, because a hidden card
    /// changes the height that can be scrolled.
    /// </summary>
    private void SetShown(bool isShown, params ProductTypes[] products)
    {
        foreach (var card in _cards.Where(card => products.Contains(card.Product)))
            card.Active = isShown;
        FitShelves();
    }

    private void SetPreloader(bool isShown)
    {
        // A repeated call with the same state ends here, so OnPreloaderChanged is raised only on a
        // real change. Handlers can therefore hide the preloader without asking whether it is up.
        if (isShown == IsPurchaseProcessing)
            return;
        _purchasePreloader.Active = isShown;
        // The shelves don't take input while a purchase runs, so a second product can't be tapped.
        _shopScrollRect.Interactable = !isShown;
        OnPreloaderChanged.SafeInvoke(isShown);
    }

    private void OnProductClicked(ProductTypes product)
    {
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultButtonClickVibration();
        PurchaseProduct(product);
    }

    /// <summary>
    /// Holds the gold bar for the length of the purchase, whichever product it is for.
    /// </summary>
    private void OnPurchaseItemStarted(ProductTypes product) => SetGoldBarFreezeStatus(true);

    private void OnPurchaseItemStartFailed(StorePurchaseFailureReasons reason)
    {
        HidePurchasePreloader();
        // Only PurchasingUnavailable is reported as a lost connection; other reasons share one
        // general text.
        var isUnreachable = reason == StorePurchaseFailureReasons.PurchasingUnavailable;
        Registry.InformationTextController.ShowError(isUnreachable ? "No Connection" : "Purchase Failed");
    }

    private void OnPurchaseItemFailed(StorePurchaseFailureReasons reason) => StopWaiting();

    /// <summary>
    /// Used for both failure and delay: it undoes the preloader and the freeze of the gold bar.
    /// </summary>
    private void StopWaiting()
    {
        HidePurchasePreloader();
        SetGoldBarFreezeStatus(false);
    }

    /// <summary>
    /// The product is not compared with the one tapped here, so a purchase made elsewhere also
    /// flies its coins in while this shop exists.
    /// </summary>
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
        HidePurchasePreloader();
        // The order matters to the owners: OnPurchased comes before the flight and OnCollected
        // after it. ShopMenuPage reloads the scene on the latter, which would cut the flight short
        // if it came earlier.
        OnPurchased.SafeInvoke(product);
        CollectGoldToGoldBar(
            showText: true,
            completePrevious: true,
            Vector2.Zero,
            () => OnCollected.SafeInvoke(product)
        );
    }
}
