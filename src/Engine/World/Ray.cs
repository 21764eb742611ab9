namespace FenwaDrift.Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane; false when it runs along it or points away from it.</summary>
    public bool TryHit(Plane plane, out Vector3 point)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        var distance = MathF.Abs(approach) < 1e-6f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        point = GetPoint(distance);
        return distance > 0;
    }

    /// <summary>How far along the ray the triangle lies, from either side; null when the ray misses it.</summary>
    public float? DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(Direction, c - a);
        var determinant = Vector3.Dot(b - a, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;
        var along = Vector3.Cross(Origin - a, b - a);
        var u = Vector3.Dot(Origin - a, across) / determinant;
        var v = Vector3.Dot(Direction, along) / determinant;
        var distance = Vector3.Dot(c - a, along) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }
}
