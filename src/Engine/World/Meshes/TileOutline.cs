namespace FenwaDrift.Engine;

/// <summary>Finds the edge of a set of square tiles, holes and separate islands included.</summary>
public static class TileOutline
{
    /// <summary>The corners of every loop, with the tiles on its left. Tile (x, y) spans from there to (x + 1, y + 1).</summary>
    public static List<Vector2[]> Trace(IEnumerable<Vector2> tiles)
    {
        var filled = tiles.ToHashSet();
        var edges = new List<(Vector2 Start, Vector2 Step)>();
        foreach (var tile in filled)
        {
            var (start, step) = (tile, Vector2.UnitX);
            for (var side = 0; side < 4; side++, start += step, step = Left(step))
            {
                if (!filled.Contains(tile - Left(step)))
                    edges.Add((start, step));
            }
        }

        var unwalked = edges.ToHashSet();
        var all = edges.ToHashSet();
        var loops = new List<Vector2[]>();
        foreach (var first in edges.Where(unwalked.Contains))
        {
            var corners = new List<Vector2>();
            for (var edge = first; unwalked.Remove(edge); )
            {
                // Turning left first keeps apart two tiles that only touch at a corner.
                var end = edge.Start + edge.Step;
                Vector2[] turns = [Left(edge.Step), edge.Step, -Left(edge.Step)];
                var next = turns.First(step => all.Contains((end, step)));
                if (next != edge.Step)
                    corners.Add(end);
                edge = (end, next);
            }
            loops.Add([.. corners]);
        }
        return loops;
    }

    private static Vector2 Left(Vector2 step) => new(-step.Y, step.X);
}
