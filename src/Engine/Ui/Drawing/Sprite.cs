using System.Collections.Concurrent;
using SkiaSharp;

namespace FenwaDrift.Engine;

/// <summary>The margins of a nine-slice sprite that keep their size while the middle stretches.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture of any resolution. A renderer bakes it once for each size it appears in.</summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<(string Name, Border Border), SvgSprite> Art = new();

    /// <summary>The name of shipped art; empty for other sprites.</summary>
    public virtual string Name => "";

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    public virtual Border Border => default;

    /// <summary>How far the picture reaches beyond its rectangle, as a shadow does.</summary>
    public virtual float Bleed => 0;

    /// <summary>Shipped art, by its path under <c>assets/art</c> without the extension. The file is read when first needed.</summary>
    public static Sprite Load(string name, Border border = default) =>
        Art.GetOrAdd((name, border), static key => new SvgSprite(key.Name, key.Border));

    /// <summary>The size to paint in, for a picture that will be shown in the given one.</summary>
    internal virtual Vector2 PaintSizeFor(Vector2 shownSize) => Size;

    /// <summary>Paints in canvas units, with y down and the origin at the top-left corner.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>A sprite at one size and sharpness: the key of a texture.</summary>
/// <param name="Density">Pixels to a unit of <paramref name="Size"/>.</param>
public readonly record struct BakeRequest(Sprite Sprite, Vector2 Size, float Density)
{
    private const int MaxPixels = 4096;

    /// <summary>The picture with its bleed, as premultiplied RGBA rows from the top.</summary>
    public SKBitmap Bake()
    {
        var extent = Size + new Vector2(2 * Sprite.Bleed);
        var width = Math.Clamp(Maths.CeilToInt(extent.X * Density), 1, MaxPixels);
        var height = Math.Clamp(Maths.CeilToInt(extent.Y * Density), 1, MaxPixels);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / extent.X, height / extent.Y);
        canvas.Translate(Sprite.Bleed, Sprite.Bleed);
        Sprite.Paint(canvas, Size);
        return bitmap;
    }
}

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
