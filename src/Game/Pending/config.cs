#pragma warning disable CS0067
namespace FenwaDrift.Game.Server
{
    public sealed partial class FirebaseController
    {
        public bool IsInitialized { get; set; }

        public void CustomEvent(string customEventName, params AnalyticsParameter[] parameters)
        {
            if (IsInitialized)
                Service<IAnalytics>().LogEvent(customEventName, parameters);
        }
    }

    public sealed partial class FacebookController
    {
        public void CustomEvent(string customEventName, Dictionary<string, object>? parameters = null) { }

        public void LogPurchasedEvent(
            int numItems,
            string contentType,
            string contentId,
            string currency,
            float price,
            bool isSubscriptionProduct
        ) { }

        public void LogOrvexTotalRevenueEvent(float revenue) { }

        public void LogOrvexAdvertisementRevenueEvent(float revenue) { }

        public void LogDay1RetentionEvent() { }

        public void LogTotalPlay1Event() { }

        public void LogTotalPlay3Event() { }

        public void LogTotalPlay10Event() { }

        public void LogInterstitialShow75CountEvent() { }

        public void LogInterstitialShow90CountEvent() { }

        public void LogLifeTimeValueOneDollarEvent() { }

        public void LogLifeTimeValueThreeDollarEvent() { }
    }
}

namespace FenwaDrift.Game.Shop
{
    public sealed partial class AdvertisementController
    {
        public event Action<string, AdInfo?>? OnInterstitialRevenuePaidEvent;
        public event Action<string, AdInfo?>? OnRewardedVideoRevenuePaidEvent;
    }

    public sealed partial class PurchaseController
    {
        public event Action<ProductTypes, string, string, string, string, decimal, float, bool>? OnPurchaseItemSucceed;

        public bool IsSubscriptionProduct(ProductTypes productType) => false;
    }
}

namespace FenwaDrift.Game.Ui
{
    public sealed record RateUsPopupArgs(
        Action? OnLaterButtonClicked,
        Action<float>? OnStarButtonClicked,
        Action<float>? OnRateButtonClicked,
        Action? OnPopupOpen,
        Action? OnPopupClose
    );

    public sealed partial class PopupController
    {
        public void ShowRateUsPopup(RateUsPopupArgs args) { }
    }
}
