namespace FenwaDrift.Game.Ui;

/// <summary>How the menu announces a level of some difficulty.</summary>
/// <param name="Warning">Empty for an easy level.</param>
public sealed record DifficultyLook(string Warning, Color Hue, string Hexagon)
{
    public static readonly DifficultyLook Easy = new("", Theme.Go, "menu/hexagon-current");
    public static readonly DifficultyLook Hard = new("HARD", Theme.Purple, "menu/hexagon-hard");
    public static readonly DifficultyLook ExtraHard = new("EXTRA HARD", Theme.Red, "menu/hexagon-extra-hard");

    /// <summary>An easy level further up the road.</summary>
    public static readonly DifficultyLook Later = new("", Theme.Blue, "menu/hexagon-later");

    public bool IsHard => Warning.Length > 0;

    public static DifficultyLook Of(byte difficulty) =>
        difficulty switch
        {
            < 2 => Easy,
            2 => Hard,
            _ => ExtraHard,
        };
}
