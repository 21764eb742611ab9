namespace FenwaDrift.StandIns;

/// <summary>A screen of an outside service. The game stands still, and takes no input, until it is closed.</summary>
public abstract class Overlay : Element
{
    protected Overlay() => this.Stretch().BlocksPointer = true;

    protected internal virtual void OnBackKey() { }
}

/// <summary>The canvas on which the store and the advertisements appear.</summary>
/// <remarks>It is made before the game, so it updates first and can keep the back key from the game's screens.</remarks>
public sealed class OverlayLayer() : Canvas(Layers.Advertisements)
{
    private readonly List<Overlay> _open = [];

    public void Open(Overlay overlay)
    {
        _open.Add(Add(overlay));
        Stage.Ui.CancelPointer();
        Stage.Time.IsHeld = true;
    }

    public void Close(Overlay overlay)
    {
        _open.Remove(overlay);
        overlay.Active = false;
        overlay.Destroy();
        Stage.Time.IsHeld = _open.Count > 0;
    }

    protected override void Update()
    {
        if (_open.Count > 0 && Stage.Input.ConsumePress(Key.Escape))
            _open[^1].OnBackKey();
    }
}
