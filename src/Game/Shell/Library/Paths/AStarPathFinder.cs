/*
 * Searches from the start by repeatedly taking the open node with the lowest estimated total cost,
 * and improves the costs and parents of its neighbours on the way. Once the target is taken, the
 * base class follows the parents back to build the path. The start's GCost is not set here, so the
 * nodes must have been reset beforehand.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Finds a shortest path, looking first where the target seems nearest.</summary>
public sealed class AStarPathFinder(OrvexGridNode[,] gridNodes) : BasePathFinder(gridNodes)
{
    /// <summary>
    /// Whole numbers in the ratio of a side to a diagonal, about 1 to 1.41.
    /// </summary>
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    public override List<OrvexGridNode>? FindPath(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    )
    {
        var (start, target) = (NodeAt(startGridPoint), NodeAt(targetGridPoint));
        start.HCost = GetHeuristicDistance(start, target);
        List<OrvexGridNode> open = [start];
        HashSet<OrvexGridNode> closed = [];
        // Equal totals go to the node that seems nearer the target, and then to the one opened
        // first. An empty list yields null, which ends the search.
        while (open.MinBy(node => (node.FCost, node.HCost)) is { } current)
        {
            if (current == target)
                return RetracePath(start, target);
            open.Remove(current);
            closed.Add(current);
            foreach (var next in OpenNeighbours(current, ignoreBlockedGridNodes).Where(next => !closed.Contains(next)))
            {
                var cost = current.GCost + GetHeuristicDistance(current, next);
                var isNew = !open.Contains(next);
                if (isNew || cost < next.GCost)
                    (next.GCost, next.HCost, next.ParentGridNode) = (cost, GetHeuristicDistance(next, target), current);
                if (isNew)
                    open.Add(next);
            }
        }
        return null;
    }

    private static int GetHeuristicDistance(OrvexGridNode a, OrvexGridNode b)
    {
        var (dx, dy) = (Math.Abs(a.GridPoint.X - b.GridPoint.X), Math.Abs(a.GridPoint.Y - b.GridPoint.Y));
        // For 3 columns and 1 row apart this gives 14 + 20 = 34. Walking there by sides costs 40,
        // so the estimate never exceeds the real cost.
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }
}
