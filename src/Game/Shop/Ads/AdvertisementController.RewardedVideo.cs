/*
 * Loads and shows rewarded videos and tells the caller whether the reward was earned.
 * ShowRewardedVideo clears the earned flag, stores the callbacks and hands over to
 * ShowMAXRewardedVideo; the service then answers through the handlers that
 * RegisterRewardedVideoEvents attaches. The flag is set when the reward is reported or, failing
 * that, in OnRewardedVideoHidden after enough time, and the close callback passes it on. A failed
 * load, a failed display and a close each schedule the next load.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class AdvertisementController
{
    private const float FirstRewardedVideoDelay = 4;
    private const float LoadOnDemandDelay = 0.2f;

    private readonly AdLoadSchedule _rewardedVideoLoad;
    private AdShowCallbacks _rewardedCallbacks = new();
    /// <summary>
    /// Belongs to the current show: cleared at its start, set by TriggerOnRewardedAdRewarded and
    /// handed to the caller at the close.
    /// </summary>
    private bool _isRewardedWatchedSuccessfully;

    public event Action? OnRewardedAdFailed;
    public event Action? OnRewardedAdPrepared;
    public event Action? OnRewardedAdOpened;
    public event Action? OnRewardedAdFailedToDisplay;
    public event Action? OnRewardedAdRewarded;
    public event Action? OnRewardedAdClosed;
    public event Action<string, AdInfo?>? OnRewardedVideoRevenuePaidEvent;

    /// <summary>From the moment it is handed to the service; <see cref="IsRewardedVideoShown"/> once it is on screen.</summary>
    public bool IsRewardedVideoShowing { get; private set; }
    public bool IsRewardedVideoShown { get; private set; }
    /// <summary>
    /// Taken at the hand-over to the service, not when the video appears, so the wait before the
    /// display counts towards the time check in OnRewardedVideoHidden.
    /// </summary>
    public int LastRewardedVideoOpenTime { get; private set; }
    public string LastLoadedRewardedVideoNetworkName { get; private set; } = "";
    public string LastLoadedRewardedVideoCreativeIdentifier { get; private set; } = "";

    private static IFullScreenAds RewardedVideo => Mediation.RewardedVideo;
    private static string RewardedVideoUnit => Settings.MaxAndroidRewardedVideoAdUnitId;

    public bool IsRewardedVideoLoaded() => RewardedVideo.IsReady(RewardedVideoUnit);

    /// <summary>
    /// Unlike LoadInterstitial, this has no condition on level or removed advertisements, so those
    /// players can still get rewarded videos.
    /// </summary>
    public void LoadRewardedVideo() => RewardedVideo.Load(RewardedVideoUnit);

    public void StartLoadRewardedVideoLoop(float waitTime) => _rewardedVideoLoad.LoadAfter(waitTime);

    public void StopLoadRewardedVideoLoop() => _rewardedVideoLoad.Stop();

    /// <summary>Shows a rewarded video, or answers both callbacks with false at once.</summary>
    /// <param name="onClosed">Told whether the reward was earned.</param>
    public void ShowRewardedVideo(string location, Action<bool>? onOpened, Action<bool>? onClosed)
    {
        InitializeMAX();
        var callbacks = new AdShowCallbacks(onOpened, onClosed);
        if (!IsRewardedVideoShowAvailable(location))
        {
            callbacks.Fail();
        }
        else if (IsRewardedVideoLoaded())
        {
            // Cleared before the show; a reward left over from the last video would otherwise
            // count for this one as well.
            _isRewardedWatchedSuccessfully = false;
            // Only an accepted request replaces the stored callbacks; a refused one fails its own
            // and leaves these alone.
            _rewardedCallbacks = callbacks;
            ShowMAXRewardedVideo(location);
        }
        else
        {
            callbacks.Fail();
            // Asks for a video after 0.2 seconds, so that a repeated request may succeed. This
            // caller has had its answer and is not called when the video arrives.
            StartLoadRewardedVideoLoop(LoadOnDemandDelay);
        }
    }

    private void ShowMAXRewardedVideo(string location)
    {
        SupportLog($"Show Rewarded Ad From -> {location}");
        IsRewardedVideoShowing = true;
        SendShowEvents("show_rewarded", location);
        Analytics.SendRewardedVideoShowLocationEvent(location);
        LastRewardedVideoOpenTime = Now;
        // Must come before Show, or an app that ends during that call would leave no trace.
        WriteFreezeMarkers(
            "RewardedVideo",
            LastLoadedRewardedVideoNetworkName,
            LastLoadedRewardedVideoCreativeIdentifier
        );
        OnRewardedAdPrepared.SafeInvoke();
        RewardedVideo.Show(RewardedVideoUnit);
    }

    private void RegisterRewardedVideoEvents()
    {
        RewardedVideo.Loaded += OnRewardedVideoLoaded;
        RewardedVideo.LoadFailed += OnRewardedVideoLoadFailed;
        RewardedVideo.Displayed += OnRewardedVideoDisplayed;
        RewardedVideo.DisplayFailed += OnRewardedVideoDisplayFailed;
        RewardedVideo.RewardReceived += OnRewardedVideoRewardReceived;
        RewardedVideo.Hidden += OnRewardedVideoHidden;
        RewardedVideo.RevenuePaid += OnRewardedVideoRevenuePaid;
    }

    private void UnregisterRewardedVideoEvents()
    {
        RewardedVideo.Loaded -= OnRewardedVideoLoaded;
        RewardedVideo.LoadFailed -= OnRewardedVideoLoadFailed;
        RewardedVideo.Displayed -= OnRewardedVideoDisplayed;
        RewardedVideo.DisplayFailed -= OnRewardedVideoDisplayFailed;
        RewardedVideo.RewardReceived -= OnRewardedVideoRewardReceived;
        RewardedVideo.Hidden -= OnRewardedVideoHidden;
        RewardedVideo.RevenuePaid -= OnRewardedVideoRevenuePaid;
    }

    private void OnRewardedVideoLoaded(string adUnitId, AdInfo? ad)
    {
        LogLoaded("MAXRewardedVideoOnAdLoadedEvent", adUnitId, ad);
        // Kept for WriteFreezeMarkers, which needs them at show time, when no AdInfo is at hand.
        LastLoadedRewardedVideoNetworkName = GetNetworkName(ad);
        LastLoadedRewardedVideoCreativeIdentifier = GetCreativeIdentifier(ad);
    }

    private void OnRewardedVideoLoadFailed(string adUnitId, AdError error)
    {
        LogFailure("MAXRewardedVideoOnAdLoadFailedEvent", adUnitId, error);
        StartLoadRewardedVideoLoop(RetryAfterFailure);
        OnRewardedAdFailed.SafeInvoke();
    }

    private void OnRewardedVideoDisplayed(string adUnitId, AdInfo? ad)
    {
        LogCreative("MAXRewardedVideoOnAdDisplayedEvent", adUnitId, ad);
        IsRewardedVideoShown = true;
        _rewardedCallbacks.Opened(true);
        OnRewardedAdOpened.SafeInvoke();
    }

    private void OnRewardedVideoDisplayFailed(string adUnitId, AdError error)
    {
        LogFailure("MAXRewardedVideoOnAdDisplayFailedEvent", adUnitId, error);
        // The watch counts stay as they are, since no video was seen, and Fail answers the caller
        // with false.
        IsRewardedVideoShowing = false;
        DeleteFreezeMarkers();
        StartLoadRewardedVideoLoop(ReloadDelay);
        _rewardedCallbacks.Fail();
        OnRewardedAdFailedToDisplay.SafeInvoke();
    }

    private void OnRewardedVideoRewardReceived(string adUnitId, AdInfo? ad)
    {
        _logController.Log($"MAXRewardedVideoOnAdReceivedRewardEvent -> AdUnitId: {adUnitId}");
        SupportLog("MAXRewardedVideoOnAdReceivedRewardEvent");
        // Listeners of OnRewardedAdRewarded hear of it now, but the caller of ShowRewardedVideo is
        // told only at the close.
        TriggerOnRewardedAdRewarded();
    }

    private void OnRewardedVideoHidden(string adUnitId, AdInfo? ad)
    {
        Log(DescribeUnit("MAXRewardedVideoOnAdClosedEvent", adUnitId, ad));

        // Some networks never report the reward, so a video that stayed open long enough earns it anyway.
        var wasOpenLongEnough = Now - LastRewardedVideoOpenTime >= GameConstants.TOKEN_REWARDED_VIDEO_EARN_SECONDS;
        // The flag check keeps a reported reward from being given a second time. Handed over at
        // 1000 and hidden at 1030, a video counts as open for 30 seconds, and that figure is
        // compared with the constant.
        if (!_isRewardedWatchedSuccessfully && wasOpenLongEnough)
        {
            Log($"MAXOnRewardedVideoReceivedRewardEvent -> Triggering via Second Check -> AdUnitId: {adUnitId}");
            TriggerOnRewardedAdRewarded();
        }
        // Must follow the check above, because closing passes the flag to the caller.
        TriggerOnRewardedAdClosed();
        StartLoadRewardedVideoLoop(ReloadDelay);
    }

    private void TriggerOnRewardedAdRewarded()
    {
        _isRewardedWatchedSuccessfully = true;
        OnRewardedAdRewarded.SafeInvoke();
    }

    private void TriggerOnRewardedAdClosed()
    {
        // The state is cleared before the callback and the event, so code that looks at the
        // controller from there finds the show finished.
        IsRewardedVideoShowing = IsRewardedVideoShown = false;
        DeleteFreezeMarkers();
        Users.IncreaseTotalRewardedVideoWatchCount();
        Users.IncreaseLastLevelRewardedVideoWatchCount();
        Users.IncreaseLastLevelTotalRewardedVideoWatchCount();
        _rewardedCallbacks.Closed(_isRewardedWatchedSuccessfully);
        OnRewardedAdClosed.SafeInvoke();
    }

    private void OnRewardedVideoRevenuePaid(string adUnitId, AdInfo? ad)
    {
        BookRevenue(ad, countsForLevel: true);
        OnRewardedVideoRevenuePaidEvent.SafeInvoke(adUnitId, ad);
    }
}
