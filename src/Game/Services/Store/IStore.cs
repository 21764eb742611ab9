namespace FenwaDrift.Game.Services;

/// <summary>The store that takes the player's money. It calls its listener on the main thread.</summary>
public interface IStore
{
    StoreFronts Front { get; }

    /// <summary>Once initialised, the store hands over every purchase that was never confirmed.</summary>
    void Initialize(IReadOnlyCollection<StoreProduct> catalogue, IStoreListener listener);

    StoreItem? FindItem(string productId);
    void StartPurchase(string productId);

    /// <summary>Ends a purchase for good: the store will not hand it over again.</summary>
    void ConfirmPurchase(StoreItem purchase);

    SubscriptionInfo? GetSubscriptionInfo(StoreItem purchase);

    /// <summary>Hands over again what the player owns.</summary>
    void RestorePurchases(Action<bool> onComplete);
}

/// <summary>Receives the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed(string reason);

    /// <summary>The purchase stays pending with the store until it is confirmed.</summary>
    void ProcessPurchase(StoreItem purchase);
    void OnPurchaseFailed(string productId, StorePurchaseFailureReasons reason);
}

public enum StoreFronts
{
    Other,
    GooglePlay,
    Apple,
}

public enum StorePurchaseFailureReasons
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
}
