/*
 * Lays out a rectangular array of pooled nodes and gives each its neighbour lists. PrepareGrid
 * first spawns the nodes row by row and then links them in a second pass, looking neighbours up by
 * grid point. The two sealed grids supply only the spacing and the position of a point, which
 * decide the plane that the grid lies in. DestroyGrid sends the spawned nodes back to their pool,
 * and has to come before the next PrepareGrid if the old nodes are to go.
 */
using static FenwaDrift.Game.Shell.OrvexGridPoint;

namespace FenwaDrift.Game.Shell;

/// <summary>Spawns a grid of nodes under a container and links each to its neighbours.</summary>
public abstract class OrvexGridBase(Node container, Func<OrvexGridNode> template) : Component
{
    /// <summary>
    /// This order carries over into FourSideAdjacents, so changing it changes which of several
    /// equal paths a finder picks.
    /// </summary>
    private static readonly OrvexGridPoint[] FourSides = [Left, Up, Right, Down];
    private static readonly OrvexGridPoint[] EightSides =
    [
        Left,
        Left + Up,
        Left + Down,
        Up,
        Right,
        Right + Up,
        Right + Down,
        Down,
    ];

    private readonly NodePool<OrvexGridNode> _pool = new(template);
    private readonly List<OrvexGridNode> _spawned = [];
    private Vector3 _gridNodeOffset;

    public int GridRowCount { get; set; }
    public int GridColumnCount { get; set; }

    /// <summary>Indexed by row, then column.</summary>
    public OrvexGridNode[,] GridNodes { get; set; } = new OrvexGridNode[0, 0];

    /// <summary>Builds a grid. The nodes of an earlier one stay unless <see cref="DestroyGrid"/> was called.</summary>
    public void PrepareGrid(
        int gridRowCount,
        int gridColumnCount,
        Vector3 startPosition,
        Vector3 gridNodeScale,
        Vector3 gridNodeOffset
    )
    {
        (GridRowCount, GridColumnCount) = (gridRowCount, gridColumnCount);
        GridNodes = new OrvexGridNode[gridRowCount, gridColumnCount];
        // Has to be set before the loops, because Spawn reads it to place each node.
        _gridNodeOffset = SpacingFrom(gridNodeScale + gridNodeOffset);
        // Only forgets the earlier nodes. From here on DespawnGridNodes can no longer reach them.
        _spawned.Clear();
        for (var row = 0; row < gridRowCount; row++)
        {
            // The column becomes X and the row becomes Y, so GridNodes[2, 5] holds the point (5,
            // 2).
            for (var column = 0; column < gridColumnCount; column++)
                _spawned.Add(GridNodes[row, column] = Spawn(new OrvexGridPoint(column, row), startPosition));
        }
        // A pass of its own, since the nodes to the right and above do not exist yet while a node
        // is being spawned.
        foreach (var node in _spawned)
        {
            node.SetFourSideAdjacents(Neighbours(node, FourSides));
            node.SetEightSideAdjacents(Neighbours(node, EightSides));
        }
    }

    public void DestroyGrid() => DespawnGridNodes();

    public void DespawnGridNodes()
    {
        _spawned.ForEach(node => node.DestroyGridNode());
        _spawned.Clear();
    }

    public OrvexGridNode? GetGridNodeFromGridPoint(OrvexGridPoint gridPoint) => gridPoint.In(GridNodes);

    public Vector3 GetGridNodeOffset() => _gridNodeOffset;

    /// <summary>
    /// With 4 rows and 6 columns this is the point (5, 3). An empty grid asks for (-1, -1) and gets
    /// null.
    /// </summary>
    public OrvexGridNode? GetTopRightGridNode() => GetGridNodeFromGridPoint(new(GridColumnCount - 1, GridRowCount - 1));

    public OrvexGridNode? GetBottomLeftGridNode() => GetGridNodeFromGridPoint(new(0, 0));

    protected abstract Vector3 SpacingFrom(Vector3 pitch);

    protected abstract Vector3 PositionOf(OrvexGridPoint point, Vector3 start, Vector3 spacing);

    private OrvexGridNode Spawn(OrvexGridPoint point, Vector3 start)
    {
        var node = _pool.Spawn(container);
        node.Pool = _pool;
        node.Position = PositionOf(point, start, _gridNodeOffset);
        node.Rotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        // Clears what a reused node still holds from its last grid, including the mark that would
        // make DestroyGridNode do nothing.
        node.PrepareGridNode(point);
        return node;
    }

    /// <summary>
    /// Steps off the grid give null, which OfType drops, so in a grid of at least two by two a
    /// corner keeps two of the four sides and three of the eight.
    /// </summary>
    private IEnumerable<OrvexGridNode> Neighbours(OrvexGridNode node, OrvexGridPoint[] steps) =>
        steps.Select(step => GetGridNodeFromGridPoint(node.GridPoint + step)).OfType<OrvexGridNode>();
}

/// <summary>A grid in the upright x-y plane.</summary>
public sealed class OrvexGridController(Node container, Func<OrvexGridNode> template)
    : OrvexGridBase(container, template)
{
    protected override Vector3 SpacingFrom(Vector3 pitch) => pitch with { Z = 0 };

    protected override Vector3 PositionOf(OrvexGridPoint point, Vector3 start, Vector3 spacing) =>
        start with { Z = 0 } + spacing * new Vector3(point.X, point.Y, 0);
}

/// <summary>A grid on the level x-z plane.</summary>
public sealed class OrvexGrid3DController(Node container, Func<OrvexGridNode> template)
    : OrvexGridBase(container, template)
{
    protected override Vector3 SpacingFrom(Vector3 pitch) => pitch;

    /// <summary>
    /// The grid's Y runs along the world's Z, and the Y of the spacing is multiplied by zero. From
    /// a start at the origin with spacing (1, 2, 3), the point (2, 1) lands on (2, 0, 3).
    /// </summary>
    protected override Vector3 PositionOf(OrvexGridPoint point, Vector3 start, Vector3 spacing) =>
        start + spacing * new Vector3(point.X, 0, point.Y);
}
