/*
 * Fits a text into a box once, at construction, and paints the stored result later. The
 * constructor breaks the text into lines, shrinks the font until they fit, then drops lines,
 * shortens them and sets one squeeze for them all. Text widths come from Typeface in fractions of
 * the font size and become pixels only when multiplied by it. Paint places the glyphs from these
 * fields and draws them in up to three layers, while Equals and GetHashCode compare the fitted
 * result.
 */
using SkiaSharp;

namespace FenwaDrift.Engine;

/// <summary>A text set in lines, as a picture. Equal ones share a texture.</summary>
public sealed class TextSprite : Sprite
{
    public const float LineHeight = 1.22f;

    /// <summary>A text shrinks to fit down to this size; after that it is condensed, and at last cut short.</summary>
    private const float SmallestSize = 30;
    private const float NarrowestSqueeze = 0.72f;

    private readonly string[] _lines;
    private readonly TextStyle _style;
    private readonly float _alignment;
    private readonly float _squeeze;
    private readonly int _hash;

    /// <param name="box">The room to fit into; a side of 0 sets no limit.</param>
    /// <param name="alignment">Of each line, from 0 (left) to 1 (right).</param>
    public TextSprite(string text, TextStyle style, Vector2 box = default, bool wraps = false, float alignment = 0.5f)
    {
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        var size = style.Size;
        string[] lines;
        // Lines are broken anew at each size, since smaller letters let more words onto a line.
        // From 40 the sizes run 38, 36, 34, 32, 30. Rounding down makes each step smaller, so the
        // loop ends, and a style that starts below 30 is never enlarged.
        while (true)
        {
            lines = Break(text, wraps ? room.X / size : float.MaxValue);
            var fits = Widest(lines) * size <= room.X && HeightOf(lines.Length) * size <= room.Y;
            if (fits || size <= SmallestSize)
                break;
            size = MathF.Max(SmallestSize, MathF.Floor(size * 0.96f));
        }

        // This is HeightOf solved for the line count. With a height of 100 at size 30, (3.33 - 1)
        // / 1.22 + 1 = 2.91, so two lines stay. At least one line stays, however low the box.
        var lineCount = (int)Math.Clamp((room.Y / size - 1) / LineHeight + 1, 1, lines.Length);
        if (lineCount < lines.Length)
            lines[lineCount - 1] += "…";
        // Lines may be wider than the room by as much as the squeeze can take back: 300 pixels at
        // size 30 are 10 ems, so 13.9 are let through.
        _lines = [.. lines.Take(lineCount).Select(line => Shorten(line, room.X / size / NarrowestSqueeze))];
        _style = style with { Size = size };
        _alignment = alignment;
        // The minimum of 1 keeps an empty text from causing a division by zero below.
        var width = MathF.Max(Widest(_lines) * size, 1);
        _squeeze = MathF.Min(1, room.X / width);
        Size = new Vector2(width * _squeeze, HeightOf(_lines.Length) * size);
        // The squeeze may be left out, because equal sprites still get equal hashes.
        _hash = _lines.Aggregate(HashCode.Combine(_style, alignment), HashCode.Combine);
    }

    public override Vector2 Size { get; }
    public override float Bleed => _style.Size * (0.14f + _style.OutlineWidth + _style.Drop) + 2;
    public float FontSize => _style.Size;
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The width of one line of text at a font size.</summary>
    public static float Measure(ReadOnlySpan<char> text, float fontSize) => Typeface.WidthOf(text) * fontSize;

    /// <summary>
    /// The source text and the box are not compared, so different boxes that lead to the same
    /// lines, style and squeeze give equal sprites.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || obj is TextSprite other
            && (_style, _alignment, _squeeze) == (other._style, other._alignment, other._squeeze)
            && _lines.AsSpan().SequenceEqual(other._lines);

    public override int GetHashCode() => _hash;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var blob = SetGlyphs();
        // Without glyphs, as for an empty text, the builder has no blob to give.
        if (blob is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on the contour, so it is drawn twice as wide as it should reach: 0.1
        // at size 50 is a stroke of 10 that reaches 5 outwards.
        void Pass(Color color, float stroke, float drop = 0)
        {
            // Stroke and fill are drawn apart: together they leave hairlines where contours overlap.
            (paint.Color, paint.StrokeWidth) = (color.ToSkia(), 2 * stroke * FontSize);
            foreach (var isStroke in (ReadOnlySpan<bool>)(stroke > 0 ? [true, false] : [false]))
            {
                paint.IsStroke = isStroke;
                canvas.DrawText(blob, 0, drop * FontSize, paint);
            }
        }

        if (_style.Drop > 0)
            Pass(_style.DropColor ?? _style.Outline, _style.OutlineWidth, _style.Drop);
        if (_style.OutlineWidth > 0)
            Pass(_style.Outline, _style.OutlineWidth);
        // The fill comes last, to cover the half of the outline that lies inside the letters.
        Pass(_style.Fill, _style.Thickening);
    }

    private static float HeightOf(int lineCount) => 1 + (lineCount - 1) * LineHeight;

    private static float Widest(string[] lines) => lines.Max(line => Typeface.WidthOf(line));

    /// <summary>
    /// Takes the width in ems and fills lines greedily. A single word that is too wide stays whole
    /// on its own line, and an empty paragraph keeps its empty line, so the result has at least one
    /// entry.
    /// </summary>
    private static string[] Break(string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                if (line is not null && Typeface.WidthOf(longer) > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                line = longer;
            }
            lines.Add(line ?? "");
        }
        return [.. lines];
    }

    /// <summary>
    /// Reserves room for the ellipsis first, then adds whole runes, so that no surrogate pair is
    /// split. An ellipsis already at the end of a line that is too wide is cut off before the new
    /// one is added.
    /// </summary>
    private static string Shorten(string line, float width)
    {
        if (Typeface.WidthOf(line) <= width)
            return line;
        var (length, used) = (0, Typeface.WidthOf("…"));
        foreach (var letter in line.EnumerateRunes())
        {
            used += Typeface.GlyphOf(letter).Advance;
            if (used > width)
                break;
            length += letter.Utf16SequenceLength;
        }
        return line[..length] + "…";
    }

    private SKTextBlob? SetGlyphs()
    {
        var (ids, points) = (new List<ushort>(), new List<SKPoint>());
        var stride = FontSize * _squeeze;
        for (var i = 0; i < _lines.Length; i++)
        {
            // The spare width is shared out by the alignment: a line of 120 in a width of 200
            // starts at 40 when centred.
            var x = (Size.X - Typeface.WidthOf(_lines[i]) * stride) * _alignment;
            // Centres the capitals in the line's em: at size 100 the baseline is at 86.35 and
            // their tops at 13.65.
            var baseline = FontSize * (i * LineHeight + (1 + Typeface.CapHeight) / 2);
            foreach (var letter in _lines[i].EnumerateRunes())
            {
                var glyph = Typeface.GlyphOf(letter);
                ids.Add(glyph.Id);
                points.Add(new SKPoint(x, baseline));
                x += glyph.Advance * stride;
            }
        }
        using var font = Typeface.FontOf(FontSize);
        // Condenses the glyph shapes by the same factor as the steps between them in stride.
        font.ScaleX = _squeeze;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. ids], font, [.. points]);
        return builder.Build();
    }
}
