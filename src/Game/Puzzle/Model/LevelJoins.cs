namespace FenwaDrift.Game.Puzzle;

/// <summary>The joins of a level, as the blocks that stand on their cells.</summary>
public sealed class LevelJoins
{
    public LevelJoins(KlotGrid grid, List<CombineLevelData> combines)
    {
        foreach (var combine in combines)
        {
            if (
                grid.GetBlockFromGridLoc(combine.locationSelf) is not { } self
                || grid.GetBlockFromGridLoc(combine.locationAbove) is not { } above
                || self == above
                || !combine.locationSelf.IsNextTo(combine.locationAbove)
            )
                continue;
            Bind(combine.bind, self, above);
            Group(self, above);
        }
    }

    /// <summary>Lists of blocks that move together. Two lists that share a block belong to one group.</summary>
    public List<List<KlotAbstractBlock>> Groups { get; } = [];

    /// <summary>One entry for each join of a counted pair; the first positive count of a pair holds.</summary>
    public List<(int Count, KlotAbstractBlock First, KlotAbstractBlock Second)> Bound { get; } = [];

    private void Bind(int bind, KlotAbstractBlock self, KlotAbstractBlock above)
    {
        var listed = Bound.Find(pair =>
            (pair.First, pair.Second) == (self, above) || (pair.First, pair.Second) == (above, self)
        );
        var count = listed.Count > 0 ? listed.Count : bind;
        if (count > 0)
            Bound.Add((count, self, above));
    }

    private void Group(KlotAbstractBlock self, KlotAbstractBlock above)
    {
        KlotAbstractBlock[] pair = [self, above];
        if (Groups.Find(group => pair.Any(group.Contains)) is { } found)
            found.AddRange([.. pair.Except(found)]);
        else
            Groups.Add([.. pair]);
    }
}
