/*
 * Sends purchases, revenue totals and ad revenue to the attribution service. The validated
 * purchase path cuts the price to the net share, unpacks the store receipt and asks for
 * validation, logging the answer. Ad revenue arrives from the advertisement controller's events,
 * which RegisterEvents connects to LogAdRevenue. Before initialisation all of it is dropped rather
 * than queued.
 */
using System.Text.Json;

namespace FenwaDrift.Game.Config;

public sealed partial class AppsFlyerController
{
    private const string MediationNetwork = "ApplovinMax";

    public void SendOrvexTotalRevenueEvent(double revenue) => SendRevenue(Revenue.TotalEvent, revenue);

    public void SendOrvexAdvertisementRevenueEvent(double revenue) => SendRevenue(Revenue.AdvertisementEvent, revenue);

    /// <summary>Reports a purchase without having its receipt validated.</summary>
    public void SendInAppPurchaseEvent(ProductTypes productType, string productId, string currency, decimal amount) =>
        SendCustomEvent(
            "af_purchase",
            new Dictionary<string, string>
            {
                ["af_currency"] = currency,
                ["af_revenue"] = NetPrice(amount),
                ["af_quantity"] = "1",
                ["af_content_type"] = productType.ToString(),
                ["af_content_id"] = productId,
            }
        );

    public void ValidateAndSendInAppPurchaseEvent(
        ProductTypes productType,
        string productId,
        string transactionId,
        string receipt,
        string currency,
        decimal amount
    )
    {
        if (!IsInitialized)
            return;
        var price = NetPrice(amount);
        _log.Log(
            OrvexLogLevels.Warning,
            $"Validate AppsFlyer Purchase Event. Amount: {amount:0.00} - Amount After Cut: {price}"
        );
        try
        {
            // The receipt is JSON whose Payload is itself JSON in a string, hence the two parses.
            // The json field is passed on as text, because a store signature matches that exact
            // text alone.
            var payload = JsonElement.Parse(JsonElement.Parse(receipt).GetProperty("Payload").ToString());
            var signature = payload.GetProperty("signature").ToString();
            var purchaseData = payload.GetProperty("json").ToString();
            Attribution.ValidateAndSendPurchase(
                new(Settings.AppsFlyerGooglePublicKey, signature, purchaseData, price, currency),
                result => _log.Log($"Did Finish Validate Receipt Success:Result -> {result}"),
                error => _log.Log($"Did Finish Validate Receipt Error -> {error}")
            );
        }
        catch (Exception exception)
        {
            // A receipt that is malformed or lacks a field ends here, so SendPurchaseEvents still
            // gets to its remaining revenue events.
            Service<ICrashReporter>().ReportNonFatal(exception);
        }
    }

    /// <summary>
    /// Multiplies in decimal, so 4.99 gives exactly 3.493 before it is rounded to two places.
    /// </summary>
    private static string NetPrice(decimal amount) => (amount * Revenue.NetShare).ToString("F2");

    /// <summary>
    /// The amount is sent as given, with no cut taken here, so callers pass revenue that is already
    /// net.
    /// </summary>
    private void SendRevenue(string name, double revenue) =>
        SendCustomEvent(name, new Dictionary<string, string> { ["orvex_revenue"] = revenue.ToString("0.00") });

    /// <summary>
    /// Handles both interstitial and rewarded revenue. The amount goes out labelled with the shared
    /// currency constant, so ad.Revenue has to be in dollars.
    /// </summary>
    private void LogAdRevenue(string adUnitId, AdInfo? ad)
    {
        if (!IsInitialized || ad is null)
            return;
        var values = new Dictionary<string, string>
        {
            ["ad_unit"] = ad.AdUnitIdentifier,
            ["ad_type"] = ad.AdFormat,
            ["placement"] = ad.Placement,
        };
        Attribution.LogAdRevenue(new(ad.NetworkName, MediationNetwork, Revenue.Currency, ad.Revenue, values));
    }
}
