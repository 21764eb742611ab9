namespace FenwaDrift.Game.Ui;

/// <summary>The game's colours. Screens take theirs from here and define none of their own.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x17215c);
    public static readonly Color Go = Color.Hex(0x4fcb1e);
    public static readonly Color Blue = Color.Hex(0x2f8cff);
    public static readonly Color Purple = Color.Hex(0x9a4df0);
    public static readonly Color Red = Color.Hex(0xf0413c);
    public static readonly Color Gold = Color.Hex(0xffb81c);
    public static readonly Color Orange = Color.Hex(0xff7a1a);
    public static readonly Color Pink = Color.Hex(0xf25fc4);
    public static readonly Color Teal = Color.Hex(0x14c8b4);
    public static readonly Color Ice = Color.Hex(0x7fd8ff);
    public static readonly Color Navy = Color.Hex(0x2447b8);

    /// <summary>The hue of whatever is switched off or locked.</summary>
    public static readonly Color Muted = Color.Hex(0x8d9bc4);

    public static readonly Color CreamLight = Color.Hex(0xfffaf0);
    public static readonly Color Cream = Color.Hex(0xffe9c4);
    public static readonly Color Sand = Color.Hex(0xf0d09a);
    public static readonly Color Brown = Color.Hex(0x6b4420);
    public static readonly Color Sunlight = Color.Hex(0xffd772);
    public static readonly Color SkyTop = Color.Hex(0x39a9ff);
    public static readonly Color SkyBottom = Color.Hex(0x1b5fd9);
    public static readonly Color Meadow = Color.Hex(0x86dd52);
    public static readonly Color Shadow = Color.Hex(0x0a1050, 0.25f);

    /// <summary>Dims what lies behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x080c2e, 0.8f);

    /// <summary>The dark line round a raised thing of this hue.</summary>
    public static Color OutlineOf(Color hue) => Color.Lerp(hue, ShadeOf(hue), 0.7f);

    /// <summary>The side below a raised thing of this hue.</summary>
    public static Color LipOf(Color hue) => Color.Lerp(hue, ShadeOf(hue), 0.34f);

    // Yellows turn muddy when they are darkened with blue ink.
    private static Color ShadeOf(Color hue) => hue.R > 0.9f && hue.G > hue.B + 0.1f ? Color.Hex(0x5a1e00) : Ink;
}

/// <summary>The order of the game's canvases, back to front. The 3D board lies between the first two.</summary>
public static class Layers
{
    public const int Background = -10;
    public const int Scene = 10;
    public const int Pages = 20;
    public const int Popups = 30;
    public const int Warnings = 40;
    public const int Toasts = 50;
    public const int Advertisements = 60;
    public const int MakerPanel = 70;
    public const int SceneFade = 80;
}
