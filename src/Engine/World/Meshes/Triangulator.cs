/*
 * Turns closed loops of points into triangle indices. Triangulate numbers the points of all loops
 * in one run, tells outer loops from holes by the sign of their area, and gives each hole to an
 * outer loop around it. Bridge splices those holes into the outer ring one by one, and ClipEars
 * then cuts triangles off that single ring. Both change the ring in place, so all bridging must
 * come before clipping.
 */
namespace FenwaDrift.Engine;

/// <summary>Cuts a flat shape with holes into triangles, by joining each hole to its outer loop and clipping ears.</summary>
public sealed class Triangulator
{
    private readonly Vector2[] _points;
    private readonly List<int> _triangles = [];

    private Triangulator(Vector2[] points) => _points = points;

    /// <summary>Counter-clockwise triangles, as indices into the points of all loops laid end to end.</summary>
    /// <param name="loops">Outer loops counter-clockwise and holes clockwise; none may touch another.</param>
    public static List<int> Triangulate(IReadOnlyList<Vector2[]> loops)
    {
        var cutter = new Triangulator([.. loops.SelectMany(loop => loop)]);
        var next = 0;
        var rings = loops.Select(loop => loop.Select(_ => next++).ToList()).ToList();
        var outers = rings.Where(ring => cutter.Area(ring) > 0).OrderBy(cutter.Area).ToList();
        // Outers are sorted smallest first, so a hole in an island goes to the island and not to a
        // larger loop around both. A hole that no outer encloses gets a null key and is left out.
        var holesOf = rings.Except(outers).ToLookup(hole => outers.Find(outer => cutter.Encloses(outer, hole[0])));
        foreach (var outer in outers)
        {
            // From right to left, every hole has a clear line to what is already part of the outer loop.
            var holes = holesOf[outer].OrderByDescending(hole => hole.Max(i => cutter._points[i].X)).ToList();
            for (; holes.Count > 0; holes.RemoveAt(0))
                cutter.Bridge(outer, holes);
            cutter.ClipEars(outer);
        }
        return cutter._triangles;
    }

    private static IEnumerable<(int From, int To)> Edges(List<int> ring) =>
        ring.Select((point, i) => (point, ring[(i + 1) % ring.Count]));

    /// <summary>
    /// Twice the signed area of the triangle: positive when c lies left of the line from a to b,
    /// zero when all three are in line.
    /// </summary>
    private double Turn(int a, int b, int c) =>
        ((double)_points[b].X - _points[a].X) * ((double)_points[c].Y - _points[a].Y)
        - ((double)_points[b].Y - _points[a].Y) * ((double)_points[c].X - _points[a].X);

    private double Area(List<int> ring) => Edges(ring).Sum(edge => Turn(ring[0], edge.From, edge.To)) / 2;

    private bool Encloses(List<int> ring, int point)
    {
        bool IsAbove(int other) => _points[other].Y > _points[point].Y;
        // Counts edges crossed on the way right from the point; a corner at exactly its height
        // counts as below, so it is not counted twice.
        var crossings = Edges(ring)
            .Count(edge =>
                IsAbove(edge.From) != IsAbove(edge.To) && Turn(edge.From, edge.To, point) > 0 == IsAbove(edge.To)
            );
        return crossings % 2 == 1;
    }

    /// <summary>Makes the first hole a part of the outer loop, through a slit from its rightmost point.</summary>
    private void Bridge(List<int> outer, List<List<int>> holes)
    {
        var hole = holes[0];
        var from = hole.MaxBy(i => _points[i].X);
        var walls = holes.Append(outer).SelectMany(Edges).ToList();
        var at = Enumerable
            .Range(0, outer.Count)
            .Where(i => _points[outer[i]].X > _points[from].X && OpensTowards(outer, i, from))
            .OrderBy(i => Vector2.DistanceSquared(_points[outer[i]], _points[from]))
            .First(i => !walls.Exists(wall => Crosses(from, outer[i], wall.From, wall.To)));
        var start = hole.IndexOf(from);
        // With outer 0 1 2 3, hole 4 5 6 7, from = 5 and at = 2, the ring becomes 0 1 2 5 6 7 4 5
        // 2 3. Both ends of the slit appear twice.
        outer.InsertRange(at + 1, [.. hole[start..], .. hole[..start], from, outer[at]]);
    }

    private bool OpensTowards(List<int> ring, int i, int point)
    {
        // A convex corner sees only what is left of both its edges, a reflex one what is left of
        // either. This also picks the right copy of a corner that an earlier slit doubled.
        var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
        var (leftOfFirst, leftOfSecond) = (Turn(a, b, point) > 0, Turn(b, c, point) > 0);
        return Turn(a, b, c) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private bool Crosses(int a, int b, int c, int d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private void ClipEars(List<int> ring)
    {
        // Stops when two corners are left, or after a whole round without an ear, which would
        // otherwise loop forever.
        for (int i = 0, misses = 0; ring.Count > 2 && misses < ring.Count; i = (i + 1) % ring.Count)
        {
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
            if (!IsEar(ring, a, b, c))
            {
                misses++;
                continue;
            }
            _triangles.AddRange(a, b, c);
            ring.RemoveAt(i);
            misses = 0;
        }
    }

    private bool IsEar(List<int> ring, int a, int b, int c)
    {
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (var p in ring)
        {
            // Compares indices, not places, so the second copy of a slit's end does not block its
            // own ear.
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }
        return true;
    }
}
