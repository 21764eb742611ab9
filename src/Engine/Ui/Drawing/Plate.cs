using SkiaSharp;

namespace FenwaDrift.Engine;

/// <summary>One rounded rectangle of a <see cref="Plate"/>, shaded from top to bottom.</summary>
/// <param name="Margin">From the plate's edges; a negative margin reaches outside them.</param>
public readonly record struct PlateLayer(Border Margin, float Radius, Color Top, Color Bottom)
{
    public PlateLayer(Border margin, float radius, Color color)
        : this(margin, radius, color, color) { }

    /// <summary>Cuts the layer to this height from its top, when above 0.</summary>
    public float Height { get; init; }
}

/// <summary>A sprite of stacked rounded rectangles that is crisp in any size: the stuff of buttons, panels and bars.</summary>
public sealed class Plate : Sprite
{
    private const float StretchWidth = 8;

    private readonly PlateLayer[] _layers;
    private readonly int _hash;

    /// <param name="layers">From back to front.</param>
    public Plate(params PlateLayer[] layers)
    {
        _layers = layers;
        var cap = layers.Max(layer => MathF.Max(layer.Margin.Left, layer.Margin.Right) + layer.Radius) + 2;
        Border = new Border(cap, 0, cap, 0);
        Bleed = 4 - layers.Min(layer => Math.Min(0, Smallest(layer.Margin)));
        _hash = layers.Aggregate(0, HashCode.Combine);
    }

    public override Border Border { get; }
    public override float Bleed { get; }
    public override Vector2 Size => new(2 * Border.Left + StretchWidth);

    // Equal plates share their textures, so a screen may make them freely.
    public override bool Equals(object? obj) =>
        obj is Plate other && (ReferenceEquals(this, other) || _layers.AsSpan().SequenceEqual(other._layers));

    public override int GetHashCode() => _hash;

    internal override Vector2 PaintSizeFor(Vector2 shownSize) =>
        new(MathF.Min(MathF.Ceiling(shownSize.X), Size.X), MathF.Ceiling(shownSize.Y));

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var layer in _layers)
        {
            var margin = layer.Margin;
            var bottom = layer.Height > 0 ? margin.Top + layer.Height : size.Y - margin.Bottom;
            var box = new SKRect(margin.Left, margin.Top, size.X - margin.Right, bottom);
            if (box.Width <= 0 || box.Height <= 0)
                continue;
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top),
                new SKPoint(0, box.Bottom),
                [layer.Top.ToSkia(), layer.Bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(box, layer.Radius, layer.Radius, paint);
        }
    }

    private static float Smallest(Border margin) =>
        MathF.Min(MathF.Min(margin.Left, margin.Right), MathF.Min(margin.Top, margin.Bottom));
}
