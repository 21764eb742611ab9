/*
 * Keeps a single view from Create to Destroy. Create adds it hidden and requests a load, whose
 * posted answer fills Held; Destroy also clears the payment mark, so a banner created afterwards
 * can pay again.
 */
namespace FenwaDrift.StandIns;

/// <summary>The placeholder banner. It has one picture, so it never refreshes and pays once.</summary>
public sealed class LocalBannerAds(Runtime runtime, OverlayLayer overlays)
    : LocalAds(runtime, "BANNER", revenue: 0.0005),
        IBannerAds
{
    private BannerView? _view;
    private bool _hasPaid;

    public void Create(string adUnitId)
    {
        _view ??= overlays.Add(new BannerView().Hidden());
        _view.SendToBack();
        Load(adUnitId);
    }

    public void SetExtraParameter(string adUnitId, string key, string value) { }

    public void SetAutoRefresh(string adUnitId, bool isOn) { }

    public void SetBackgroundColor(string adUnitId, Color color) => _view?.Background.Color = color;

    public void SetVisible(string adUnitId, bool isVisible)
    {
        _view?.Active = isVisible;
        // A showing before the load has answered finds Held null and pays nothing; a later call
        // can still pay.
        if (!isVisible || _hasPaid || Held is null)
            return;
        _hasPaid = true;
        Pay(Held);
    }

    public void Destroy(string adUnitId)
    {
        _view?.Destroy();
        (_view, Held, _hasPaid) = (null, null, false);
    }
}
