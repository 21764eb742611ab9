/*
 * Opens a popup that tells whether the service has started and, for the banner, interstitial and
 * video, whether one is held and how many loads were requested. The constructor reads all of it
 * once, so an open popup does not follow later changes.
 */
namespace FenwaDrift.StandIns;

/// <summary>Shows a maker how the placeholder advertisements stand.</summary>
public sealed class AdDebugger : Overlay
{
    private readonly OverlayLayer _overlays;

    public AdDebugger(LocalAdMediation service, OverlayLayer overlays)
    {
        _overlays = overlays;
        Add(new Fill(Theme.Dim).Stretch());
        var card = Add(new PopupPanel("Test Ads", 640, OnBackKey, Theme.Navy, Theme.Teal)).AddCard(450);
        var lines = card.Add(new Column(24));
        AddLine(service.IsInitialized ? "The service has started." : "The service has not started.");
        AddLine($"Banner: {StateOf(service.Banner)}");
        AddLine($"Interstitial: {StateOf(service.Interstitial)}");
        AddLine($"Video: {StateOf(service.RewardedVideo)}");

        void AddLine(string text) =>
            lines.Add(new Label(text, TextStyles.Body(42)) { Alignment = Anchors.Left }.Sized(720, 70));
    }

    protected internal override void OnBackKey() => _overlays.Close(this);

    /// <summary>
    /// LoadCount rises with each request, so loads that failed count too.
    /// </summary>
    private static string StateOf(LocalAds ads) =>
        $"{(ads.Held is null ? "not ready" : "ready")}, loads: {ads.LoadCount}";
}
