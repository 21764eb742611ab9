/*
 * Averages the cells and tests whether the cells around that point are in the box. Cells have
 * their middles at whole numbers, so two cells side by side give (0, 0.5) and keep it. The list
 * must not be empty, as Average would throw.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Finds where a box's counter goes: on its centroid if that lies well on the box, else on the nearest cell.</summary>
public static class BoxLabelPlacement
{
    private const float Tolerance = 0.01f;

    public static (float Row, float Col) Find(IReadOnlyList<KlotGridLoc> cells)
    {
        var (row, col) = ((float)cells.Average(cell => cell.row), (float)cells.Average(cell => cell.col));
        var (r, c) = (Maths.FloorToInt(row), Maths.FloorToInt(col));
        var (above, below) = (Maths.FloorToInt(row - 0.5f), Maths.FloorToInt(row + 0.5f));
        var (left, right) = (Maths.FloorToInt(col - 0.5f), Maths.FloorToInt(col + 0.5f));
        var (isOnRow, isOnCol) = (row - r < Tolerance, col - c < Tolerance);
        bool Covers(params KlotGridLoc[] wanted) => wanted.All(cells.Contains);

        var fits =
            (isOnRow && isOnCol && Covers((r, c)))
            || (isOnRow && Covers((r - 1, c), (r + 1, c)))
            || (isOnCol && Covers((r, c - 1), (r, c + 1)))
            || Covers((r - 1, c), (r + 1, c), (r, c - 1), (r, c + 1))
            || Covers((below, right), (above, right), (below, left), (above, left))
            || (isOnRow && Covers((r, left), (r, right)))
            || (isOnCol && Covers((above, c), (below, c)));
        if (fits)
            return (row, col);
        // An L of (0, 0), (1, 0) and (1, 1) averages to about (0.67, 0.33), fits no case, and gets
        // its knee (1, 0).
        var nearest = cells.MinBy(cell => new Vector2(cell.row - row, cell.col - col).LengthSquared());
        return (nearest.row, nearest.col);
    }
}
