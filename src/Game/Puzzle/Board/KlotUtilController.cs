namespace FenwaDrift.Game.Puzzle;

/// <summary>What the board's views share: the palette and its materials, rotations, and the search for joinable cells.</summary>
public sealed partial class KlotUtilController
{
    public static readonly Color Gray = Color.Bytes(106, 117, 149);

    private readonly Dictionary<Color, Material> _colorBlockCache = [];

    /// <summary>The cells of the 5 x 5 square round a pivot, named for their row and column offsets; n is a minus.</summary>
    public enum Direction
    {
        Rn2Cn2,
        Rn2Cn1,
        Rn2C0,
        Rn2C1,
        Rn2C2,
        Rn1Cn2,
        Rn1Cn1,
        Rn1C0,
        Rn1C1,
        Rn1C2,
        R0Cn2,
        R0Cn1,
        R0C1,
        R0C2,
        R1Cn2,
        R1Cn1,
        R1C0,
        R1C1,
        R1C2,
        R2Cn2,
        R2Cn1,
        R2C0,
        R2C1,
        R2C2,
    }

    public static Color GetColorFromBlockColorTypes(BlockColorTypes blockColor) =>
        blockColor switch
        {
            BlockColorTypes.Green => Color.Bytes(88, 209, 29),
            BlockColorTypes.DarkGreen => Color.Bytes(12, 94, 34),
            BlockColorTypes.Cyan => Color.Bytes(0, 228, 180),
            BlockColorTypes.Blue => Color.Bytes(20, 190, 255),
            BlockColorTypes.DarkBlue => Color.Bytes(74, 106, 255),
            BlockColorTypes.Purple => Color.Bytes(155, 27, 219),
            BlockColorTypes.Red => Color.Bytes(228, 51, 51),
            BlockColorTypes.Orange => Color.Bytes(255, 118, 0),
            BlockColorTypes.Yellow => Color.Bytes(255, 213, 0),
            BlockColorTypes.Pink => Color.Bytes(232, 104, 255),
            _ => Color.White,
        };

    public static Quaternion GetRotationQuaternion(BlockRotationTypes rotationType) =>
        Enum.IsDefined(rotationType) ? Rotations.AboutZ(-90 * (int)rotationType) : Quaternion.Identity;

    /// <summary>Turns a board offset from a block's pivot back into the block's own unturned frame.</summary>
    public static KlotGridLoc RotateKlotGridLoc(KlotGridLoc currentLoc, BlockRotationTypes rotationType) =>
        Enum.IsDefined(rotationType)
            ? currentLoc.Rotated((BlockRotationTypes)((4 - (int)rotationType) % 4))
            : currentLoc;

    public static bool AreBlocksCombinable(List<CombineLevelData>? combinableLocations) =>
        combinableLocations is { Count: > 0 };

    /// <summary>A plain join for every two touching cells of two different blocks, once in each direction.</summary>
    public static List<CombineLevelData> GetCombinableLocations(
        List<KlotAbstractBlock> blocks,
        KlotGridController gridController
    ) =>
        [
            .. from self in blocks
            from other in blocks
            where other != self
            from cell in gridController.GetBlockLocList(self) ?? []
            from neighbor in gridController.GetBlockLocList(other) ?? []
            where cell.IsNextTo(neighbor)
            select new CombineLevelData(0, cell, neighbor),
        ];

    public Material GetPropertyBlockForColor(Color color) =>
        _colorBlockCache.TryGetValue(color, out var material)
            ? material
            : _colorBlockCache[color] = new Material(color);

    public Material GetPropertyBlockForColor(BlockColorTypes blockColor) =>
        GetPropertyBlockForColor(GetColorFromBlockColorTypes(blockColor));

    public Material GetPropertyBlockForGray() => GetPropertyBlockForColor(Gray);

    public Material GetPropertyBlockForShiftingColors(KlotAbstractBlock blockAbstractBlock) =>
        blockAbstractBlock.IsStatusGray()
            ? GetPropertyBlockForGray()
            : GetPropertyBlockForColor(blockAbstractBlock.GetCurrentColor());
}
