using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Game.Puzzle;

/// <summary>Tells whether a block could still get to an exit, were every movable block out of its way.</summary>
public sealed class ReachabilitySearch(KlotGrid grid)
{
    /// <summary>The pivots at which the block stands right in front of the exit, wholly inside its span.</summary>
    public List<KlotGridLoc> GetEntryPoints(KlotGoal goal, KlotAbstractBlock block)
    {
        var side = goal.GetRotationType();
        var goalCells = grid.GetGridLocsFromGoal(goal) ?? [];
        var offsets = block.GetGridLocationDisplacementsFromPivot();
        var front = offsets.Select(offset => side.ProgressOf(offset)).DefaultIfEmpty().Max();
        var lanes = goalCells.ConvertAll(cell => side.LaneOf(cell));
        return
        [
            .. goalCells
                .SelectMany(
                    _ => offsets.Where(offset => side.ProgressOf(offset) == front),
                    (cell, leading) => cell - side.Outward() - leading
                )
                .Distinct()
                .Where(pivot => !block.HasStatus(Horizontal) || goalCells.Exists(cell => cell.row == pivot.row))
                .Where(pivot => !block.HasStatus(Vertical) || goalCells.Exists(cell => cell.col == pivot.col))
                .Where(pivot => offsets.TrueForAll(offset => lanes.Contains(side.LaneOf(pivot + offset))))
                .Where(pivot => grid.CheckBlockToCenteredLocationWithoutBlockCheck(pivot, block)),
        ];
    }

    /// <summary>Whether the block, with everything joined to it, can slide to one of the entry points.</summary>
    /// <param name="block">The block to move.</param>
    /// <param name="goalLocations">The exit's cells.</param>
    /// <param name="goalEntryPoints">The block's entry points for that exit.</param>
    /// <param name="connectedBlocks">The blocks joined directly to it, if any.</param>
    /// <param name="cellVariations">The cell kinds, in which those under immovable blocks count as still.</param>
    /// <param name="joins">The direct partners of every joined block.</param>
    public bool CanReach(
        KlotAbstractBlock block,
        List<KlotGridLoc> goalLocations,
        List<KlotGridLoc> goalEntryPoints,
        List<KlotAbstractBlock>? connectedBlocks,
        CellVariationTypes[,] cellVariations,
        IReadOnlyDictionary<KlotAbstractBlock, List<KlotAbstractBlock>> joins
    )
    {
        if (grid.GetGridLocsFromBlock(block) is not [var start, ..])
            return false;
        var partners = connectedBlocks ?? [];
        var own = block.GetGridLocationDisplacementsFromPivot();
        var locked = GroupOf(partners, joins)
            .SelectMany(member => grid.GetGridLocsFromBlock(member) ?? [])
            .Select(cell => cell - start)
            .Except(own)
            .ToList();
        List<KlotGridLoc> shape = [.. own, .. locked];
        var sunkColors = partners.Append(block).Select(member => member.GetCurrentColor()).ToHashSet();
        var directions = DirectionsOf(block);

        HashSet<KlotGridLoc> visited = [start];
        Queue<KlotGridLoc> frontier = new([start]);
        while (frontier.TryDequeue(out var pivot))
        {
            if (goalEntryPoints.Contains(pivot) && IsGoalEatBlockFromCombinedCheck(pivot, goalLocations, own, locked))
                return true;
            foreach (var next in directions.Select(step => pivot + step))
            {
                if (visited.Add(next) && shape.TrueForAll(offset => IsOpen(next + offset)))
                    frontier.Enqueue(next);
            }
        }
        return false;

        bool IsOpen(KlotGridLoc cell) =>
            grid.IsValidLocation(cell)
            && cellVariations[cell.row, cell.col] == CellVariationTypes.Interactive
            && (grid.GetPlatformColor(cell) is not { } platform || sunkColors.Contains(platform));
    }

    /// <summary>Whether no partner stands between the block, at this pivot, and the exit.</summary>
    private static bool IsGoalEatBlockFromCombinedCheck(
        KlotGridLoc pivotLoc,
        List<KlotGridLoc> goalLocations,
        List<KlotGridLoc> disps,
        List<KlotGridLoc> lockedDisps
    )
    {
        if (goalLocations.Count == 1)
            return true;
        foreach (var offset in disps)
        {
            foreach (var end in goalLocations.Select(cell => cell - pivotLoc))
            {
                if (end.row != offset.row && end.col != offset.col)
                    continue;
                for (var cell = offset; cell != end; cell += offset.StepTowards(end))
                {
                    if (lockedDisps.Contains(cell))
                        return false;
                }
            }
        }
        return true;
    }

    private static KlotGridLoc[] DirectionsOf(KlotAbstractBlock block)
    {
        KlotGridLoc[] vertical = [KlotGridLoc.Down, KlotGridLoc.Up];
        KlotGridLoc[] horizontal = [KlotGridLoc.Right, KlotGridLoc.Left];
        if (block.HasStatus(Vertical))
            return vertical;
        return block.HasStatus(Horizontal) ? horizontal : [.. vertical, .. horizontal];
    }

    private static HashSet<KlotAbstractBlock> GroupOf(
        List<KlotAbstractBlock> partners,
        IReadOnlyDictionary<KlotAbstractBlock, List<KlotAbstractBlock>> joins
    )
    {
        HashSet<KlotAbstractBlock> group = [];
        Stack<KlotAbstractBlock> waiting = new(partners);
        while (waiting.TryPop(out var member))
        {
            if (group.Add(member))
                joins.GetValueOrDefault(member)?.ForEach(waiting.Push);
        }
        return group;
    }
}
