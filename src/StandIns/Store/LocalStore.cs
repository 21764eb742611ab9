/*
 * Sells without charging: a purchase the player accepts becomes a ledger row, gets a receipt and
 * goes to the game's listener. Initialize must come first, because it sets the listener and the
 * listings that purchases and restores look up. Run passes work on the ledger through Faults and
 * lets the runtime bring the outcome to a success or failure callback. A row stays unconfirmed
 * until ConfirmPurchase, and Initialize hands unconfirmed rows over again, so a purchase survives
 * a run that ends too early.
 */
namespace FenwaDrift.StandIns;

/// <summary>A store that charges nothing. It asks before a purchase and keeps it until the game confirms it.</summary>
public sealed class LocalStore(Runtime runtime, ServerHosting hosting, OverlayLayer overlays) : IStore, IDisposable
{
    private readonly PurchaseLedger _ledger = new(runtime, Path.Combine(runtime.DataFolder, "store.db"), hosting);
    private readonly ReceiptIssuer _receipts = runtime.Services.Get<ReceiptIssuer>();
    /// <summary>
    /// Keyed by product id and empty until Initialize, so before that FindItem gives null and
    /// StartPurchase throws.
    /// </summary>
    private Dictionary<string, Listing> _listings = [];
    private IStoreListener _listener = null!;

    /// <summary>Makes initialisation, payment and confirmation fail or stall.</summary>
    public Faults Faults { get; } = new(hosting);

    /// <summary>Changes each purchase before the game gets it.</summary>
    public Func<StoreItem, StoreItem> Tamper { get; set; } = purchase => purchase;

    /// <summary>
    /// Reads the ledger directly, so it skips Faults and also counts rows whose product is not in
    /// the catalogue, which Purchases leaves out.
    /// </summary>
    public int UnconfirmedCount => _ledger.ReadAll().Count(entry => !entry.IsConfirmed);

    // Products are addressed by the ids of this store front.
    public StoreFronts Front => StoreFronts.GooglePlay;

    public void Initialize(IReadOnlyCollection<StoreProduct> catalogue, IStoreListener listener)
    {
        _listener = listener;
        // ToDictionary throws on a repeated key, so of products that share an id only the first is
        // kept. The listings must stand before Run, as Purchases filters by them.
        _listings = catalogue
            .DistinctBy(product => product.ProductIdGoogle)
            .ToDictionary(product => product.ProductIdGoogle, List);
        Run(
            () => Purchases(entry => !entry.IsConfirmed),
            unconfirmed =>
            {
                // The game hears that the store is ready before the first old purchase reaches it.
                listener.OnInitialized();
                unconfirmed.ForEach(HandOver);
            },
            () => listener.OnInitializeFailed(nameof(StorePurchaseFailureReasons.PurchasingUnavailable))
        );
    }

    public StoreItem? FindItem(string productId) => _listings.GetValueOrDefault(productId)?.Item;

    public void StartPurchase(string productId)
    {
        // An unknown id throws here, before a sheet opens.
        var (product, item) = _listings[productId];
        var sheet = new PurchaseSheet(product, item.PriceText);
        sheet.Answered += isAccepted =>
        {
            // Closed on either answer, before payment starts, since the sheet does not close
            // itself.
            overlays.Close(sheet);
            if (isAccepted)
                Run(() => Sell(productId), HandOver, () => Refuse(StorePurchaseFailureReasons.PaymentDeclined));
            else
                Refuse(StorePurchaseFailureReasons.UserCancelled);
        };
        overlays.Open(sheet);

        void Refuse(StorePurchaseFailureReasons reason) => _listener.OnPurchaseFailed(productId, reason);
    }

    // A confirmation that is lost only means that the purchase is handed over again.
    public void ConfirmPurchase(StoreItem purchase) =>
        Run(() => _ledger.Confirm(purchase.TransactionId), _ => { }, () => { });

    /// <summary>This store sells no subscriptions.</summary>
    public SubscriptionInfo? GetSubscriptionInfo(StoreItem purchase) => null;

    public void RestorePurchases(Action<bool> onComplete) =>
        Run(
            () => Purchases(IsOwnedForGood),
            owned =>
            {
                // Success is reported even when nothing is owned, and before the purchases arrive.
                onComplete(true);
                owned.ForEach(HandOver);
            },
            () => onComplete(false)
        );

    public void Dispose() => _ledger.Dispose();

    private static Listing List(StoreProduct product)
    {
        var price = (decimal)
            Registry.InAppPurchaseRewardController.GetAppropriateIAPPriceFromProductType(product.ProductType);
        // A price of 5 reads "$5.00" where the culture uses a decimal point. The item has no
        // transaction yet; WithReceipt adds that to a copy.
        return new Listing(product, new StoreItem(product.ProductIdGoogle, $"${price:0.00}", "USD", price));
    }

    /// <summary>What the player owns for good is not sold twice: they get their first purchase again.</summary>
    private StoreItem Sell(string productId) =>
        Purchases(entry => entry.ProductId == productId && IsOwnedForGood(entry)).FirstOrDefault()
        ?? WithReceipt(_ledger.Add(productId));

    /// <summary>
    /// The lookup throws for an unlisted product, so Purchases checks the id before it calls a
    /// filter.
    /// </summary>
    private bool IsOwnedForGood(PurchaseLedger.Entry entry) =>
        _listings[entry.ProductId].Product.StoreProductType == StoreProductKinds.NonConsumable;

    /// <summary>
    /// Keeps the ledger's order, oldest first, which is why Sell finds the first purchase.
    /// </summary>
    private List<StoreItem> Purchases(Func<PurchaseLedger.Entry, bool> filter) =>
        [
            .. _ledger
                .ReadAll()
                .Where(entry => _listings.ContainsKey(entry.ProductId) && filter(entry))
                .Select(WithReceipt),
        ];

    /// <summary>
    /// Receipts are not kept in the ledger but issued anew from the row at each reading.
    /// </summary>
    private StoreItem WithReceipt(PurchaseLedger.Entry entry)
    {
        var (product, item) = _listings[entry.ProductId];
        var receipt = _receipts.Issue(product.ProductType, item.ProductId, entry.TransactionId, (float)item.Price);
        return item with { TransactionId = entry.TransactionId, Receipt = receipt };
    }

    /// <summary>
    /// Tamper changes only what the listener gets; the ledger row stays as it was, and a later
    /// handover applies Tamper afresh.
    /// </summary>
    private void HandOver(StoreItem purchase) => _listener.ProcessPurchase(Tamper(purchase));

    private void Run<T>(Func<T> work, Action<T> onDone, Action onFailed)
        where T : notnull =>
        runtime.Await(
            Faults.Run(work),
            task =>
            {
                // Only a missing result counts as failure. A Confirm that matches no row returns
                // false, which is still a result.
                if (task.TryGetResult(out var result))
                    onDone(result);
                else
                    onFailed();
            }
        );

    private sealed record Listing(StoreProduct Product, StoreItem Item);
}
