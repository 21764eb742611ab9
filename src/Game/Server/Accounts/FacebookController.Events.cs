namespace FenwaDrift.Game.Server;

public sealed partial class FacebookController
{
    private const string TutorialCompletionEvent = "fb_mobile_tutorial_completion";
    private const string AchievementUnlockedEvent = "fb_mobile_achievement_unlocked";
    private const string ContentId = "fb_content_id";
    private const string ContentType = "fb_content_type";
    private const string ItemCount = "fb_num_items";
    private const string Currency = "fb_currency";

    public void CustomEvent(string customEventName, IReadOnlyDictionary<string, object>? parameters = null) =>
        LogEvent(customEventName, null, parameters?.ToDictionary());

    public void LogPurchasedEvent(
        int numItems,
        string contentType,
        string contentId,
        string currency,
        float price,
        bool isSubscriptionProduct
    )
    {
        if (!IsInitialized)
            return;
        var parameters = new Dictionary<string, object>
        {
            [ItemCount] = numItems,
            [ContentType] = contentType,
            [ContentId] = contentId,
            [Currency] = currency,
            ["isSubscriptionProduct"] = isSubscriptionProduct ? 1 : 0,
        };
        Client.LogPurchase(price, currency, parameters);
    }

    public void LogOrvexTotalRevenueEvent(float revenue) => LogEvent("orvex_total_revenue", revenue);

    public void LogOrvexAdvertisementRevenueEvent(float revenue) => LogEvent("orvex_ad_revenue", revenue);

    public void LogDay1RetentionEvent() => LogEvent("fb_mobile_complete_registration");

    public void LogTotalPlay1Event() => LogEvent("fb_mobile_content_view");

    public void LogTotalPlay3Event() => LogEvent(TutorialCompletionEvent);

    public void LogTotalPlay10Event() => LogEvent(AchievementUnlockedEvent);

    public void LogInterstitialShow75CountEvent() => LogEvent("interstitial_show_75");

    public void LogInterstitialShow90CountEvent() => LogEvent("interstitial_show_90");

    public void LogLifeTimeValueOneDollarEvent() => LogEvent("one_dollar");

    public void LogLifeTimeValueThreeDollarEvent() => LogEvent("three_dollar");

    public void LogCompletedTutorialEvent(string contentId, bool success) =>
        LogEvent(TutorialCompletionEvent, null, new() { [ContentId] = contentId, ["fb_success"] = success ? 1 : 0 });

    public void LogAchievedLevelEvent(string level) =>
        LogEvent("fb_mobile_level_achieved", null, new() { ["fb_level"] = level });

    public void LogUnlockedAchievementEvent(string description) =>
        LogEvent(AchievementUnlockedEvent, null, new() { ["fb_description"] = description });

    public void LogInitiatedCheckoutEvent(
        string contentId,
        string contentType,
        int numItems,
        bool paymentInfoAvailable,
        string currency,
        float totalPrice
    ) =>
        LogEvent(
            "fb_mobile_initiated_checkout",
            totalPrice,
            new()
            {
                [ContentId] = contentId,
                [ContentType] = contentType,
                [ItemCount] = numItems,
                ["fb_payment_info_available"] = paymentInfoAvailable ? 1 : 0,
                [Currency] = currency,
            }
        );

    private void LogEvent(string name, float? valueToSum = null, Dictionary<string, object>? parameters = null)
    {
        if (IsInitialized)
            Client.LogAppEvent(name, valueToSum, parameters);
    }
}
