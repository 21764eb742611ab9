namespace FenwaDrift.Game.Session;

/// <summary>The colours in which a level's difficulty dresses the scene.</summary>
/// <param name="Title">The small line above the level number.</param>
public sealed record HudSkin(string Title, Color Bar, Color Button, (Color Top, Color Bottom) Sky, bool HasSkull)
{
    public static readonly HudSkin Easy = new(
        "LEVEL",
        Theme.Navy,
        Theme.Blue,
        (Theme.SkyTop, Theme.SkyBottom),
        HasSkull: false
    );

    public static readonly HudSkin Hard = Grim("HARD", Theme.Purple);
    public static readonly HudSkin ExtraHard = Grim("EXTRA HARD", Theme.Red);

    public static HudSkin For(int difficulty) =>
        difficulty switch
        {
            <= 1 => Easy,
            2 => Hard,
            _ => ExtraHard,
        };

    private static HudSkin Grim(string title, Color hue) =>
        new(title, Theme.LipOf(hue), hue, (Color.Lerp(hue, Theme.Ink, 0.12f), Theme.OutlineOf(hue)), HasSkull: true);
}
