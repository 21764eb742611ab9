/*
 * Copies chosen layout values from one element to another, the choice being a set of flags.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>What one element can take over from another.</summary>
[Flags]
public enum PlacementParts
{
    Position = 1,
    AnchorMin = 2,
    AnchorMax = 4,
    Pivot = 8,
    Size = 16,
    Rotation = 32,
    Scale = 64,
    /// <summary>
    /// 1 + 2 + 4 + 8 = 15; size, rotation and scale stay out.
    /// </summary>
    Place = Position | AnchorMin | AnchorMax | Pivot,
}

public static class PlacementCopying
{
    public static void CopyPlacement(this Element target, Element source, PlacementParts parts)
    {
        target.Position = From(PlacementParts.Position).Position;
        target.AnchorMin = From(PlacementParts.AnchorMin).AnchorMin;
        target.AnchorMax = From(PlacementParts.AnchorMax).AnchorMax;
        target.Pivot = From(PlacementParts.Pivot).Pivot;
        target.Size = From(PlacementParts.Size).Size;
        target.Rotation = From(PlacementParts.Rotation).Rotation;
        target.Scale = From(PlacementParts.Scale).Scale;

        // A part not asked for is read from the target itself, so its assignment only writes back
        // the value it had.
        Element From(PlacementParts part) => (parts & part) != 0 ? source : target;
    }
}
