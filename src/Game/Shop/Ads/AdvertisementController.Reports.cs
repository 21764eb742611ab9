/*
 * Turns what the service tells about an advertisement into stored revenue, analytics events and
 * log lines. The interstitial and rewarded handlers pass their payments to BookRevenue, which adds
 * them to the player's totals and lets SendAdvertisementRevenueEventIfNecessary report small
 * amounts in batches. The helpers that read an AdInfo accept null and give a fallback, so the
 * handlers need no null checks.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class AdvertisementController
{
    private const string Unknown = "Unknown";
    private const float SmallestReportedRevenue = 0.1f;

    public static AdInfo? GetAdInfo(string adUnitId) => Mediation.GetAdInfo(adUnitId);

    public static string GetNetworkName(AdInfo? ad) => ad?.NetworkName ?? Unknown;

    public static string GetCreativeIdentifier(AdInfo? ad) => ad?.CreativeIdentifier ?? Unknown;

    /// <summary>In US dollars. A service reports an error as a negative revenue, which counts as none.</summary>
    public static float GetRevenue(AdInfo? ad) => ad is { Revenue: > 0 } ? (float)ad.Revenue : 0;

    private static void SendShowEvents(string state, string location)
    {
        Analytics.SendAdvertisementEvent(state);
        Analytics.SendAdvertisementWithLocationEvent(state, location);
    }

    private static void BookRevenue(AdInfo? ad, bool countsForLevel)
    {
        var revenue = GetRevenue(ad);
        Users.AddTotalLifeTimeValue(revenue);
        Users.AddTotalAdLifeTimeValue(revenue);
        // Must be added before the batch check below, which reads this running sum.
        Users.AddCurrentAdLifeTimeValue(revenue);
        if (countsForLevel)
        {
            Users.IncreaseLastLevelAdRevenue(revenue);
            Users.IncreaseLastLevelTotalAdRevenue(revenue);
        }

        // Until Firebase is up the sum just keeps growing, and a later payment sends it whole. The
        // impression event below does not wait for this.
        if (Registry.FirebaseController.IsInitialized)
        {
            SendAdvertisementRevenueEventIfNecessary();
            Analytics.SendTotalLifeTimeValueEvent();
        }
        var (unit, format) = (ad?.AdUnitIdentifier ?? "", ad?.AdFormat ?? "");
        Analytics.SendAdImpressionEvent("AppLovin", GetNetworkName(ad), unit, format, revenue, "USD");
    }

    private static void SendAdvertisementRevenueEventIfNecessary()
    {
        var gathered = Users.GetCurrentAdLifeTimeValue();
        // Three payments of 0.04 show the batching: 0.04 and 0.08 stay below 0.1 and wait, then
        // 0.12 is sent and the sum starts again from zero.
        if (gathered < SmallestReportedRevenue)
            return;
        Analytics.SendOrvexTotalRevenueEvent(gathered);
        Analytics.SendOrvexAdvertisementRevenueEvent(gathered);
        Users.ResetCurrentAdLifeTimeValue();
    }

    private static string DescribeUnit(string callback, string adUnitId, AdInfo? ad) =>
        $"{callback} -> AdUnitId: {adUnitId} - Network Name: {GetNetworkName(ad)}";

    private void LogLoaded(string callback, string adUnitId, AdInfo? ad)
    {
        LogCreative(callback, adUnitId, ad);
        // Loads also go to the crash reporter, so its log names the network whose advertisement
        // was last loaded.
        Service<ICrashReporter>().Log($"{callback} -> {adUnitId}, Network -> {GetNetworkName(ad)}");
    }

    private void LogCreative(string callback, string adUnitId, AdInfo? ad) =>
        Log(
            $"{callback} -> {adUnitId} - Network -> {GetNetworkName(ad)} - Creative Identifier -> {GetCreativeIdentifier(ad)}"
        );

    private void LogFailure(string callback, string adUnitId, AdError error) =>
        Log($"{callback} -> AdUnitId: {adUnitId} - ErrorCode: {error.Code} - Error Message: {error.Message}");

    private void Log(string line, OrvexLogLevels level = OrvexLogLevels.Log)
    {
        _logController.Log(level, line);
        SupportLog(line);
    }

    private void SupportLog(string line) => Registry.SupportLogController.Log(line, GetType());
}
