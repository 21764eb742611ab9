/*
 * Declares matching sets of argument-free events for interstitial and rewarded ads: prepared,
 * failed, failed to display and closed. Starting the advertisements and setting the tracking
 * status return at once and change nothing.
 */
#pragma warning disable CS0067

namespace FenwaDrift.Game.Shop
{
    public sealed partial class AdvertisementController
    {
        public event Action? OnInterstitialAdPrepared;
        public event Action? OnInterstitialAdFailed;
        public event Action? OnInterstitialAdFailedToDisplay;
        public event Action? OnInterstitialAdClosed;
        public event Action? OnRewardedAdPrepared;
        public event Action? OnRewardedAdFailed;
        public event Action? OnRewardedAdFailedToDisplay;
        public event Action? OnRewardedAdClosed;

        public void StartInitializeAdvertisement() { }
    }

    public sealed partial class AudienceNetworkController
    {
        public void SetAdvertiserTrackingStatus(bool isEnabled) { }
    }
}
