namespace FenwaDrift.Game.Puzzle;

/// <summary>A rotation read as the side of the board on which an exit lies.</summary>
public static class BoardSides
{
    /// <summary>The step that a block takes to leave through this side.</summary>
    public static KlotGridLoc Outward(this BlockRotationTypes side) => KlotGridLoc.Up.Rotated(side);

    /// <summary>The step along this side, clockwise round the board.</summary>
    public static KlotGridLoc Clockwise(this BlockRotationTypes side) => KlotGridLoc.Right.Rotated(side);

    public static bool IsTopOrBottom(this BlockRotationTypes side) =>
        side is BlockRotationTypes.zeroDegrees or BlockRotationTypes.oneEightyDegrees;

    /// <summary>The column, or the row, by which a cell lines up with an exit on this side.</summary>
    public static int LaneOf(this BlockRotationTypes side, KlotGridLoc cell) =>
        side.IsTopOrBottom() ? cell.col : cell.row;

    /// <summary>Grows by one with every step towards this side.</summary>
    public static int ProgressOf(this BlockRotationTypes side, KlotGridLoc cell)
    {
        var outward = side.Outward();
        return cell.row * outward.row + cell.col * outward.col;
    }
}
