/*
 * Loads one typeface from a resource pack when the class is first used, and answers how wide text
 * is. Each rune is measured once at a fixed size and cached as a glyph id with its advance, so
 * WidthOf only adds up cached numbers. Callers multiply the sums by their font size.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace FenwaDrift.Engine;

/// <summary>The one typeface, Inter Bold, and its measures as fractions of the font size.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float Tracking = 0.015f;

    private const float MeasureSize = 256;

    private static readonly SKTypeface Face = Load("Inter-Bold.ttf");
    private static readonly ConcurrentDictionary<Rune, Glyph> Glyphs = new();

    /// <summary>
    /// Makes a new font that the caller must dispose. Without hinting and with linear metrics,
    /// advances grow in proportion to the size, which the cached measures rely on.
    /// </summary>
    public static SKFont FontOf(float size) =>
        new(Face, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };

    public static Glyph GlyphOf(Rune letter) => Glyphs.GetOrAdd(letter, Measure);

    /// <summary>
    /// Adds up advances without kerning. The last letter's tracking counts too, and an empty text
    /// gives 0.
    /// </summary>
    public static float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
            width += GlyphOf(letter).Advance;
        return width;
    }

    private static Glyph Measure(Rune letter)
    {
        using var font = FontOf(MeasureSize);
        // Control characters take the glyph of a space. Id 0 means that the face lacks the
        // character, and a question mark stands in.
        var id = font.GetGlyph(Rune.IsControl(letter) ? ' ' : letter.Value);
        if (id == 0)
            id = font.GetGlyph('?');
        // An advance of 128 at the measuring size becomes 0.5 + 0.015 = 0.515.
        return new Glyph(id, font.MeasureText([id]) / MeasureSize + Tracking);
    }

    // The font package keeps its files in one resource: an index of (path, offset, size), then the contents.
    private static SKTypeface Load(string fileName)
    {
        var pack = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.pack"));
        using var reader = new BinaryReader(pack.GetManifestResourceStream("!AvaloniaResources")!);
        // Offsets count from the end of the index: an index length of 100 puts the contents at
        // 104, and an offset of 20 then means position 124.
        var contentStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            // The reads must stay in this order, even for entries that are skipped, to reach the
            // next entry.
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = contentStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new FileNotFoundException("The font package lacks the typeface.", fileName);
    }

    internal readonly record struct Glyph(ushort Id, float Advance);
}
