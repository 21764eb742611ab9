using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace FenwaDrift.Engine;

/// <summary>A sprite from a shipped SVG file, whose view box gives its size in canvas units.</summary>
public sealed partial class SvgSprite : Sprite
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = new();
    private static readonly Lock ParserGate = new();

    private readonly Lazy<Vector2> _size;

    internal SvgSprite(string name, Border border)
    {
        (Name, Border) = (name, border);
        _size = new Lazy<Vector2>(ReadSize);
    }

    /// <summary>The name of every shipped picture.</summary>
    public static IEnumerable<string> AllNames =>
        Directory
            .EnumerateFiles(Assets.PathOf("art"), "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Assets.PathOf("art"), path), null))
            .Select(name => name.Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public override string Name { get; }
    public override Border Border { get; }
    public override Vector2 Size => _size.Value;

    /// <summary>Parses a picture ahead of its first use. Safe on any thread.</summary>
    public static void Preload(string name) => PictureOf(name);

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = PictureOf(Name);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static string ReadSource(string name) => Assets.ReadText($"art/{name}.svg");

    private static SKPicture PictureOf(string name) =>
        Pictures.GetOrAdd(name, static key => new Lazy<SKPicture>(() => Parse(key))).Value;

    // Only the picture is kept: the parsed document is many times its size.
    private static SKPicture Parse(string name)
    {
        lock (ParserGate)
        {
            return SKSvg.CreateFromSvg(ReadSource(name)).Picture
                ?? throw new InvalidDataException($"The art \"{name}\" is not a picture.");
        }
    }

    // Layout needs only the size, and a run with no window should not pay for the parser.
    private Vector2 ReadSize()
    {
        var box = ViewBox().Match(ReadSource(Name));
        if (!box.Success)
            throw new InvalidDataException($"The art \"{Name}\" has no view box.");
        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
        return new Vector2(Number(1), Number(2));
    }

    [GeneratedRegex("""viewBox="\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
