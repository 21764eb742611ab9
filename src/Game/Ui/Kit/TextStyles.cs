namespace FenwaDrift.Game.Ui;

/// <summary>The game's three kinds of text. No size is below 30.</summary>
public static class TextStyles
{
    /// <summary>White and fat, with a dark outline and a drop: titles, captions and numbers.</summary>
    /// <param name="on">The hue it stands on, which its outline takes; ink otherwise.</param>
    public static TextStyle Heading(float size, Color? on = null) =>
        new(size, Color.White)
        {
            Thickening = 0.02f,
            Outline = on is { } hue ? Theme.OutlineOf(hue) : Theme.Ink,
            OutlineWidth = 0.105f,
            Drop = 0.07f,
        };

    /// <summary>Plain brown, for cream cards.</summary>
    public static TextStyle Body(float size = 46) => new(size, Theme.Brown);

    /// <summary>Plain white, for small print on a dark ground.</summary>
    public static TextStyle Plain(float size = 34) => new(size, Color.White);
}
