namespace FenwaDrift.Engine;

/// <summary>An element that draws something.</summary>
public abstract class Graphic : Element
{
    /// <summary>Multiplies this element's own picture, and not its children's.</summary>
    public Color Color { get; set; } = Color.White;
}

/// <summary>A plain rectangle of one colour, or shading from one at the top to another at the bottom.</summary>
public sealed class Fill : Graphic
{
    private readonly Color _top = Color.White;
    private readonly Color _bottom = Color.White;

    public Fill(Color color) => Color = color;

    public Fill(Color top, Color bottom) => (_top, _bottom) = (top, bottom);

    protected internal override void Draw(DrawList list, Rect rect) =>
        list.AddFill(rect, _top * Color, _bottom * Color);
}
