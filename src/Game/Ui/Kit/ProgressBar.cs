namespace FenwaDrift.Game.Ui;

/// <summary>A track with a glossy filling and a caption. Set <see cref="Element.BlocksPointer"/> to let the player drag it.</summary>
public class ProgressBar : Slider
{
    private const float Edge = 6;

    private readonly Color _on;
    private readonly Image _track;
    private readonly Image _filling;
    private readonly Label _caption;
    private (float Height, Color Hue) _fittedTo;

    /// <param name="on">The hue of the surface it lies on.</param>
    public ProgressBar(Color hue, Color? on = null)
    {
        (Hue, _on) = (hue, on ?? Theme.Navy);
        Size = new Vector2(600, 64);
        _track = Add(new Image().Stretch());
        _filling = Add(new Image().Dock(Anchors.Left, Edge, 0));
        _caption = Add(new Label("", default).Stretch(20, 0, 20, 0));
    }

    public Color Hue { get; set; }

    public string Caption
    {
        get => _caption.Text;
        set => _caption.Text = value;
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var inner = Rect.Size - new Vector2(2 * Edge);
        if (_fittedTo != (inner.Y, Hue))
        {
            _fittedTo = (inner.Y, Hue);
            _track.Sprite = Plates.Well(_on, inner.Y / 2 + Edge);
            _filling.Sprite = Plates.Filling(Hue, inner.Y / 2);
            _caption.Style = TextStyles.Heading(MathF.Max(30, MathF.Round(inner.Y * 0.72f)));
        }

        // Even the least filling is a whole round end, never a sliver that pokes out of the track.
        _filling.Active = Fraction > 0;
        _filling.Sized(MathF.Max(inner.X * Fraction, inner.Y + 16), inner.Y);
    }
}
