/*
 * Reports an advertisement under which the app ended, by way of markers kept in the settings
 * store. A show of an interstitial or rewarded video writes them just before it hands over to the
 * service, and a close or a failed display deletes them. The start-up routine calls
 * SendAdvertisementFreezeEventIfNecessary, which reports markers that are still there and recent,
 * and then clears them.
 */
namespace FenwaDrift.Game.Shop;

// The markers are stored while an advertisement is on screen. Found at a start, they mean that the app ended under it.
public sealed partial class AdvertisementController
{
    private const string FreezeStatusKey = "AdvertisementFreezeStatus";
    private const string FreezeAdTypeKey = "AdvertisementFreezeAdType";
    private const string FreezeNetworkNameKey = "AdvertisementFreezeNetworkName";
    private const string FreezeCreativeKey = "AdvertisementFreezeCreativeIdentifier";
    private const string FreezeTimestampKey = "AdvertisementFreezeTimestamp";
    private const int LongestFreezeSeconds = 120;

    private static void WriteFreezeMarkers(string adType, string networkName, string creativeIdentifier)
    {
        var store = Stage.Settings;
        store.SetInt(FreezeStatusKey, 1);
        store.SetString(FreezeAdTypeKey, adType);
        store.SetString(FreezeNetworkNameKey, networkName);
        store.SetString(FreezeCreativeKey, creativeIdentifier);
        store.SetInt(FreezeTimestampKey, Registry.TimeController.GetClientTimestampInSeconds());
    }

    private static void DeleteFreezeMarkers()
    {
        string[] keys = [FreezeStatusKey, FreezeAdTypeKey, FreezeNetworkNameKey, FreezeCreativeKey, FreezeTimestampKey];
        foreach (var key in keys)
            Stage.Settings.DeleteKey(key);
    }

    private void SendAdvertisementFreezeEventIfNecessary()
    {
        var store = Stage.Settings;
        var now = Registry.TimeController.GetClientTimestampInSeconds();
        // The limit is inclusive: markers 120 seconds old are reported, markers 121 seconds old
        // are not. A missing timestamp falls back to now, which gives an age of 0 and passes.
        if (store.GetInt(FreezeStatusKey) == 1 && now - store.GetInt(FreezeTimestampKey, now) <= LongestFreezeSeconds)
        {
            var adType = store.GetString(FreezeAdTypeKey, "UnknownAdType");
            var network = store.GetString(FreezeNetworkNameKey, "UnknownNetworkName");
            var creative = store.GetString(FreezeCreativeKey, "UnknownCreativeIdentifier");
            Log(
                $"Sending Advertisement Freeze Event -> Ad Type: {adType} - Network Name: {network} - Identifier: {creative}",
                OrvexLogLevels.Warning
            );
            Analytics.SendAdvertisementFreezeEvent(adType, network, creative);
        }
        // Runs whether or not an event was sent, so one freeze is reported once and stale markers
        // do not linger.
        DeleteFreezeMarkers();
    }
}
