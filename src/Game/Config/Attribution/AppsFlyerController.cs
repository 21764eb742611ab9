/*
 * Owns the life cycle of the attribution service and the flag that gates its events.
 * StartInitializeAppsFlyer runs Initialize once, which starts the service, sets IsInitialized and
 * sends the first app-open event. Later focus changes report further opens through the same
 * SendCustomEvent, which checks the flag. The ad revenue handlers are attached in Start and
 * removed in OnDestroy.
 */
namespace FenwaDrift.Game.Config;

/// <summary>Connects the game to the attribution service. Until that has started, events and revenue are dropped.</summary>
public sealed partial class AppsFlyerController : Component
{
    private const float FirstRunDelaySeconds = 5;
    private const int AppOpenGapSeconds = 4;

    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(AppsFlyerController));
    private Routine? _initialization;
    private int _lastAppOpenTimestamp;

    public bool IsInitialized { get; private set; }

    private static IAttribution Attribution => Service<IAttribution>();
    private static AppsFlyerSDKConfig Settings => Registry.SDKConfigController.AppsFlyerSDKConfig;
    private static UserController Users => Registry.UserController;
    private static int Now => Registry.TimeController.GetClientUTCTimestampInSeconds();

    /// <summary>
    /// The stored routine is the guard against a second start. It stays set even when Initialize
    /// ended early because the service is disabled, so a later call does not retry.
    /// </summary>
    public void StartInitializeAppsFlyer() => _initialization ??= StartRoutine(Initialize());

    public void SendCustomEvent(string customEventKey, IReadOnlyDictionary<string, string>? customEventValues = null)
    {
        if (IsInitialized)
            Attribution.SendEvent(customEventKey, customEventValues);
    }

    public string GetAppsFlyerId() => IsInitialized ? Attribution.InstallId : "";

    public void SetCustomerUserId(string userId) => Attribution.SetCustomerUserId(userId);

    public void AnonymizeUser(bool isAnonymous) => Attribution.AnonymizeUser(isAnonymous);

    protected override void Start() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // Regaining focus 4 seconds after the last open sends nothing, 5 seconds does. This also
        // swallows a focus change right after Initialize has sent its own event.
        if (hasFocus && Now - _lastAppOpenTimestamp > AppOpenGapSeconds)
            SendAppOpenEvent();
    }

    private void RegisterEvents()
    {
        Registry.AdvertisementController.OnInterstitialRevenuePaidEvent += LogAdRevenue;
        Registry.AdvertisementController.OnRewardedVideoRevenuePaidEvent += LogAdRevenue;
    }

    /// <summary>
    /// Has to mirror RegisterEvents, or the advertisement controller would go on calling a
    /// destroyed component.
    /// </summary>
    private void UnregisterEvents()
    {
        Registry.AdvertisementController.OnInterstitialRevenuePaidEvent -= LogAdRevenue;
        Registry.AdvertisementController.OnRewardedVideoRevenuePaidEvent -= LogAdRevenue;
    }

    private IEnumerator<Wait> Initialize()
    {
        if (!Settings.IsAppsFlyerEnabled)
            yield break;
        yield return Users.GetSessionCount() == 1 ? Wait.RealSeconds(FirstRunDelaySeconds) : Wait.NextFrame;

        Attribution.SetDebugMode(false);
        // With a null listener the conversion callbacks are not wired to this object, so
        // GetTrackerType stays at Organic.
        var listener = Settings.IsAppsFlyerGetConversionDataActive ? this : null;
        Attribution.Initialize(Settings.AppsFlyerDevelopmentKey, Settings.AppsFlyerIosAppId, listener);
        Attribution.Start();
        // Set before SendAppOpenEvent, because SendCustomEvent would drop the event otherwise.
        IsInitialized = true;
        SendAppOpenEvent();
        _log.Log("AppsFlyer Initialized!");
    }

    private void SendAppOpenEvent()
    {
        // The time is noted even if the event is dropped before initialisation; Initialize then
        // sends its own without testing the gap.
        _lastAppOpenTimestamp = Now;
        SendCustomEvent("orvex_app_opened");
    }
}
