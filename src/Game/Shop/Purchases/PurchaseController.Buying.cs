/*
 * Takes a purchase from the player's request to the verification queue. BuyProduct checks the
 * requirements, finds the store item, announces the start and hands over to the store, which
 * answers through ProcessPurchase or OnPurchaseFailed. ProcessPurchase also accepts purchases that
 * no one is waiting for, such as restored ones, and queues those without a flaw. While
 * _isPurchasing is set, a second purchase is refused and verification is held back.
 */
using static FenwaDrift.Game.Services.StorePurchaseFailureReasons;

namespace FenwaDrift.Game.Shop;

public sealed partial class PurchaseController
{
    private bool _isPurchasing;

    /// <summary>Starts a purchase. Its outcome comes through the events.</summary>
    public void BuyProduct(ProductTypes productType)
    {
        if (!CheckBuyRequirements(productType))
            return;
        if (Store.FindItem(GetProductIdFromProductType(productType)) is not { IsAvailable: true } item)
        {
            LogError(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            Fail(ProductUnavailable);
            return;
        }

        // Forgets the previous purchase, so that its timer, if still running, does not announce a
        // delay while this one is under way.
        _awaitedPurchase = null;
        OnPurchaseItemStarted.SafeInvoke(productType);
        Log($"Purchasing product asychronously: '{item.ProductId}'");
        // Must be set before the store is called. If the store answered within StartPurchase,
        // setting the flag afterwards would undo the reset and block later purchases.
        _isPurchasing = true;
        Store.StartPurchase(item.ProductId);
        StartRoutine(LimitTheWaitForStore());
    }

    void IStoreListener.ProcessPurchase(StoreItem purchase)
    {
        // Read before the reset, because it tells a purchase that the player just made from one
        // that the store brought by itself. Only the former gets a time limit on screen.
        var isPlayerWaiting = _isPurchasing;
        _isPurchasing = false;
        Log($"OnProcessPurchase -> Definition ID: {purchase.ProductId}");
        // A flawed purchase is reported as failed and is neither queued nor confirmed to the
        // store.
        if (FindFlaw(purchase) is { } flaw)
        {
            LogError(flaw.Text);
            Fail(flaw.Reason);
            return;
        }
        SupportLog($"Waiting for verification -> {purchase.ProductId}");
        _waitingVerificationProductsQueue.Enqueue(purchase);
        if (isPlayerWaiting)
            LimitTheWaitFor(purchase);
    }

    void IStoreListener.OnPurchaseFailed(string productId, StorePurchaseFailureReasons reason)
    {
        _isPurchasing = false;
        LogError($"OnPurchaseFailed: FAIL. Product: '{productId}', Reason: {reason}");
        Fail(reason);
    }

    /// <summary>
    /// A refusal raises two events, first OnPurchaseItemStartFailed and then the general failure
    /// through Fail, so a screen that listens only for failures is released as well.
    /// </summary>
    private bool CheckBuyRequirements(ProductTypes productType)
    {
        if (FindUnmetRequirement(productType) is not { } unmet)
            return true;
        LogError($"CheckBuyRequirements -> {unmet.Text}", unmet.Level);
        OnPurchaseItemStartFailed.SafeInvoke(unmet.Reason);
        Fail(unmet.Reason);
        return false;
    }

    /// <summary>
    /// Returns the first unmet requirement, or null when the purchase may go ahead. The order
    /// matters: IsSubscriptionProduct answers false until the store is initialized, so the
    /// initialization check has to come before the subscription check.
    /// </summary>
    private Refusal? FindUnmetRequirement(ProductTypes productType)
    {
        if (!_isInitialized)
            return new("Not initialized!", PurchasingUnavailable, OrvexLogLevels.Error);
        if (!Registry.NetworkController.IsNetworkConnectionAvailable())
            return new("No Internet Connection!", PurchasingUnavailable, OrvexLogLevels.Log);
        if (Registry.FirebaseController.Token.Length == 0)
            return new("No Token!", PurchasingUnavailable, OrvexLogLevels.Log);
        if (!Users.IsUserAuthFlowCompleted)
            return new("Auth flow not completed!", PurchasingUnavailable, OrvexLogLevels.Log);
        if (_isPurchasing)
            return new("Other Product Buying!", ExistingPurchasePending);
        if (!_storeProducts.ContainsKey(productType))
            return new("Invalid Product Type!", ProductUnavailable);
        if (IsSubscriptionProduct(productType) && HasSubscription(productType))
            return new("Already Have Subscription!", ProductUnavailable);
        if (productType == ProductTypes.FenwaPass && !IsPassOnSale())
            return new("Pass Not On Sale!", ProductUnavailable);
        return null;
    }

    /// <summary>
    /// Reports the first flaw found. The catalogue check protects the queue: ProductOf assumes that
    /// a queued purchase has a known product and would hand out null without it.
    /// </summary>
    private Refusal? FindFlaw(StoreItem purchase) =>
        !purchase.HasReceipt ? new("No Receipt", Unknown)
        : !purchase.IsAvailable ? new("Not Available To Purchase", PurchasingUnavailable)
        : FindStoreProductFromProductId(purchase.ProductId) is null ? new("Invalid Store Product", ProductUnavailable)
        : null;

    // A pass that is paid for but not yet verified must not be sold again either.
    private bool IsPassOnSale() =>
        Registry.FenwaPassController.IsFenwaPassOnSale() && !WaitingProductTypes.Contains(ProductTypes.FenwaPass);

    /// <summary>
    /// A subscription still in the verification queue counts as owned, even if it is of another
    /// type, so a second one cannot be bought while the first is unanswered.
    /// </summary>
    private bool HasSubscription(ProductTypes productType) =>
        GetSubscriptionInfo(productType) is not null || WaitingProductTypes.Any(IsSubscriptionProduct);

    /// <summary>
    /// Null means that the item is missing, unavailable or without a receipt, or that the store
    /// gave no information. An exception is logged and also ends as null, so a failing lookup does
    /// not break the purchase check.
    /// </summary>
    private SubscriptionInfo? GetSubscriptionInfo(ProductTypes productType)
    {
        const string NotRetrieved = "The subscription information of this product could not be retrieved";
        if (
            Store.FindItem(GetProductIdFromProductType(productType)) is not { IsAvailable: true, HasReceipt: true } item
        )
            return null;
        try
        {
            if (Store.GetSubscriptionInfo(item) is { } info)
            {
                _logController.Log(
                    OrvexLogLevels.Warning,
                    $"Is Subscribed -> {info.IsSubscribed} - Is Expired -> {info.IsExpired} - Is Cancelled -> {info.IsCancelled}"
                        + $" - Remaining Time -> {info.RemainingTime} - Expire Date -> {info.ExpireDate}"
                );
                return info;
            }
            _logController.Log($"{NotRetrieved}.");
        }
        catch (Exception exception)
        {
            _logController.Log(OrvexLogLevels.Error, $"{NotRetrieved} because of -> {exception.Message}");
        }
        return null;
    }

    /// <summary>
    /// Level affects the controller's own log. In the support log, LogError writes every refusal as
    /// an error.
    /// </summary>
    private sealed record Refusal(
        string Text,
        StorePurchaseFailureReasons Reason,
        OrvexLogLevels Level = OrvexLogLevels.Warning
    );
}
