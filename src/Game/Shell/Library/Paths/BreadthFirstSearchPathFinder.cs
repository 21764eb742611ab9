namespace FenwaDrift.Game.Shell;

/// <summary>Finds a shortest path, and on request the others that end or begin with a straight run.</summary>
public sealed class BreadthFirstSearchPathFinder(OrvexGridNode[,] gridNodes) : BasePathFinder(gridNodes)
{
    // Between ends closer than this, detours are not worth offering.
    private const int ShortPathNodes = 5;

    public override List<OrvexGridNode>? FindPath(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    ) => Search(NodeAt(startGridPoint), NodeAt(targetGridPoint), via: NodeAt(targetGridPoint), ignoreBlockedGridNodes);

    public override List<List<OrvexGridNode>> FindAllPaths(
        OrvexGridPoint startGridPoint,
        OrvexGridPoint targetGridPoint,
        bool ignoreBlockedGridNodes
    )
    {
        var (start, target) = (NodeAt(startGridPoint), NodeAt(targetGridPoint));
        List<List<OrvexGridNode>> paths = [];

        // Searching back from a blocked target would otherwise find a way out of it.
        if (target.IsBlocked && !ignoreBlockedGridNodes)
            return paths;

        Collect(start, target, via: target);
        Collect(target, start, via: start);
        if (paths.Exists(path => path.Count < ShortPathNodes))
            return paths;
        foreach (var via in StraightRuns(target, ignoreBlockedGridNodes, stopBefore: start))
            Collect(start, target, via);
        foreach (var via in StraightRuns(start, ignoreBlockedGridNodes, stopBefore: target))
            Collect(target, start, via);
        return paths;

        void Collect(OrvexGridNode from, OrvexGridNode to, OrvexGridNode via)
        {
            if (Search(from, to, via, ignoreBlockedGridNodes) is not { } path)
                return;
            if (from != start)
                path.Reverse();
            if (!paths.Exists(known => known.SequenceEqual(path)))
                paths.Add(path);
        }
    }

    /// <summary>The shortest way to a node in line with the end, not through the end, and then straight on to it.</summary>
    private List<OrvexGridNode>? Search(OrvexGridNode from, OrvexGridNode to, OrvexGridNode via, bool ignoreBlocked)
    {
        var open = new Queue<OrvexGridNode>([from]);
        HashSet<OrvexGridNode> seen = [from];
        while (open.TryDequeue(out var current))
        {
            if (current == via)
                return [.. RetracePath(from, via), .. RunBetween(via, to)];
            if (current == to)
                continue;
            foreach (var next in OpenNeighbours(current, ignoreBlocked).Where(seen.Add))
            {
                next.ParentGridNode = current;
                open.Enqueue(next);
            }
        }
        return null;
    }
}
