/*
 * Shows the held advertisement on an overlay screen and reports its course through posted events.
 * A successful Show opens the screen, then posts Displayed and the payment; when the screen ends,
 * it is closed and Hidden is posted, after the reward if one is due.
 */
namespace FenwaDrift.StandIns;

/// <summary>The placeholder interstitial or rewarded video.</summary>
public sealed class LocalFullScreenAds(Runtime runtime, OverlayLayer overlays, bool isRewarded)
    : LocalAds(runtime, isRewarded ? "REWARDED" : "INTER", revenue: isRewarded ? 0.02 : 0.01),
        IFullScreenAds
{
    public event Action<string, AdInfo?>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo?>? RewardReceived;
    public event Action<string, AdInfo?>? Hidden;

    /// <summary>While set, every showing fails with it.</summary>
    public AdError? DisplayError { get; set; }

    public bool IsReady(string adUnitId) => Held?.AdUnitIdentifier == adUnitId;

    public void Show(string adUnitId)
    {
        var ad = Held;
        // Given up even if the showing then fails, so the next attempt needs a new load.
        Held = null;
        if (ad is null || DisplayError is not null)
        {
            // Read now, so changing DisplayError before the post runs does not alter this answer.
            var error = DisplayError ?? new AdError("NotReady", "No advertisement is loaded.");
            Post(() => DisplayFailed?.Invoke(adUnitId, error));
            return;
        }

        var screen = new AdScreen(isRewarded);
        screen.Ended += isWatched =>
        {
            overlays.Close(screen);
            if (isRewarded && isWatched)
                Post(() => RewardReceived?.Invoke(adUnitId, ad));
            Post(() => Hidden?.Invoke(adUnitId, ad));
        };
        overlays.Open(screen);
        Post(() => Displayed?.Invoke(adUnitId, ad));
        Pay(ad);
    }
}
