namespace FenwaDrift.Engine;

/// <summary>A point of a contour's edge, with the direction that leads out of the shape.</summary>
public readonly record struct EdgePoint(Vector2 Position, Vector2 Outward);

/// <summary>A closed run of corners, and how much those are rounded that stick out of the shape and that cut into it.</summary>
public sealed record Loop(Vector2[] Corners, float Radius, float ConcaveRadius);

/// <summary>A flat shape with rounded corners. Its outer loops run counter-clockwise and its holes clockwise.</summary>
public sealed class Contour(IReadOnlyList<Loop> loops)
{
    private const float SmallestRadius = 0.002f;

    public static Contour Polygon(float radius, params Vector2[] corners) =>
        new([new Loop(corners, radius, radius / 2)]);

    public static Contour Box(Rect rect, float radius) =>
        Polygon(radius, rect.Min, rect.At(Vector2.UnitX), rect.Max, rect.At(Vector2.UnitY));

    public static Contour Box(float width, float height, float radius, Vector2 center = default) =>
        Box(Rect.Around(center, new Vector2(width, height)), radius);

    public static Contour Circle(float radius, Vector2 center = default) => Box(radius * 2, radius * 2, radius, center);

    /// <summary>The same shape with every edge moved inwards; its radii stay as they are.</summary>
    public Contour Inset(float distance) =>
        new([.. loops.Select(loop => loop with { Corners = Inset(loop.Corners, distance) })]);

    public Contour Rounded(float radius, float concaveRadius) =>
        new([.. loops.Select(loop => new Loop(loop.Corners, radius, concaveRadius))]);

    /// <summary>The loop with every edge moved towards the inside of the shape.</summary>
    public static Vector2[] Inset(Vector2[] loop, float distance) =>
        [
            .. loop.Select(
                (corner, i) =>
                {
                    var (before, after) = Normals(loop, i);
                    return corner - (before + after) / (1 + Vector2.Dot(before, after)) * distance;
                }
            ),
        ];

    /// <summary>The rounded loops at a distance inside the edge. Every distance gives the same number of points.</summary>
    public List<EdgePoint[]> Trace(float inset) => [.. loops.Select(loop => Round(loop, inset))];

    private static (Vector2 Before, Vector2 After) Normals(Vector2[] loop, int i)
    {
        var before = Vector2.Normalize(loop[i] - loop[(i + loop.Length - 1) % loop.Length]);
        var after = Vector2.Normalize(loop[(i + 1) % loop.Length] - loop[i]);
        return (new Vector2(before.Y, -before.X), new Vector2(after.Y, -after.X));
    }

    private static EdgePoint[] Round(Loop loop, float inset)
    {
        var corners = Inset(loop.Corners, inset);
        var points = new List<EdgePoint>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (before, after) = Normals(loop.Corners, i);
            var turn = MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after));
            var (nominal, side) = turn > 0 ? (loop.Radius, 1) : (loop.ConcaveRadius, -1);
            var shorterEdge = MathF.Min(
                Vector2.Distance(corners[i], corners[(i + 1) % corners.Length]),
                Vector2.Distance(corners[i], corners[(i + corners.Length - 1) % corners.Length])
            );
            var room = 0.499f * shorterEdge / MathF.Tan(MathF.Abs(turn) / 2);
            var radius = side * MathF.Min(MathF.Max(nominal - side * inset, SmallestRadius), room);
            var center = corners[i] - (before + after) / (1 + Vector2.Dot(before, after)) * radius;
            var steps = Maths.CeilToInt(MathF.Abs(turn) * (1 + 5 * MathF.Sqrt(nominal)));
            for (var step = 0; step <= steps; step++)
            {
                var outward = Vector2.Transform(before, Matrix3x2.CreateRotation(turn * step / steps));
                points.Add(new EdgePoint(center + outward * radius, outward));
            }
        }
        return [.. points];
    }
}
