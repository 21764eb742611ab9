/*
 * Lays out a text as one label per letter, each turned to stand on the circle. Bend rebuilds the
 * labels only if the element is active and the text or radius differs from the last build. A new
 * Radius is tried at once, a new Text at the next LateUpdate.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A text bent along the top of a circle about this element's centre.</summary>
public sealed class CircularText(string text, TextStyle style) : Element
{
    private (string Text, float Radius) _bentFor;

    public string Text { get; set; } = text;

    /// <summary>To the baseline of the first line.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Bend();
        }
    } = 10;

    protected override void OnEnable() => Bend();

    protected override void LateUpdate() => Bend();

    private void Bend()
    {
        if (!IsActiveInTree || _bentFor == (Text, Radius))
            return;
        _bentFor = (Text, Radius);
        DestroyChildren();
        foreach (var (row, line) in Text.Split('\n').Index())
            BendLine(line, Radius - row * style.Size * TextSprite.LineHeight);
    }

    private void BendLine(string line, float radius)
    {
        var left = -TextSprite.Measure(line, style.Size) / 2;
        foreach (var letter in line.EnumerateRunes().Select(rune => rune.ToString()))
        {
            var width = TextSprite.Measure(letter, style.Size);
            var clockwise = radius == 0 ? 0 : (left + width / 2) / radius;
            left += width;
            // A space has already taken up its width and needs no label.
            if (string.IsNullOrWhiteSpace(letter))
                continue;
            Add(new Label(letter, style) { Alignment = Anchors.Bottom })
                .At(radius * MathF.Sin(clockwise), radius * MathF.Cos(clockwise))
                .Rotated(-float.RadiansToDegrees(clockwise));
        }
    }
}
