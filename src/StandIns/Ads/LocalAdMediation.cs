namespace FenwaDrift.StandIns;

/// <summary>An advertisement service that shows our own placeholders.</summary>
public sealed class LocalAdMediation(Runtime runtime, OverlayLayer overlays) : IAdMediation
{
    public event Action? Started;

    public bool IsInitialized { get; private set; }

    /// <summary>While set, a request to start gets no answer.</summary>
    public bool StallsAtStart { get; set; }

    public LocalBannerAds Banner { get; } = new(runtime, overlays);
    public LocalFullScreenAds Interstitial { get; } = new(runtime, overlays, isRewarded: false);
    public LocalFullScreenAds RewardedVideo { get; } = new(runtime, overlays, isRewarded: true);

    IBannerAds IAdMediation.Banner => Banner;
    IFullScreenAds IAdMediation.Interstitial => Interstitial;
    IFullScreenAds IAdMediation.RewardedVideo => RewardedVideo;

    public void Initialize(string serviceKey) =>
        runtime.Post(() =>
        {
            if (IsInitialized || StallsAtStart)
                return;
            IsInitialized = true;
            Started?.Invoke();
        });

    // Placeholders are the same for everyone, so nothing about the player is kept.
    public void SetPrivacy(bool hasUserConsent, bool doNotSell) { }

    public void SetExtraParameter(string key, string value) { }

    public void ShowDebugger() => overlays.Open(new AdDebugger(this, overlays));

    public AdInfo? GetAdInfo(string adUnitId) =>
        new[] { Banner.Held, Interstitial.Held, RewardedVideo.Held }.FirstOrDefault(ad =>
            ad?.AdUnitIdentifier == adUnitId
        );
}
