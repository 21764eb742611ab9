/*
 * Declares the events that report ad revenue, for interstitials and rewarded videos, and
 * successful purchases. IsSubscriptionProduct answers false for every product type.
 */
#pragma warning disable CS0067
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
