using static FenwaDrift.Game.Shell.OrvexGridPoint;

namespace FenwaDrift.Game.Shell;

/// <summary>One search between side neighbours of a grid. It notes its costs and parents on the nodes.</summary>
public abstract class BasePathFinder(OrvexGridNode[,] gridNodes)
{
    private static readonly OrvexGridPoint[] RunDirections = [Right, Left, Down, Up];

    /// <summary>The nodes from the start to the target, none when the two are one, or null when there is no way.</summary>
    public abstract List<OrvexGridNode>? FindPath(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    );

    /// <summary>Several ways to the target, or null from a finder that only looks for one.</summary>
    public virtual List<List<OrvexGridNode>>? FindAllPaths(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    ) => null;

    protected static List<OrvexGridNode> RetracePath(OrvexGridNode startGridNode, OrvexGridNode endGridNode)
    {
        var path = new List<OrvexGridNode>();
        for (var node = endGridNode; node != startGridNode; node = node.ParentGridNode!)
            path.Add(node);
        if (path.Count > 0)
            path.Add(startGridNode);
        path.Reverse();
        return path;
    }

    protected static IEnumerable<OrvexGridNode> OpenNeighbours(OrvexGridNode node, bool ignoreBlocked) =>
        node.FourSideAdjacents.Where(neighbour => ignoreBlocked || !neighbour.IsBlocked);

    protected OrvexGridNode NodeAt(OrvexGridPoint point) => gridNodes[point.Y, point.X];

    /// <summary>The nodes in a straight line to the right, left, down and up, each line up to its first obstacle.</summary>
    protected IEnumerable<OrvexGridNode> StraightRuns(
        OrvexGridNode from,
        bool ignoreBlocked,
        OrvexGridNode? stopBefore = null
    ) =>
        RunDirections.SelectMany(step =>
            Ray(from, step).TakeWhile(node => node != stopBefore && (ignoreBlocked || !node.IsBlocked))
        );

    /// <summary>The nodes after one node, up to and including another in the same row or column.</summary>
    protected IEnumerable<OrvexGridNode> RunBetween(OrvexGridNode from, OrvexGridNode to)
    {
        var (dx, dy) = (to.GridPoint.X - from.GridPoint.X, to.GridPoint.Y - from.GridPoint.Y);
        return Ray(from, new(Math.Sign(dx), Math.Sign(dy))).Take(Math.Abs(dx + dy));
    }

    private IEnumerable<OrvexGridNode> Ray(OrvexGridNode from, OrvexGridPoint step)
    {
        for (var point = from.GridPoint + step; point.In(gridNodes) is { } node; point += step)
            yield return node;
    }
}
