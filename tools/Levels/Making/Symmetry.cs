/*
 * Mirrors cells and sides within a board's bounds, which Of measures from row and column 0 to the
 * floor's furthest cell.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>A way of laying a board's bounds onto themselves.</summary>
public readonly record struct Symmetry(int Rows, int Cols, bool FlipsRows, bool FlipsCols)
{
    public static Symmetry Of(CellSet floor, bool flipsRows, bool flipsCols) =>
        new(floor.Locs().Max(loc => loc.row) + 1, floor.Locs().Max(loc => loc.col) + 1, flipsRows, flipsCols);

    public CellSet Image(CellSet cells)
    {
        CellSet image = default;
        for (var rest = cells; !rest.IsEmpty; rest = rest.WithoutFirst)
        {
            var (row, col) = CellSet.LocOf(rest.First);
            // With 11 rows, a flip takes row 2 to 11 - 1 - 2 = 8.
            image |= CellSet.Of(CellSet.CellAt((FlipsRows ? Rows - 1 - row : row, FlipsCols ? Cols - 1 - col : col)));
        }
        return image;
    }

    /// <summary>
    /// Adding 2 modulo 4 gives the opposite side, as 3 becomes 1.
    /// </summary>
    public BlockRotationTypes Image(BlockRotationTypes side) =>
        (side.IsTopOrBottom() ? FlipsRows : FlipsCols) ? (BlockRotationTypes)(((int)side + 2) % 4) : side;
}
