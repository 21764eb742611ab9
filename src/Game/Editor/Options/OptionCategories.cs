namespace FenwaDrift.Game.Editor;

/// <summary>The tabs of the options panel.</summary>
public static class OptionCategories
{
    public const string Player = "User";
    public const string LevelEditor = "Level Editor";
    public const string Gameplay = "Gameplay";
    public const string View = "Camera";
    public const string Bars = "UI";
    public const string Outline = "Outline";
    public const string Cursor = "Cursor";
    public const string Haptics = "Settings";
    public const string FenwaPass = "Fenwa Pass";
    public const string RingToss = "Ring Toss";
    public const string RiverRush = "River Rush";
    public const string AB = "AB";
    public const string Notification = "Notification";
    public const string Misc = "Misc";

    public static IReadOnlyList<string> InOrder { get; } =
    [
        Player,
        LevelEditor,
        Gameplay,
        View,
        Bars,
        Outline,
        Cursor,
        Haptics,
        FenwaPass,
        RingToss,
        RiverRush,
        AB,
        Notification,
        Misc,
    ];
}
