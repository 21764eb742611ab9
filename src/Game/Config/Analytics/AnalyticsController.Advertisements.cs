/*
 * Reports advertising events: shows, rewarded video locations, freezes, revenue and show-count
 * milestones. Most methods only build an event name and parameters for SendFirebaseCustomEvent;
 * the milestones also go to AppsFlyer and Facebook.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsController
{
    /// <param name="state">The event's name: "show_interstitial" or "show_rewarded".</param>
    public void SendAdvertisementEvent(string state) => SendFirebaseCustomEvent(state);

    /// <summary>
    /// Only the location is lowercased: "show_rewarded" and "Shop" give "show_rewarded_shop".
    /// </summary>
    public void SendAdvertisementWithLocationEvent(string state, string showLocation) =>
        SendFirebaseCustomEvent($"{state}_{showLocation.ToLowerInvariant()}");

    public void SendRewardedVideoShowLocationEvent(string rewardedVideoShowLocation) =>
        SendFirebaseCustomEvent(
            "rewarded_video",
            new AnalyticsParameter("rewarded_video_show_location", rewardedVideoShowLocation)
        );

    public void SendAdvertisementFreezeEvent(string adType, string networkName, string creativeIdentifier)
    {
        // The waits are nested, so the second is counted from when Firebase is ready and not from
        // this call. Send uses the arguments captured here.
        After(FirebaseReady, () => After(Wait.Seconds(1), Send));

        void Send() =>
            SendFirebaseCustomEvent(
                "ad_freeze",
                new("ad_type", adType),
                new("network_name", networkName),
                new("creative_identifier", creativeIdentifier)
            );
    }

    public void SendAdImpressionEvent(
        string adPlatform,
        string adSource,
        string adUnitName,
        string adFormat,
        double revenue,
        string currency
    ) =>
        SendFirebaseCustomEvent(
            "ad_impression",
            new("ad_platform", adPlatform),
            new("ad_source", adSource),
            new("ad_unit_name", adUnitName),
            new("ad_format", adFormat),
            new("value", revenue),
            new("currency", currency)
        );

    public void SendInterstitialShowCountEvent(int showCount)
    {
        // Matches exact counts, so a caller that jumps from 74 to 76 reports nothing, and one that
        // passes 75 twice reports it twice. A new milestone needs its own Facebook branch, because
        // the else below takes any other count for 90.
        if (showCount is not (75 or 90))
            return;
        SendToFirebaseAndAppsFlyer($"interstitial_show_{showCount}");
        if (showCount == 75)
            Facebook.LogInterstitialShow75CountEvent();
        else
            Facebook.LogInterstitialShow90CountEvent();
    }
}
