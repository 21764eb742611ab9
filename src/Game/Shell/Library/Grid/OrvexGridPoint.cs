namespace FenwaDrift.Game.Shell;

/// <summary>A column and a row of a grid of nodes.</summary>
public readonly record struct OrvexGridPoint(int X, int Y)
{
    internal static readonly OrvexGridPoint Left = new(-1, 0);
    internal static readonly OrvexGridPoint Right = new(1, 0);
    internal static readonly OrvexGridPoint Up = new(0, 1);
    internal static readonly OrvexGridPoint Down = new(0, -1);

    public static OrvexGridPoint operator +(OrvexGridPoint a, OrvexGridPoint b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>The node at this point, or null outside the grid.</summary>
    internal OrvexGridNode? In(OrvexGridNode[,] nodes) =>
        X >= 0 && X < nodes.GetLength(1) && Y >= 0 && Y < nodes.GetLength(0) ? nodes[Y, X] : null;
}

/// <summary>A found path: its grid points, their places in the world, and the places where it turns.</summary>
public sealed record OrvexGridPath(
    List<OrvexGridPoint> PathPoints,
    List<Vector3> PathPositions,
    List<Vector3> TurnPositions
)
{
    public OrvexGridPath()
        : this([], [], []) { }
}
