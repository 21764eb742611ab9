/*
 * Loads and shows interstitials through the mediation service and relays its events to the game.
 * ShowInterstitial checks the pacing rules, keeps the caller's callbacks and hands over to
 * ShowMAXInterstitial; the service then answers through the handlers that
 * RegisterInterstitialEvents attaches. A show ends in OnInterstitialDisplayFailed or
 * OnInterstitialHidden, and both clear the showing flag, delete the freeze markers and schedule
 * the next load. The network name and creative identifier of the last load are kept for the
 * markers of the next show.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class AdvertisementController
{
    private const float FirstInterstitialDelay = 3;

    private readonly AdLoadSchedule _interstitialLoad;
    /// <summary>
    /// Callbacks of the advertisement last handed to the service. The empty initial value lets the
    /// handlers run without a null check.
    /// </summary>
    private AdShowCallbacks _interstitialCallbacks = new();

    public event Action? OnInterstitialAdLoaded;
    public event Action? OnInterstitialAdFailed;
    public event Action? OnInterstitialAdPrepared;
    public event Action? OnInterstitialAdOpened;
    public event Action? OnInterstitialAdFailedToDisplay;
    public event Action? OnInterstitialAdClosed;
    public event Action<string, AdInfo?>? OnInterstitialRevenuePaidEvent;

    /// <summary>From the moment it is handed to the service; <see cref="IsInterstitialShown"/> once it is on screen.</summary>
    public bool IsInterstitialShowing { get; private set; }
    public bool IsInterstitialShown { get; private set; }
    /// <summary>
    /// Set at the hand-over and not taken back when the display fails.
    /// </summary>
    public bool IsFirstInterstitialShown { get; private set; }
    public string LastLoadedInterstitialNetworkName { get; private set; } = "";
    public string LastLoadedInterstitialCreativeIdentifier { get; private set; } = "";

    private static IFullScreenAds Interstitial => Mediation.Interstitial;
    private static string InterstitialUnit => Settings.MaxAndroidInterstitialAdUnitId;

    public bool IsInterstitialLoaded() => Interstitial.IsReady(InterstitialUnit);

    /// <summary>
    /// A refusal is not final: the schedule calls this method again after 3 seconds, so loading
    /// starts by itself once the player reaches the level or the service is up.
    /// </summary>
    public void LoadInterstitial()
    {
        if (IsInterstitialLoadAvailable())
            Interstitial.Load(InterstitialUnit);
        else
            _interstitialLoad.LoadAfter(RetryAfterRefusal);
    }

    public void StopLoadInterstitialLoop() => _interstitialLoad.Stop();

    /// <summary>Shows an interstitial, or answers both callbacks with false at once.</summary>
    public void ShowInterstitial(string location, Action<bool>? onOpened, Action<bool>? onClosed)
    {
        // Also attaches the event handlers if the service is already running; without them the
        // callbacks of a show would get no answer.
        InitializeMAX();
        var callbacks = new AdShowCallbacks(onOpened, onClosed);
        if (!IsInterstitialShowAvailable(location))
        {
            callbacks.Fail();
        }
        else if (IsInterstitialLoaded())
        {
            // Stored only now, so a request that was refused cannot replace the callbacks of an
            // advertisement still on screen.
            _interstitialCallbacks = callbacks;
            ShowMAXInterstitial(location);
        }
        else
        {
            callbacks.Fail();
            // Nothing was ready, so a load is scheduled for a later attempt. The show check does
            // not look at the player's level, hence the separate check here.
            if (IsInterstitialLoadAvailable())
                _interstitialLoad.LoadAfter(ReloadDelay);
        }
    }

    private void ShowMAXInterstitial(string location)
    {
        SupportLog("Show Interstitial Ad");
        IsInterstitialShowing = IsFirstInterstitialShown = true;
        SendShowEvents("show_interstitial", location);
        // Lifts the play-time condition in IsInterstitialShowAvailable for later requests.
        Users.SetIsFirstInterstitialShown(true);
        // Written before Show, so that an app that ends during the call still leaves them behind.
        WriteFreezeMarkers("Interstitial", LastLoadedInterstitialNetworkName, LastLoadedInterstitialCreativeIdentifier);
        OnInterstitialAdPrepared.SafeInvoke();
        Interstitial.Show(InterstitialUnit);
    }

    private void RegisterInterstitialEvents()
    {
        Interstitial.Loaded += OnInterstitialLoaded;
        Interstitial.LoadFailed += OnInterstitialLoadFailed;
        Interstitial.Displayed += OnInterstitialDisplayed;
        Interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        Interstitial.Hidden += OnInterstitialHidden;
        Interstitial.RevenuePaid += OnInterstitialRevenuePaid;
    }

    private void UnregisterInterstitialEvents()
    {
        Interstitial.Loaded -= OnInterstitialLoaded;
        Interstitial.LoadFailed -= OnInterstitialLoadFailed;
        Interstitial.Displayed -= OnInterstitialDisplayed;
        Interstitial.DisplayFailed -= OnInterstitialDisplayFailed;
        Interstitial.Hidden -= OnInterstitialHidden;
        Interstitial.RevenuePaid -= OnInterstitialRevenuePaid;
    }

    private void OnInterstitialLoaded(string adUnitId, AdInfo? ad)
    {
        LogLoaded("MAXInterstitialOnAdLoadedEvent", adUnitId, ad);
        LastLoadedInterstitialNetworkName = GetNetworkName(ad);
        LastLoadedInterstitialCreativeIdentifier = GetCreativeIdentifier(ad);
        // Listeners hear of the load one frame later, when the name and identifier above are
        // already set.
        After(Wait.NextFrame, () => OnInterstitialAdLoaded.SafeInvoke());
    }

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        LogFailure("MAXInterstitialOnAdLoadFailedEvent", adUnitId, error);
        _interstitialLoad.LoadAfter(RetryAfterFailure);
        OnInterstitialAdFailed.SafeInvoke();
    }

    private void OnInterstitialDisplayed(string adUnitId, AdInfo? ad)
    {
        LogCreative("MAXInterstitialOnAdDisplayedEvent", adUnitId, ad);
        IsInterstitialShown = true;
        _interstitialCallbacks.Opened(true);
        OnInterstitialAdOpened.SafeInvoke();
    }

    private void OnInterstitialDisplayFailed(string adUnitId, AdError error)
    {
        LogFailure("MAXInterstitialOnAdDisplayFailedEvent", adUnitId, error);
        // Neither the watch timestamp nor the watch counts change here, so a failed display does
        // not restart the spacing.
        IsInterstitialShowing = false;
        DeleteFreezeMarkers();
        _interstitialLoad.LoadAfter(ReloadDelay);
        _interstitialCallbacks.Fail();
        OnInterstitialAdFailedToDisplay.SafeInvoke();
    }

    private void OnInterstitialHidden(string adUnitId, AdInfo? ad)
    {
        Log(DescribeUnit("MAXInterstitialOnAdClosedEvent", adUnitId, ad));
        TriggerOnInterstitialAdClosed();
        _interstitialLoad.LoadAfter(ReloadDelay);
    }

    private void TriggerOnInterstitialAdClosed()
    {
        IsInterstitialShowing = IsInterstitialShown = false;
        DeleteFreezeMarkers();
        // The spacing runs from the close, not from the opening: closed at 5000 with the default
        // 600 seconds, the next one is due at 5600.
        ResetInterstitialWatchTimestamp();
        Users.IncreaseTotalInterstitialWatchCount();
        Users.IncreaseLastLevelInterstitialWatchCount();
        Users.IncreaseLastLevelTotalInterstitialWatchCount();
        Users.IncreaseInterstitialShowCountPerDay();
        _interstitialCallbacks.Closed(true);
        OnInterstitialAdClosed.SafeInvoke();
    }

    private void OnInterstitialRevenuePaid(string adUnitId, AdInfo? ad)
    {
        Log($"{DescribeUnit("MAXInterstitialOnAdRevenuePaidEvent", adUnitId, ad)} - Revenue: {GetRevenue(ad)}");
        BookRevenue(ad, countsForLevel: true);
        OnInterstitialRevenuePaidEvent.SafeInvoke(adUnitId, ad);
    }
}
