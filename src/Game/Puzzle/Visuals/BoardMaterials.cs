/*
 * Holds the fixed inks and materials that the board's views share, so that one change here shows
 * wherever a material is used. Static fields are set in the order of the text, so the inks must
 * stay above the materials that read them. A view that needs a variant makes a copy using a with
 * expression, as BlockView does for its arrow.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The materials of everything on the board that has no block colour.</summary>
public static class BoardMaterials
{
    public static readonly Color Ink = Color.Hex(0x17215c);
    public static readonly Color IceInk = Color.Hex(0x12529e);
    public static readonly Color GoldInk = Color.Hex(0x7a4300);
    public static readonly Color WoodInk = Color.Hex(0x542a0c);

    public static readonly Material White = new(Color.White) { Ink = Ink };
    /// <summary>
    /// The setting is read once, when this class is initialised, so assigning it later does not
    /// recolour the board.
    /// </summary>
    public static readonly Material Board = new(KlotDebugSettings._customBoardBackColor)
    {
        Ink = Color.Hex(0x1d2452),
        Gloss = 0.35f,
    };
    public static readonly Material Steel = new(Color.Hex(0xd3dcf2)) { Ink = Color.Hex(0x232b5c), Gloss = 1 };
    public static readonly Material DarkSteel = new(Color.Hex(0x3a4272)) { Ink = Color.Hex(0x0e1130) };
    public static readonly Material Gold = new(Color.Hex(0xffc526)) { Ink = GoldInk, Gloss = 1 };
    public static readonly Material Cream = new(Color.Hex(0xfff3dc)) { Ink = WoodInk };
    public static readonly Material Ice = new(Color.Hex(0xa5e4ff)) { Ink = Color.Hex(0x1a63b4), Gloss = 1 };
    public static readonly Material Wood = new(Color.Hex(0xd98c3c)) { Ink = WoodInk, Gloss = 0.15f };
    public static readonly Material PaleWood = new(Color.Hex(0xf5b765)) { Ink = WoodInk, Gloss = 0.3f };
    public static readonly Material DarkWood = new(Color.Hex(0x8a4a1e)) { Ink = Color.Hex(0x381a0a), Gloss = 0.3f };
    public static readonly Material Shadow = new(Color.Hex(0x0c1240, 0.42f)) { IsOverlay = true };
}
