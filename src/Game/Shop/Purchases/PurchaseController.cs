/*
 * Connects the game to the platform store, from loading the catalogue to announcing results. Start
 * fills _storeProducts from the config and initializes the store, whose OnInitialized callback
 * opens the shop and starts the verification loop. From then on a purchase passes through
 * BuyProduct, ProcessPurchase, the verification queue, Deliver and the confirmation to the store,
 * in that order. Screens follow it through the events, because no purchase method returns an
 * outcome.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>Sells the store's products, has each receipt verified, and grants its reward exactly once.</summary>
public sealed partial class PurchaseController : PersistentController, IStoreListener
{
    private readonly OrvexLogController _logController = new(OrvexLogLevels.Log, nameof(PurchaseController));
    /// <summary>
    /// The catalogue, filled from the config before the store is initialized. A product that is not
    /// in it can be neither bought nor queued for verification.
    /// </summary>
    private readonly Dictionary<ProductTypes, StoreProduct> _storeProducts = [];
    private bool _isInitialized;

    public event Action? OnPurchaseInitialized;
    public event Action? OnPurchaseInitializeFailed;
    public event Action<ProductTypes>? OnPurchaseItemStarted;

    /// <summary>A requirement was not met. <see cref="OnPurchaseItemFailed"/> follows.</summary>
    public event Action<StorePurchaseFailureReasons>? OnPurchaseItemStartFailed;
    /// <summary>
    /// Raised for refused starts, store failures, flawed purchases and unsuccessful verifications.
    /// It does not always mean the end: after a verification that can be repeated, the purchase is
    /// still queued and may succeed later.
    /// </summary>
    public event Action<StorePurchaseFailureReasons>? OnPurchaseItemFailed;

    /// <summary>A purchase is paid for and still unanswered. It stays queued, but no screen may wait for it any longer.</summary>
    public event Action? OnPurchaseItemDelayed;

    /// <summary>Product, its id, transaction id, receipt, currency, local price, price in dollars, already purchased.</summary>
    public event Action<ProductTypes, string, string, string, string, decimal, float, bool>? OnPurchaseItemSucceed;
    public event Action? OnPurchaseSuccessSignal;
    public event Action? OnPurchaseFailSignal;

    private static IStore Store => Service<IStore>();
    private static UserController Users => Registry.UserController;

    public bool IsInitialized() => _isInitialized;

    /// <summary>
    /// An unknown product gives an empty id. FindStoreProductFromProductId searches by the same
    /// ProductIdGoogle, so both directions must keep using the same field.
    /// </summary>
    public string GetProductIdFromProductType(ProductTypes productType) =>
        _storeProducts.GetValueOrDefault(productType)?.ProductIdGoogle ?? "";

    /// <summary>The store's own text for the price; empty while it has none.</summary>
    public string GetProductPriceStringFromProductType(ProductTypes productType) =>
        GetProductPriceStringFromProductId(GetProductIdFromProductType(productType));

    /// <summary>
    /// The flag is checked first, so the store is not asked before it is ready. An unknown id gives
    /// an empty text as well.
    /// </summary>
    public string GetProductPriceStringFromProductId(string productId) =>
        _isInitialized ? Store.FindItem(productId)?.PriceText ?? "" : "";

    public StoreProduct? FindStoreProductFromProductId(string productId) =>
        _storeProducts.Values.FirstOrDefault(product => product.ProductIdGoogle == productId);

    /// <summary>
    /// Also false for every product until the store is initialized, so a false answer before then
    /// says nothing about the product.
    /// </summary>
    public bool IsSubscriptionProduct(ProductTypes productType) =>
        _isInitialized
        && _storeProducts.GetValueOrDefault(productType) is { StoreProductType: StoreProductKinds.Subscription };

    /// <summary>Whatever is restored then arrives like a new purchase.</summary>
    public void RestorePurchases(Action<bool>? onComplete)
    {
        var (isApple, isGooglePlay) = (Store.Front == StoreFronts.Apple, Store.Front == StoreFronts.GooglePlay);
        Log($"Restore Purchased Clicked. Is Apple Store: {isApple} - Is Google Play Store: {isGooglePlay}");
        // A restore that cannot start still answers the callback, with false, so that a caller
        // waiting for it can go on.
        if (!_isInitialized || Store.Front == StoreFronts.Other)
        {
            var why = _isInitialized ? $"Not supported on this platform. Current = {Store.Front}" : "Not initialized.";
            LogError($"RestorePurchases FAIL. {why}");
            onComplete.SafeInvoke(false);
            return;
        }

        if (isApple)
            Log("RestorePurchases started ...");
        Store.RestorePurchases(isRestored =>
        {
            Log(
                $"RestorePurchases continuing: {isRestored}. If no further messages, no purchases available to restore."
            );
            onComplete.SafeInvoke(isRestored);
        });
    }

    void IStoreListener.OnInitialized()
    {
        _logController.Log("Initialized successfully");
        SupportLog("Store service initialized successfully");
        _isInitialized = true;
        OnPurchaseInitialized.SafeInvoke();
        // The loop must exist only once, even if the store reports initialization again. CanVerify
        // is tested before the pause, so two loops could both pass it and send the same purchase
        // twice.
        _checkWaitingVerificationProductsQueueRoutine ??= StartRoutine(CheckWaitingVerificationProductsQueueLoop());
    }

    void IStoreListener.OnInitializeFailed(string reason)
    {
        LogError($"Store service failed to initialize. Reason: {reason}");
        OnPurchaseInitializeFailed.SafeInvoke();
    }

    /// <summary>
    /// The unanswered purchase is still at the head of the queue, since only an answer removes it.
    /// Clearing _currentProduct lets the loop send it again; left set, it would hold up the queue.
    /// </summary>
    protected override void BindTo(ControllerManager registry)
    {
        registry.PurchaseController = this;

        // A restart takes the request pipeline away, and with it the answer to a verification that was out.
        _currentProduct = null;
    }

    protected override void InitializeControllers() { }

    protected override void Start()
    {
        // The vibrations hang on the controller's own signals, so they accompany every success or
        // failure, whichever screen is open. They are attached before the store is initialized, so
        // that no early signal is missed.
        OnPurchaseSuccessSignal += PlaySuccessVibration;
        OnPurchaseFailSignal += PlayFailVibration;
        InitializePurchasing();
    }

    protected override void OnDisable()
    {
        OnPurchaseSuccessSignal -= PlaySuccessVibration;
        OnPurchaseFailSignal -= PlayFailVibration;
    }

    private static void PlaySuccessVibration() => Registry.VibrationController.PlayDefaultPurchaseSuccessVibration();

    private static void PlayFailVibration() => Registry.VibrationController.PlayDefaultPurchaseFailVibration();

    private void InitializePurchasing()
    {
        var config = Registry.InAppPurchaseConfigController.InAppPurchaseConfig;
        foreach (var item in config.InAppPurchaseItemConfigList)
        {
            var product = new StoreProduct(
                item.ProductType,
                item.PurchaseType,
                item.ProductName,
                item.Quantity,
                item.OneTimeOnly,
                item.IsNonConsumable,
                item.ProductIdApple,
                item.ProductIdGoogle
            );
            // If the config lists a product type twice, the first entry stays and the later one is
            // ignored.
            _storeProducts.TryAdd(item.ProductType, product);
        }
        // With purchases switched off the catalogue is still filled, but the store is not
        // initialized. Then _isInitialized stays false, BuyProduct refuses with "Not initialized!"
        // and price texts are empty.
        if (config.IsInAppPurchaseEnabled)
            Store.Initialize(_storeProducts.Values, this);
    }

    /// <summary>
    /// The event with the reason comes first, then the plain signal that drives the vibration. Fail
    /// leaves _isPurchasing and the queue alone, so callers must settle those themselves.
    /// </summary>
    private void Fail(StorePurchaseFailureReasons reason)
    {
        OnPurchaseItemFailed.SafeInvoke(reason);
        OnPurchaseFailSignal.SafeInvoke();
    }

    private void Log(string line)
    {
        _logController.Log(OrvexLogLevels.Warning, line);
        SupportLog(line);
    }

    /// <summary>
    /// The level applies to the controller's own log, while the support log records the line as an
    /// error in any case.
    /// </summary>
    private void LogError(string line, OrvexLogLevels level = OrvexLogLevels.Error)
    {
        _logController.Log(level, line);
        SupportLog(line, SupportLogType.ERROR);
    }

    private void SupportLog(string line, SupportLogType type = SupportLogType.INFO) =>
        Registry.SupportLogController.Log(line, GetType(), type);
}
