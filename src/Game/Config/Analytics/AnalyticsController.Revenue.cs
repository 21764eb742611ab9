/*
 * Sends revenue to Firebase, AppsFlyer and Facebook, for ads, for totals and for purchases.
 * SendPurchaseEvents is subscribed to the purchase controller's success event; it reports the
 * purchase itself, then the net dollars through SendPurchaseRevenueEvent and last the
 * lifetime-value marks.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsController
{
    public void SendOrvexTotalRevenueEvent(double revenue)
    {
        SendFirebaseRevenue(Revenue.TotalEvent, revenue);
        Registry.AppsFlyerController.SendOrvexTotalRevenueEvent(revenue);
        Facebook.LogOrvexTotalRevenueEvent((float)revenue);
    }

    /// <summary>
    /// Leaves the total untouched; revenue that should count there too needs its own
    /// SendOrvexTotalRevenueEvent call.
    /// </summary>
    public void SendOrvexAdvertisementRevenueEvent(double revenue)
    {
        SendFirebaseRevenue(Revenue.AdvertisementEvent, revenue);
        Registry.AppsFlyerController.SendOrvexAdvertisementRevenueEvent(revenue);
        Facebook.LogOrvexAdvertisementRevenueEvent((float)revenue);
    }

    /// <summary>
    /// A price of 4.99 becomes about 3.493, which Firebase gets rounded to six decimals and
    /// AppsFlyer as text with two.
    /// </summary>
    public void SendPurchaseRevenueEvent(float priceInUsd) =>
        SendOrvexTotalRevenueEvent(priceInUsd * (double)Revenue.NetShare);

    // Amounts start as floats; rounding reports 3.493 as that and not as 3.4929998.
    private void SendFirebaseRevenue(string name, double revenue) =>
        SendFirebaseCustomEvent(name, new("value", Math.Round(revenue, 6)), new("currency", Revenue.Currency));

    /// <summary>Reports a verified purchase to every sink, unless it is a restored one.</summary>
    public void SendPurchaseEvents(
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
        if (alreadyPurchased)
            return;
        var isSubscription = Registry.PurchaseController.IsSubscriptionProduct(productType);
        Facebook.LogPurchasedEvent(1, productType.ToString(), productId, currency, (float)amount, isSubscription);
        SendFirebaseCustomEvent("in_app_purchase_total");

        // The total-revenue event goes out twice on purpose: here with the local price, below with the net dollars.
        SendFirebaseCustomEvent(
            Revenue.TotalEvent,
            new("currency", currency),
            new("productId", productId),
            new("amount", (double)amount)
        );
        Registry.AppsFlyerController.ValidateAndSendInAppPurchaseEvent(
            productType,
            productId,
            transactionId,
            receipt,
            currency,
            amount
        );
        SendPurchaseRevenueEvent(priceInUsd);
        // Reads the total from the user data, and nothing here adds this purchase to it, so the
        // total has to be raised before this call to count.
        SendTotalLifeTimeValueEvent();
    }
}
