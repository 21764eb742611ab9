namespace FenwaDrift.Engine;

/// <summary>How letters look. Widths are fractions of <see cref="Size"/>, so a style keeps its look as it shrinks.</summary>
public readonly record struct TextStyle(float Size, Color Fill)
{
    /// <summary>A round stroke in the fill's colour that makes the letters fatter.</summary>
    public float Thickening { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy of the outline is dropped below the letters.</summary>
    public float Drop { get; init; }

    /// <summary>The colour of the dropped copy, when it is not the outline's.</summary>
    public Color? DropColor { get; init; }
}
