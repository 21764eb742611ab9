/*
 * Follows one branch as deep as it goes before trying another, using a stack, and rebuilds the
 * path from the parent links. The path it finds need not be the shortest.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Finds some path, always going on from the node it saw last.</summary>
public sealed class DepthFirstSearchFinder(OrvexGridNode[,] gridNodes) : BasePathFinder(gridNodes)
{
    public override List<OrvexGridNode>? FindPath(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    )
    {
        var (start, target) = (NodeAt(startGridPoint), NodeAt(targetGridPoint));
        var open = new Stack<OrvexGridNode>([start]);
        HashSet<OrvexGridNode> seen = [start];
        while (open.TryPop(out var current))
        {
            if (current == target)
                return RetracePath(start, target);
            // Nodes are marked as seen when pushed, so each gets a single parent and the links
            // cannot form a loop. The neighbour pushed last is popped first.
            foreach (var next in OpenNeighbours(current, ignoreBlockedGridNodes).Where(seen.Add))
            {
                next.ParentGridNode = current;
                open.Push(next);
            }
        }
        return null;
    }
}
