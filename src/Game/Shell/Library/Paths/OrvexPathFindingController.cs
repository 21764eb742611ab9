/*
 * Serves as the entry to the path finders. Each call wipes the search notes on all nodes of the
 * grid, makes a new finder for the chosen algorithm and turns the nodes it returns into an
 * OrvexGridPath. The notes live on the nodes themselves, so two searches on one grid must not
 * overlap.
 */
namespace FenwaDrift.Game.Shell;

public enum PathFindingAlgorithm : byte
{
    AStar = 0,
    BreadthFirstSearch = 1,
    DepthFirstSearch = 2,
    Custom = 3,
}

/// <summary>Runs a path finder on a grid, and gives its paths as points and places in the world.</summary>
public sealed class OrvexPathFindingController : Component
{
    /// <summary>
    /// Steps no longer than this count as standing still, which avoids normalizing a vector of
    /// almost no length.
    /// </summary>
    private const float ShortestStep = 0.00001f;

    public OrvexGridPath? FindPath(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        OrvexGridNode[,] gridNodes,
        PathFindingAlgorithm pathFindingAlgorithm,
        bool ignoreBlockedGridNodes = false
    )
    {
        // Null means no way or an unknown algorithm. The Custom finder answers with an empty path
        // instead, which comes out as an OrvexGridPath with empty lists.
        var path = PrepareFinder(gridNodes, pathFindingAlgorithm)
            ?.FindPath(startGridPoint, targetGridPoint, ignoreBlockedGridNodes);
        return path is null ? null : Describe(path);
    }

    public List<OrvexGridPath>? FindAllPaths(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        OrvexGridNode[,] gridNodes,
        PathFindingAlgorithm pathFindingAlgorithm,
        bool ignoreBlockedGridNodes = false
    )
    {
        // AStar and DepthFirstSearch keep the base method that returns null, so they give null
        // here even when a way exists.
        var paths = PrepareFinder(gridNodes, pathFindingAlgorithm)
            ?.FindAllPaths(startGridPoint, targetGridPoint, ignoreBlockedGridNodes);
        return paths is null or [] ? null : paths.ConvertAll(Describe);
    }

    public List<Vector3> GetTurnPositionsFromPathPositions(List<Vector3> pathPositions)
    {
        // Entry i leads from position i to the next, so a turn is where it differs from entry i -
        // 1. For (0,0), (1,0), (2,0), (2,1) the directions are right, right, up, and only (2,0) is
        // returned. The two ends never count as turns.
        var directions = pathPositions.Zip(pathPositions.Skip(1), Direction).ToList();
        return [.. pathPositions.Where((_, i) => i > 0 && i < directions.Count && directions[i] != directions[i - 1])];
    }

    private static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) > ShortestStep ? Vector3.Normalize(to - from) : Vector3.Zero;

    private static BasePathFinder? PrepareFinder(OrvexGridNode[,] gridNodes, PathFindingAlgorithm algorithm)
    {
        // Old costs would mislead AStar, which compares against GCost and counts on zero at the
        // start.
        foreach (var node in gridNodes)
            node.ResetGridNodeParameters();
        return algorithm switch
        {
            PathFindingAlgorithm.AStar => new AStarPathFinder(gridNodes),
            PathFindingAlgorithm.BreadthFirstSearch => new BreadthFirstSearchPathFinder(gridNodes),
            PathFindingAlgorithm.DepthFirstSearch => new DepthFirstSearchFinder(gridNodes),
            PathFindingAlgorithm.Custom => new CustomPathFinder(gridNodes),
            _ => null,
        };
    }

    private OrvexGridPath Describe(List<OrvexGridNode> path)
    {
        var positions = path.ConvertAll(node => node.Position);
        return new OrvexGridPath(
            path.ConvertAll(node => node.GridPoint),
            positions,
            GetTurnPositionsFromPathPositions(positions)
        );
    }
}
