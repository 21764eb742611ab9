namespace FenwaDrift.Game.Ui;

/// <summary>The game's surfaces. Show one with <c>new Image(plate).Sized(...)</c>; a huge radius makes a pill or a disc.</summary>
public static class Plates
{
    private const float Outline = 5;

    /// <summary>A chunky raised thing: shadow, outline, lip, gradient and highlight.</summary>
    /// <param name="lip">The height of the side below its face.</param>
    /// <param name="gloss">The height of its highlight; 0 for none.</param>
    public static Plate Raised(Color hue, float radius, float lip = 14, float gloss = 26)
    {
        var side = radius * 0.5f + Outline;
        return new Plate(
            new(new(0, 12, 0, -14), radius, Theme.Shadow),
            new(default, radius, Theme.OutlineOf(hue)),
            new(All(Outline), radius - Outline, Theme.LipOf(hue)),
            new(new(Outline, Outline, Outline, Outline + lip), radius - Outline, hue.Lighter(0.32f), hue),
            new(new(side, Outline + 4 + gloss / 5, side, 0), gloss / 2, Color.White.WithAlpha(gloss > 0 ? 0.3f : 0))
            {
                Height = gloss,
            }
        );
    }

    /// <summary>The body of a popup or of a large section of a page.</summary>
    public static Plate Panel(Color hue) => Raised(hue, radius: 72, lip: 26, gloss: 0);

    /// <summary>A cream card for pictures and body text, edged to suit the hue it lies on.</summary>
    public static Plate Card(Color on, float radius = 52) =>
        new(new(default, radius, Theme.LipOf(on)), new(All(6), radius - 6, Theme.CreamLight, Theme.Cream));

    /// <summary>A hollow pressed into a surface of the given hue: a track, a slot, the ground of a counter.</summary>
    public static Plate Well(Color on, float radius)
    {
        var floor = Color.Lerp(Theme.LipOf(on), Theme.OutlineOf(on), 0.55f);
        return new Plate(
            new(new(0, 4, 0, -4), radius, Color.White.WithAlpha(0.25f)),
            new(default, radius, Theme.OutlineOf(on)),
            new(new(2, 8, 2, 2), radius - 2, floor)
        );
    }

    /// <summary>A light hollow in a cream card.</summary>
    public static Plate Slot(float radius = 32) =>
        new(
            new(default, radius, Color.Lerp(Theme.Sand, Theme.Brown, 0.15f)),
            new(new(2, 7, 2, 2), radius - 2, Theme.Sand)
        );

    public static Plate Flat(Color color, float radius) => new(new PlateLayer(default, radius, color));

    public static Plate Outlined(Color color, Color edge, float radius, float width = 4) =>
        new(new(default, radius, edge), new(All(width), radius - width, color));

    /// <summary>The glossy filling of a bar.</summary>
    public static Plate Filling(Color hue, float radius) =>
        new(
            new(default, radius, Theme.LipOf(hue)),
            new(new(0, 0, 0, 6), radius, hue.Lighter(0.35f), hue),
            new(new(radius * 0.6f, 6, radius * 0.6f, 0), 5, Color.White.WithAlpha(0.35f)) { Height = 10 }
        );

    private static Border All(float margin) => new(margin, margin, margin, margin);
}
