namespace FenwaDrift.Engine;

/// <summary>What a ray has met, and the point of the ray at which it did.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point);

/// <summary>Questions about all active colliders.</summary>
public static class Physics
{
    private const int BisectionSteps = 40;

    private static readonly StageLocal<List<Collider>> s_colliders = new(() => []);

    internal static List<Collider> Colliders => s_colliders.Value;

    /// <summary>Replaces the list's contents by the colliders on the layers that overlap the given one.</summary>
    public static void Overlap(Collider collider, int layers, List<Collider> results)
    {
        results.Clear();
        foreach (var other in Colliders)
        {
            if ((other.Layer & layers) != 0 && other != collider && other.Overlaps(collider))
                results.Add(other);
        }
    }

    /// <summary>The first collider on the layers that the ray enters.</summary>
    public static RaycastHit? Raycast(Ray ray, float maxDistance, int layers)
    {
        RaycastHit? first = null;
        foreach (var solid in SolidsOn(layers))
        {
            if (solid.EntryOf(ray) is { } distance && distance < maxDistance)
                (first, maxDistance) = (new RaycastHit(solid.Collider, ray.GetPoint(distance)), distance);
        }
        return first;
    }

    /// <summary>The collider on the layers that the ray passes most closely, if that is within the radius.</summary>
    public static RaycastHit? SphereCast(Ray ray, float radius, float maxDistance, int layers)
    {
        RaycastHit? nearest = null;
        foreach (var solid in SolidsOn(layers))
        {
            var point = solid.ClosestApproachOf(ray, maxDistance);
            var gap = solid.GapTo(point).Length();
            if (gap < radius)
                (nearest, radius) = (new RaycastHit(solid.Collider, point), gap);
        }
        return nearest;
    }

    private static IEnumerable<Solid> SolidsOn(int layers) =>
        from collider in Colliders
        where (collider.Layer & layers) != 0
        let origin = collider.Owner.Position
        from box in collider.Boxes
        select new Solid(collider, origin + new Vector3(box.Min, -collider.Height), origin + new Vector3(box.Max, 0));

    private readonly record struct Solid(Collider Collider, Vector3 Min, Vector3 Max)
    {
        public Vector3 GapTo(Vector3 point) => point - Vector3.Clamp(point, Min, Max);

        public float? EntryOf(Ray ray)
        {
            var (toMin, toMax) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
            var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
            var entry = MathF.Max(MathF.Max(near.X, near.Y), near.Z);
            var exit = MathF.Min(MathF.Min(far.X, far.Y), far.Z);
            return entry >= 0 && entry <= exit ? entry : null;
        }

        // Along a line the distance to a box falls and then rises, so its turning point can be found by halving.
        public Vector3 ClosestApproachOf(Ray ray, float maxDistance)
        {
            var (low, high) = (0f, maxDistance);
            for (var i = 0; i < BisectionSteps; i++)
            {
                var middle = (low + high) / 2;
                var isApproaching = Vector3.Dot(GapTo(ray.GetPoint(middle)), ray.Direction) < 0;
                (low, high) = isApproaching ? (middle, high) : (low, middle);
            }
            return ray.GetPoint(low);
        }
    }
}
