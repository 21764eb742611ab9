namespace FenwaDrift.Game.Ui;

/// <summary>The chunky coloured button, with a caption, an icon or both. Its look follows whatever size it is given.</summary>
public class KitButton : PressButton
{
    private readonly Image _plate;
    private readonly Row _content;
    private readonly Label _caption;
    private readonly Image? _icon;
    private (Vector2 Size, Color Hue, string Text, bool HasIcon) _fittedTo;

    /// <param name="icon">Art shown before the caption, such as "icons/coin".</param>
    public KitButton(string caption, Color hue, Action? onClick, string? icon = null)
        : base(onClick)
    {
        Hue = hue;
        Size = new Vector2(520, 170);
        _plate = Face.Add(new Image().Stretch());
        _content = Face.Add(new Row(14));
        _icon = icon is null ? null : _content.Add(new Image(icon));
        _caption = _content.Add(new Label(caption, default));
    }

    public Color Hue { get; set; }

    public string Text
    {
        get => _caption.Text;
        set => _caption.Text = value;
    }

    /// <summary>The icon before the caption, if the button was made with one.</summary>
    public Image? Icon => _icon;

    /// <summary>The icon and the caption together, to hide while something else is shown on the face.</summary>
    public Element Content => _content;

    public bool IsRound { get; init; }

    /// <summary>A square button with one of the white symbols in <c>art/glyphs</c>, and named like it.</summary>
    public static KitButton Glyph(string glyph, Color hue, Action? onClick, float size = 120, bool isRound = false) =>
        new KitButton("", hue, onClick, $"glyphs/{glyph}") { IsRound = isRound, Name = glyph }.Sized(size, size + 4);

    /// <summary>The round red cross, named "close".</summary>
    public static KitButton Close(Action? onClick) => Glyph("close", Theme.Red, onClick, 112, isRound: true);

    protected override void OnEnable() => Fit();

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Fit();
    }

    private void Fit()
    {
        var wanted = (Rect.Size, Hue: Interactable ? Hue : Theme.Muted, Text, HasIcon: _icon is { Active: true });
        if (wanted == _fittedTo)
            return;
        _fittedTo = wanted;
        var (width, height) = (wanted.Size.X, wanted.Size.Y);
        var lip = MathF.Round(height * 0.09f);
        var radius = IsRound ? MathF.Min(width, height) / 2 : MathF.Round(MathF.Min(height * 0.31f, 64));
        _plate.Sprite = Plates.Raised(wanted.Hue, radius, lip, MathF.Round(height * 0.19f));
        _content.Y = lip / 2;

        _caption.Active = Text.Length > 0;
        _icon?.Sized(height * (_caption.Active ? 0.58f : 0.64f));
        var room = width - 2 * MathF.Max(radius * 0.6f, 18) - (wanted.HasIcon ? _icon!.Size.X + _content.Spacing : 0);
        _caption.Style = TextStyles.Heading(MathF.Max(30, MathF.Round(height * 0.43f)), wanted.Hue);
        _caption.Sized(room, height - lip - 24).Sized(MathF.Ceiling(_caption.TextSize.X) + 1, _caption.Size.Y);
        _content.Arrange();
    }
}
