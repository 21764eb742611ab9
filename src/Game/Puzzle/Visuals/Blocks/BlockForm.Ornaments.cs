/*
 * Places badges on a form and builds its chain and arrow meshes. All of it works from Cells, which
 * are offsets from the pivot, with Center and the bounds as a short cut for rectangles.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class BlockForm
{
    public const float ArrowThickness = 0.03f;
    public const float ChainWidth = 0.46f;

    /// <summary>A place and a scale for each of so many badges; they share cells once there are too few.</summary>
    /// <param name="hasArrow">Whether they must leave an arrow's heads in sight.</param>
    public IEnumerable<(Vector2 Place, float Scale)> BadgeSpots(int count, bool hasArrow)
    {
        var isSquare = IsRectangle && Cells.Count == 4;
        var besideArrow = Cells.Count == 1 ? 0.5f : 0.8f;
        var size = hasArrow ? besideArrow : 1;
        if (count == 1)
            return [(Center, isSquare ? size * 1.3f : size)];
        var places = Cells.Select(cell => cell.ToPlane());
        // With cells to spare, a pair starts from the far end of the list. Four cells in a
        // rectangle keep only the last and the first.
        if (count == 2 && Cells.Count > 2)
            places = places.Reverse().Where((_, i) => !isSquare || i % 3 == 0);
        // Can yield more places than badges, one for each cell, so the caller takes only as many
        // as it needs.
        if (count <= Cells.Count)
            return places.Select(place => (place, size));

        // Rounds up: 5 badges on 2 cells make 3 to a cell, at a scale of about 0.61. Each cell
        // gets its first place before any gets a second.
        var perCell = Maths.CeilToInt((float)count / Cells.Count);
        var (radius, scale) = perCell == 2 ? (0.25f, 0.66f) : (0.28f, 1.05f / MathF.Sqrt(perCell));
        return Enumerable
            .Range(0, perCell)
            .SelectMany(i =>
                places.Select(place => (place + Maths.Direction(135 - 360f * i / perCell) * radius, scale))
            );
    }

    private void BuildChains(MeshBuilder mesh)
    {
        if (IsRectangle && _bounds.Width == _bounds.Height)
        {
            // Four chains run from the middle to the corners; for two by two cells each is (0.5 +
            // 0.35) * 1.41, or about 1.2 long.
            for (var angle = 45; angle < 360; angle += 90)
                AddChain(mesh, Center, angle, (_bounds.Width / 2 + 0.35f) * MathF.Sqrt(2));
            return;
        }
        var step = KlotGridLoc.Right;
        for (var angle = 0; angle > -360; angle -= 90, step = step.Rotated(BlockRotationTypes.ninetyDegrees))
        {
            foreach (var cell in Cells)
            {
                // Towards a neighbour the chain reaches the shared edge at 0.5, where the
                // neighbour's own chain meets it. At the end of a line it stops at 0.42, inside
                // the block.
                if (Cells.Contains(cell + step))
                    AddChain(mesh, cell.ToPlane(), angle, 0.5f);
                else if (Cells.Contains(cell - step))
                    AddChain(mesh, cell.ToPlane(), angle, 0.42f);
            }
        }
    }

    private static void AddChain(MeshBuilder mesh, Vector2 from, float angle, float length)
    {
        mesh.MoveTo(from, angle);
        // Whole links only, stretched or squeezed to fill the length: 1.2 gives 3 links of 0.4.
        var links = Math.Max(Maths.RoundToInt(length / ChainWidth), 1);
        var size = new Vector2(length / links, ChainWidth);
        for (var i = 0; i < links; i++)
            mesh.Quad(Rect.Around(new Vector2((i + 0.5f) * size.X, 0), size), Surface.Unlit);
    }

    /// <summary>A double arrow along the shape's line of cells through the pivot, or across a rectangle's middle.</summary>
    private void BuildArrow(MeshBuilder mesh, KlotGridLoc step)
    {
        const float Shaft = 0.062f;
        const float Head = 0.2f;
        // Counts the unbroken cells from the pivot in one direction; a gap ends the run.
        int Run(int way) => Enumerable.Range(1, Cells.Count).TakeWhile(i => Cells.Contains(step * (i * way))).Count();
        var (ahead, behind) = (Run(1), Run(-1));
        mesh.MoveTo(IsRectangle ? Center : step.ToPlane() * (ahead - behind) / 2, step.col == 0 ? 90 : 0);

        // With 2 cells ahead and none behind, the middle moves 1 cell forward and the tip lies
        // 1.35 from it.
        var tip = (ahead + behind) / 2f + 0.35f;
        var neck = tip - 0.26f;
        Vector2[] half = [new(neck, -Shaft), new(neck, -Head), new(tip, 0), new(neck, Head), new(neck, Shaft)];
        // Negating the corners turns the half by 180 degrees, which adds the other head and keeps
        // the outline in order.
        var arrow = Contour.Polygon(0.03f, [.. half, .. half.Select(corner => -corner)]);
        mesh.Slab(arrow, new SlabStyle(ArrowThickness, 0.018f, BoardMetrics.BoldLine));
    }
}
