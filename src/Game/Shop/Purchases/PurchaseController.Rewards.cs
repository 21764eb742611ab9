/*
 * Turns a verified purchase into its reward, the payment statistics and the success events.
 * Deliver first records the transaction id, then has ClaimPurchasedProducts update the player, and
 * raises the events last, so that subscribers see the new state. Two facts decide what is paid
 * out: whether this transaction was granted here before, and whether the product is
 * non-consumable. Deliver runs inside Settings.ChangeTogether, which keeps the record of the
 * transaction and the reward in one change.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class PurchaseController
{
    private void Deliver(StoreItem purchase, int purchaseTimestampInSeconds, bool isAlreadyPurchased)
    {
        var product = ProductOf(purchase);
        var isRepeat = !GrantedPurchases.TryAdd(purchase.TransactionId);
        // A repeated consumable ends here with no reward and no event, though the caller still
        // goes on to confirm it. A repeated non-consumable continues, because its ownership has to
        // be restored.
        if (isRepeat && !product.IsNonConsumable)
            return;
        // Either source is enough: the server's answer or the local list. For a consumable this
        // does not stop the reward. If the server says AlreadyPurchased but the id is new here,
        // the earlier answer was lost and the gold is still owed.
        isAlreadyPurchased |= isRepeat;

        var (type, rewards) = (product.ProductType, Registry.InAppPurchaseRewardController);
        var priceInUsd = rewards.GetAppropriateIAPPriceFromProductType(type);
        var reward = rewards.GetAppropriateIAPRewardFromProductType(type) ?? new();
        ClaimPurchasedProducts(product, priceInUsd, purchaseTimestampInSeconds, isAlreadyPurchased, reward);
        Users.AddPurchasedProductType(type);
        OnPurchaseItemSucceed.SafeInvoke(
            type,
            purchase.ProductId,
            purchase.TransactionId,
            purchase.Receipt,
            purchase.CurrencyCode,
            purchase.Price,
            priceInUsd,
            isAlreadyPurchased
        );
        OnPurchaseSuccessSignal.SafeInvoke();
    }

    private void ClaimPurchasedProducts(
        StoreProduct product,
        float priceInUsd,
        int purchaseTimestampInSeconds,
        bool isAlreadyPurchased,
        IAPRewardDTO reward
    )
    {
        _logController.Log(OrvexLogLevels.Warning, $"Claiming -> {product.ProductType}");
        SupportLog(
            $"Claim Purchased Products -> Gold Amount: {Users.GetGold()} - Earn Gold Amount: {reward.goldAmount}"
        );
        Users.LogUserDataSimplify();

        Users.SetIsPayer(true);
        // Done before the early return below, so that restoring RemoveAdsBundle1 removes the ads
        // again without paying out its 1000 gold a second time.
        if (reward.isAdsRemoved)
            Users.SetIsAdsRemoved(true);

        // What is owned for good is only restored by a second verification: it was paid, and paid out, before.
        if (product.IsNonConsumable && isAlreadyPurchased)
            return;
        BookPayment(priceInUsd, purchaseTimestampInSeconds);
        Grant(reward);
    }

    /// <summary>
    /// Counts and revenue take the full dollar price, while the lifetime value takes the price
    /// times Revenue.NetShare. The timestamp comes from the server's response, not from the device
    /// clock.
    /// </summary>
    private static void BookPayment(float priceInUsd, int timestamp)
    {
        Users.IncreaseTotalPaymentCount();
        Users.IncreaseLastLevelPaymentCount();
        Users.IncreaseLastLevelTotalPaymentCount();
        Users.IncreaseTotalPaymentInUsd(priceInUsd);
        Users.IncreaseLastLevelPaymentRevenue(priceInUsd);
        Users.IncreaseLastLevelTotalPaymentRevenue(priceInUsd);
        Users.AddTotalLifeTimeValue(priceInUsd * (float)Revenue.NetShare);
        Users.SetLastPurchaseTimestamp(timestamp);
    }

    /// <summary>
    /// Parts that are zero or null are skipped, so an empty reward, such as that of FenwaPass,
    /// changes nothing here.
    /// </summary>
    private static void Grant(IAPRewardDTO reward)
    {
        if (reward.goldAmount > 0)
            Registry.CurrencyDataController.EarnGold(reward.goldAmount, "in-app-purchase");
        if (reward.infiniteEnergySeconds > 0)
            Registry.EnergyController.InfiniteEnergy(reward.infiniteEnergySeconds, EnergyChangeReasons.Purchase);
        foreach (var booster in reward.boosterRewards ?? [])
            Registry.KlotBoosterController.EarnBoosterFromInAppPurchase(booster.boosterType, booster.boosterAmount);
    }
}
