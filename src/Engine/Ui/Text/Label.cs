namespace FenwaDrift.Engine;

/// <summary>Plain text that shrinks to fit its rectangle. A side of length 0 sets no limit on that side.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    private (string Text, TextStyle Style, Vector2 Box, bool Wraps, float Alignment) _setFor;
    private TextSprite? _sprite;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text sits in the rectangle; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public bool Wraps { get; set; }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => SetIn(Rect).Size;

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Text.Length == 0)
            return;
        var sprite = SetIn(rect);
        var corner = rect.At(Alignment) - sprite.Size * Alignment;
        list.AddSprite(sprite, new Rect(corner, corner + sprite.Size), Color);
    }

    private TextSprite SetIn(Rect rect)
    {
        var wanted = (Text, Style, Vector2.Round(rect.Size), Wraps, Alignment.X);
        if (_sprite is null || _setFor != wanted)
        {
            _setFor = wanted;
            _sprite = new TextSprite(Text, Style, _setFor.Box, Wraps, Alignment.X);
        }
        return _sprite;
    }
}
