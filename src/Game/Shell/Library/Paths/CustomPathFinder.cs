namespace FenwaDrift.Game.Shell;

/// <summary>Finds the path with the fewest straight segments.</summary>
public sealed class CustomPathFinder(OrvexGridNode[,] gridNodes) : BasePathFinder(gridNodes)
{
    /// <summary>Unlike the other finders, answers with an empty path when there is no way.</summary>
    public override List<OrvexGridNode> FindPath(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    ) => FindAllPaths(startGridPoint, targetGridPoint, ignoreBlockedGridNodes).FirstOrDefault() ?? [];

    public override List<List<OrvexGridNode>> FindAllPaths(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    )
    {
        // Breadth first, where a step is a whole straight run.
        var (start, target) = (NodeAt(startGridPoint), NodeAt(targetGridPoint));
        var open = new Queue<OrvexGridNode>([start]);
        HashSet<OrvexGridNode> seen = [start];
        while (open.TryDequeue(out var corner))
        {
            if (corner == target)
                return [GetCompletePathFromPathWithTurnPoints(RetracePath(start, target))];
            foreach (var next in StraightRuns(corner, ignoreBlockedGridNodes).Where(seen.Add))
            {
                next.ParentGridNode = corner;
                open.Enqueue(next);
            }
        }
        return [];
    }

    private List<OrvexGridNode> GetCompletePathFromPathWithTurnPoints(List<OrvexGridNode> path) =>
        [.. path.Take(1), .. path.Zip(path.Skip(1), RunBetween).SelectMany(run => run)];
}
