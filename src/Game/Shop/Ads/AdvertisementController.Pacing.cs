/*
 * Decides when an interstitial may be loaded or shown, and keeps the clocks behind that as well as
 * a daily show count. ShowInterstitial asks IsInterstitialShowAvailable, which compares the play
 * time and the stored watch timestamp with remotely configured seconds; loading depends on the
 * player's level instead. The reset methods write the stored values that later checks read.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class AdvertisementController
{
    private const int DefaultPlayTimeBeforeFirstInterstitial = 240;
    private const int DefaultSecondsBetweenInterstitials = 600;

    public bool IsInterstitialLoadAvailable() =>
        AreAdsOn && Users.GetCurrentLevelId() >= GameConstants.TOKEN_INTERSTITIAL_ENABLED_AT_LEVEL;

    public bool IsInterstitialShowAvailableWithoutTimeCheck(string location) => IsInterstitialLoadAvailable();

    public bool IsInterstitialShowAvailable(string location)
    {
        if (!AreAdsOn)
            return false;
        // The level session times these itself.
        if (location is AdLocations.AdBreak or AdLocations.ReturnGameplay)
            return true;

        // The two keys read as if they were swapped, but this is what the remote values mean.
        var playTime = RemoteSeconds(ConfigKeys.InterstitialFrequency, DefaultPlayTimeBeforeFirstInterstitial);
        var spacing = RemoteSeconds(ConfigKeys.FirstInterstitialFrequency, DefaultSecondsBetweenInterstitials);
        // Both limits are inclusive. With the defaults, a player without a first interstitial
        // needs 240 seconds of play, and 600 seconds must have passed since the stored watch time;
        // after the first one only the spacing counts.
        return (
                Users.GetIsFirstInterstitialShown() || Registry.PlayTimeController.GetCurrentTotalPlayTime() >= playTime
            )
            && Now - Users.GetLastInterstitialWatchTimestamp() >= spacing;
    }

    public bool IsRewardedVideoShowAvailable(string location) => Mediation.IsInitialized;

    public void ResetInterstitialShowCountPerDayIfNecessary()
    {
        var passedDays = Registry.TimeController.GetPassedDaysUntilNow();
        var checkDay = Users.GetInterstitialShowCountPerDayCheckDay();
        SupportLog($"Reset Interstitial Show Count Per Day Check. Passed Days: {passedDays} - Check Days: {checkDay}");
        // With a stored day of 10, day 10 keeps the count and day 11 zeroes it. A clock set back
        // to day 9 changes nothing.
        if (checkDay >= passedDays)
            return;
        SupportLog("Reset Interstitial Show Count Per Day");
        Users.SetInterstitialShowCountPerDayCheckDay(passedDays);
        Users.SetInterstitialShowCountPerDay(0);
    }

    public void ResetInterstitialWatchTimestamp() => Users.SetLastInterstitialWatchTimestamp(Now);

    /// <summary>Returns the time that it stores.</summary>
    public int ResetLastAdbreakInterstitialWatchTimestamp()
    {
        var now = Now;
        Users.SetLastAdbreakInterstitialWatchTimestamp(now);
        return now;
    }

    public void ResetLastRewardedWatchTimestamp() => Users.SetLastRewardedVideoWatchTimestamp(Now);

    /// <summary>
    /// Zero or a negative value gives the fallback, so a remote 0 cannot switch a wait off.
    /// </summary>
    private static int RemoteSeconds(string key, int fallback) =>
        Registry.ConfigController.GetIntConfig(key) is > 0 and var seconds ? seconds : fallback;
}
