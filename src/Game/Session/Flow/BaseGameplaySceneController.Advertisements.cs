/*
 * Decides when the scene shows a banner or an interstitial, and ties the ad controller's events to
 * it. An ad break goes through TryShowAdBreak, which checks that one is due, marks it as asked for
 * and hands on the caller's onOpen. The due check counts from a timestamp that InitializeVariables
 * loads from the save and that moves on when an interstitial closes or a rewarded ad pays out. A
 * result of false means that onOpen will not run, so a caller that must leave the level has to go
 * on by itself.
 */
namespace FenwaDrift.Game.Session;

// The banner under the board, and the ad break between levels.
public abstract partial class BaseGameplaySceneController
{
    private const int DefaultInterstitialFrequency = 240;

    private int _lastAdBreakInterstitialWatchTimestamp;
    private bool _isAdBreakRequested;

    private static AdvertisementController Ads => Registry.AdvertisementController;

    protected static void ShowBanner()
    {
        if (Ads.IsBannerShowAvailable())
            Ads.ShowBanner();
    }

    protected static void HideBanner() => Ads.HideBanner();

    protected void ShowAdBreakInterstitialFromFailCallback() => TryShowAdBreak(onOpen: null);

    protected virtual void RegisterAdvertisementEvents()
    {
        // UnregisterGameEvents leaves these handlers attached, so a continue registers over live
        // ones; taking them off first keeps each of them attached once.
        UnregisterAdvertisementEvents();
        Ads.OnBannerAdLoaded += OnBannerAdLoaded;
        Ads.OnInterstitialAdClosed += OnInterstitialAdClosed;
        Ads.OnRewardedAdClosed += OnRewardedAdClosed;
        Ads.OnRewardedAdRewarded += RestartAdBreakInterval;
    }

    protected virtual void UnregisterAdvertisementEvents()
    {
        Ads.OnBannerAdLoaded -= OnBannerAdLoaded;
        Ads.OnInterstitialAdClosed -= OnInterstitialAdClosed;
        Ads.OnRewardedAdClosed -= OnRewardedAdClosed;
        Ads.OnRewardedAdRewarded -= RestartAdBreakInterval;
    }

    private static void PrepareAdvertisements()
    {
        Ads.InitializeMAX();
        if (!Ads.IsInterstitialLoaded())
            Ads.LoadInterstitial();
    }

    /// <summary>
    /// A configured value of 0 or less falls back to 240 seconds, so the config cannot switch the
    /// interval off.
    /// </summary>
    private static int GetRemoteInterstitialFrequency() =>
        Registry.ConfigController.GetIntConfig(ConfigKeys.InterstitialFrequency) is > 0 and var seconds
            ? seconds
            : DefaultInterstitialFrequency;

    private static void ShowAdBreakInterstitial(Action? onOpen)
    {
        if (Ads.IsInterstitialShowAvailable(AdLocations.AdBreak))
            Ads.ShowInterstitial(AdLocations.AdBreak, _ => onOpen.SafeInvoke(), null);
        else
            onOpen.SafeInvoke();
    }

    /// <summary>
    /// Until a first interstitial has been shown the interval does not count. After that, with a
    /// last timestamp of 1000 and a frequency of 240, the break is due from 1240 on. The cast to
    /// long keeps the sum from overflowing int.
    /// </summary>
    private bool ShouldShowAdBreakInterstitial() =>
        Ads.IsInterstitialShowAvailableWithoutTimeCheck(AdLocations.AdBreak)
        && Ads.IsInterstitialLoaded()
        && !Ads.IsRewardedVideoShowing
        && (
            !Users.GetIsFirstInterstitialShown()
            || Registry.TimeController.GetClientUTCTimestampInSeconds()
                >= (long)_lastAdBreakInterstitialWatchTimestamp + GetRemoteInterstitialFrequency()
        );

    /// <summary>Asks for the ad break if it is due. Only the way out of a level has one, so once is the most.</summary>
    /// <param name="onOpen">Runs when it was due, whether or not an advertisement then appears.</param>
    private bool TryShowAdBreak(Action? onOpen)
    {
        if (_isAdBreakRequested || !ShouldShowAdBreakInterstitial())
            return false;

        // Set before the show, so that a request made from within onOpen is already turned down.
        _isAdBreakRequested = true;
        ShowAdBreakInterstitial(onOpen);
        return true;
    }

    private void OnBannerAdLoaded()
    {
        if (OpenScreenCount == 0)
            ShowBanner();
    }

    private void OnInterstitialAdClosed()
    {
        Ads.ResetInterstitialWatchTimestamp();
        RestartAdBreakInterval();
    }

    private void OnRewardedAdClosed() => Ads.ResetLastRewardedWatchTimestamp();

    private void RestartAdBreakInterval() =>
        _lastAdBreakInterstitialWatchTimestamp = Ads.ResetLastAdbreakInterstitialWatchTimestamp();
}
