/*
 * Receives the attribution service's callbacks and stores what brought the player in. Initialize
 * passes this object as listener when the setting allows it. Install data sets source and
 * campaign, and both it and an opened link can name a referrer, which is stored and reported as an
 * accepted invitation.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AppsFlyerController : IAttributionListener
{
    private AttributionData? _conversion;

    public bool IsConversionDataReceived => _conversion is not null;

    /// <summary>
    /// Organic also stands for data that has not arrived; IsConversionDataReceived tells the two
    /// apart.
    /// </summary>
    public TrackerTypes GetTrackerType() => _conversion?.Tracker ?? TrackerTypes.Organic;

    public void OnConversionDataSuccess(string conversionData)
    {
        _log.Log($"Receive Conversion Data Success: Conversion Data -> {conversionData}");
        Attribution.DebugLog(nameof(OnConversionDataSuccess), conversionData);
        var data = AttributionData.Parse(conversionData);
        Users.SetInstallSource(data.Source);
        Users.SetInstallCampaign(data.Campaign);
        // The referral is credited on the first launch alone; a null or empty referrer fails the
        // pattern.
        if (data is { IsFirstLaunch: true, ReferrerUserId: { Length: > 0 } referrer })
        {
            Users.SetReferrerUserId(referrer);
            Registry.AnalyticsController.SendReferralInvitationInstallEvent();
            Registry.AnalyticsController.SendReferralInvitationAcceptEvent();
        }
        // Set last, so IsConversionDataReceived turns true after source, campaign and referrer are
        // stored.
        _conversion = data;
    }

    public void OnConversionDataFail(string error)
    {
        _log.Log($"Receive Conversion Data Fail: Error -> {error}");
        Attribution.DebugLog(nameof(OnConversionDataFail), error);
    }

    public void OnAppOpenAttribution(string attributionData)
    {
        _log.Log($"Open Attribution Success: Attribution Data -> {attributionData}");
        Attribution.DebugLog(nameof(OnAppOpenAttribution), attributionData);
        if (AttributionData.Parse(attributionData).ReferrerUserId is not { Length: > 0 } referrer)
            return;
        Users.SetReferrerUserId(referrer);
        Registry.AnalyticsController.SendReferralInvitationAcceptEvent();
    }

    public void OnAppOpenAttributionFailure(string error) => _log.Log($"Open Attribution Fail: Error -> {error}");
}
