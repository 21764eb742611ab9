/*
 * Handles the banner from creation to removal. LoadBanner creates it hidden, the Loaded event
 * marks it ready, and SetBannerShown applies visibility. Two flags work together: IsBannerShown
 * keeps the wish, and _isBannerLoaded tells whether there is a banner to apply it to, so
 * ShowBanner may be called before loading ends. RegisterBannerEvents has to run before the load
 * completes, or the banner is never marked ready.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class AdvertisementController
{
    /// <summary>The room at the bottom of the window that a screen with a banner keeps free of controls.</summary>
    public const float BannerHeight = 110;

    private const float FirstBannerDelay = 6;

    private readonly AdLoadSchedule _bannerLoad;
    private bool _isBannerLoaded;

    public event Action? OnBannerAdLoaded;
    public event Action<string, AdInfo?>? OnBannerRevenuePaidEvent;

    /// <summary>Whether the banner is wanted. One that is not loaded yet appears when it is.</summary>
    public bool IsBannerShown { get; private set; }

    private static IBannerAds Banner => Mediation.Banner;
    private static string BannerUnit => Settings.MaxAndroidBannerAdUnitId;

    /// <summary>
    /// The level must be past the constant; on that very level there is still no banner.
    /// </summary>
    public bool IsBannerLoadAvailable() =>
        AreAdsOn && Users.GetCurrentLevelId() > GameConstants.TOKEN_BANNER_ENABLED_AT_LEVEL;

    public bool IsBannerShowAvailable() => IsBannerLoadAvailable();

    public void ShowBanner()
    {
        // A refusal leaves IsBannerShown as it was.
        if (!IsBannerShowAvailable())
            return;
        if (_isBannerLoaded)
            SupportLog("Show Banner Ad");
        SetBannerShown(true);
    }

    public void HideBanner() => SetBannerShown(false);

    public void DestroyBanner()
    {
        // Cleared even when nothing is loaded, so that a banner still on its way does not appear
        // on arrival.
        IsBannerShown = false;
        if (!_isBannerLoaded)
            return;
        _isBannerLoaded = false;
        ClearBannerBackground();
        Banner.Destroy(BannerUnit);
    }

    /// <summary>Takes the banner away for good once its removal is bought.</summary>
    public void OnPurchaseItemSucceed(ProductTypes productType)
    {
        if (productType == ProductTypes.RemoveAds)
            DestroyBanner();
    }

    /// <summary>
    /// Alpha comes as a byte and is scaled to the range 0 to 1: 255 becomes 1.
    /// </summary>
    public void SetBannerBackgroundColor(byte red, byte green, byte blue, byte alpha) =>
        Banner.SetBackgroundColor(BannerUnit, Color.Bytes(red, green, blue).WithAlpha(alpha / 255f));

    public void StopLoadBannerLoop() => _bannerLoad.Stop();

    private void ClearBannerBackground() => SetBannerBackgroundColor(255, 255, 255, 0);

    private void SetBannerShown(bool isShown)
    {
        // Stored before the check below, so that OnBannerLoaded can act on it later.
        IsBannerShown = isShown;
        if (!_isBannerLoaded)
            return;
        ClearBannerBackground();
        Banner.SetVisible(BannerUnit, isShown);
        // Refreshing follows visibility, so a hidden banner does not go on fetching new ones.
        Banner.SetAutoRefresh(BannerUnit, isShown);
    }

    private void LoadBanner()
    {
        if (!IsBannerLoadAvailable())
        {
            // Being refused is not final: ads or the level may allow a banner later, so another
            // attempt is scheduled.
            _bannerLoad.LoadAfter(RetryAfterRefusal);
            return;
        }
        Banner.Create(BannerUnit);
        Banner.SetExtraParameter(BannerUnit, "adaptive_banner", "false");
        ClearBannerBackground();
        // While nothing is loaded this only resets IsBannerShown; a ShowBanner that follows is
        // remembered.
        HideBanner();
    }

    private void RegisterBannerEvents()
    {
        Banner.Loaded += OnBannerLoaded;
        Banner.LoadFailed += OnBannerLoadFailed;
        Banner.RevenuePaid += OnBannerRevenuePaid;
    }

    private void UnregisterBannerEvents()
    {
        Banner.Loaded -= OnBannerLoaded;
        Banner.LoadFailed -= OnBannerLoadFailed;
        Banner.RevenuePaid -= OnBannerRevenuePaid;
    }

    private void OnBannerLoaded(string adUnitId, AdInfo? ad)
    {
        LogLoaded("MAXBannerOnAdLoadedEvent", adUnitId, ad);
        // Only the first load matters here; with the handler removed, later loads do not announce
        // the banner again.
        Banner.Loaded -= OnBannerLoaded;
        // Set before the event, so that a listener calling ShowBanner takes effect at once.
        _isBannerLoaded = true;
        OnBannerAdLoaded.SafeInvoke();
        // Goes through ShowBanner, not SetBannerShown, so that availability is checked again at
        // this moment.
        if (IsBannerShown)
            ShowBanner();
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error) =>
        LogFailure("MAXBannerOnAdLoadFailedEvent", adUnitId, error);

    private void OnBannerRevenuePaid(string adUnitId, AdInfo? ad)
    {
        BookRevenue(ad, countsForLevel: false);
        OnBannerRevenuePaidEvent.SafeInvoke(adUnitId, ad);
    }
}
