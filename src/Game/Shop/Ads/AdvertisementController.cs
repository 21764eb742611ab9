/*
 * Starts the mediation service and connects it to the banners, interstitials and rewarded videos.
 * StartInitializeAdvertisement runs a routine that waits, calls InitializeMAX and then reports a
 * freeze left by an earlier run. When the service raises Started, OnMAXSdkInitializedEvent sets
 * the privacy choice, attaches the handlers and schedules the first loads. Remote flags are read
 * on each configuration fetch, through a subscription that RegisterEvents moves to the current
 * configuration controller.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>The game's one entry to banners, interstitials and rewarded videos, and the keeper of their pacing.</summary>
public sealed partial class AdvertisementController : PersistentController
{
    private const float FirstSessionDelay = 60;
    private const float RetryAfterRefusal = 3;
    private const float RetryAfterFailure = 10;
    private const float ReloadDelay = 1;

    private readonly OrvexLogController _logController = new(OrvexLogLevels.Log, nameof(AdvertisementController));
    private Routine? _initializeAdvertisementWithDelayRoutine;
    /// <summary>
    /// Remembered so that UnregisterEvents detaches from the instance it was attached to, even
    /// after the registry holds another one.
    /// </summary>
    private ConfigController? _subscribedConfig;
    private bool _isMaxEventsRegistered;
    private bool _isInterstitialFrequencyInitialized;

    public AdvertisementController()
    {
        // Each schedule is given the load method that it calls when a delay is over.
        _bannerLoad = new(this, LoadBanner);
        _interstitialLoad = new(this, LoadInterstitial);
        _rewardedVideoLoad = new(this, LoadRewardedVideo);
    }

    public event Action<bool>? OnAdvertisementInitialized;

    public bool IsFirstSuccessInterstitialDisabled { get; private set; }

    private static IAdMediation Mediation => Service<IAdMediation>();
    private static MaxSDKConfig Settings => Registry.SDKConfigController.MaxSDKConfig;
    private static UserController Users => Registry.UserController;
    private static AnalyticsController Analytics => Registry.AnalyticsController;
    private static int Now => Registry.TimeController.GetClientUTCTimestampInSeconds();

    /// <summary>Whether the player is shown advertisements that they did not ask for.</summary>
    private static bool AreAdsOn => Mediation.IsInitialized && !Users.GetIsAdsRemoved();

    /// <summary>
    /// A second call finds the stored routine and starts nothing.
    /// </summary>
    public void StartInitializeAdvertisement() =>
        _initializeAdvertisementWithDelayRoutine ??= StartRoutine(InitializeAdvertisementWithDelay());

    public void InitializeMAX()
    {
        if (Mediation.IsInitialized)
        {
            _logController.Log("MAX Sdk Already Initialized!");
            // Both calls can be repeated without doubling a handler: the first detaches before it
            // attaches, the second is guarded by a flag.
            RegisterEvents();
            RegisterMAXEvents();
            return;
        }

        // Any number of requests may come before the service has started.
        Mediation.Started -= OnMAXSdkInitializedEvent;
        Mediation.Started += OnMAXSdkInitializedEvent;
        Mediation.Initialize(Settings.MaxSDKKey);
    }

    public void SetExtraParameter(string uniqueIdentifier) =>
        Mediation.SetExtraParameter("uid2_token", uniqueIdentifier);

    /// <summary>Restarts the rewarded videos' clock once in a run, unless the remote configuration says not to.</summary>
    public void InitializeLastRewardedWatchTimestamp()
    {
        var isResetAtStart = Registry.ConfigController.GetIntConfig(ConfigKeys.InterstitialFrequencyResetAtStart) == 0;
        // The flag is set only by an actual reset. A fetch that forbids the reset leaves the way
        // open for a later one, while another fetch after a reset leaves the clock alone.
        if (_isInterstitialFrequencyInitialized || !isResetAtStart)
            return;
        _isInterstitialFrequencyInitialized = true;
        ResetLastRewardedWatchTimestamp();
    }

    protected override void BindTo(ControllerManager registry) => registry.AdvertisementController = this;

    protected override void InitializeControllers()
    {
        // A restart brings a new configuration controller.
        if (Mediation.IsInitialized)
            RegisterEvents();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Mediation.Started -= OnMAXSdkInitializedEvent;
        UnregisterEvents();
        UnregisterBannerEvents();
        UnregisterInterstitialEvents();
        UnregisterRewardedVideoEvents();
    }

    private IEnumerator<Wait> InitializeAdvertisementWithDelay()
    {
        if (!Settings.IsMaxEnabled)
            yield break;
        // The first session waits 60 real seconds; later ones go on with the next frame.
        yield return Users.GetSessionCount() == 1 ? Wait.RealSeconds(FirstSessionDelay) : Wait.NextFrame;
        InitializeMAX();
        SendAdvertisementFreezeEventIfNecessary();
    }

    private void OnMAXSdkInitializedEvent()
    {
        // Detached first, so that one start of the service schedules the first loads once.
        Mediation.Started -= OnMAXSdkInitializedEvent;
        Log("MAX Sdk Initialized", OrvexLogLevels.Warning);
        OnAdvertisementInitialized.SafeInvoke(true);
        Mediation.SetPrivacy(hasUserConsent: true, doNotSell: false);
        RegisterEvents();
        RegisterMAXEvents();
        _bannerLoad.LoadAfter(FirstBannerDelay);
        // The first loads are staggered: the interstitial is requested after 3 seconds, the
        // rewarded video after 4.
        _interstitialLoad.LoadAfter(FirstInterstitialDelay);
        _rewardedVideoLoad.LoadAfter(FirstRewardedVideoDelay);
    }

    private void RegisterEvents()
    {
        UnregisterEvents();
        _subscribedConfig = Registry.ConfigController;
        _subscribedConfig.OnRemoteConfigFetched += ReadRemoteFlags;
    }

    private void UnregisterEvents() => _subscribedConfig?.OnRemoteConfigFetched -= ReadRemoteFlags;

    private void RegisterMAXEvents()
    {
        if (_isMaxEventsRegistered)
            return;
        _isMaxEventsRegistered = true;
        RegisterBannerEvents();
        RegisterInterstitialEvents();
        RegisterRewardedVideoEvents();
    }

    private void ReadRemoteFlags()
    {
        InitializeLastRewardedWatchTimestamp();
        // Only the value 1 disables it, and the property stays false until the first fetch.
        IsFirstSuccessInterstitialDisabled =
            Registry.ConfigController.GetIntConfig(ConfigKeys.FirstSuccessInterstitialDisabled) == 1;
    }
}
