namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGrid
{
    /// <summary>Puts a level's cells, boxes, platforms, exits and blocks on this new board, and finds its joins.</summary>
    /// <remarks>The record is taken as sound: see <see cref="LevelValidator"/>.</remarks>
    public LevelJoins Lay(LevelCreationData level)
    {
        SetCellVariations(
            Locations.Where(loc => level.grid.cellTypes[loc.ToIndex(MaxCols)] == 1),
            CellVariationTypes.Interactive
        );
        SetBoxes(level.boxes);
        SetCellPlatformColorsArray(ReadPlatforms(level.grid.platformCellsLocToColorLookup));
        foreach (var goal in level.goals)
            AddGoalToCenteredLocation(goal.size, goal.location, goal.ToModel());
        foreach (var block in level.blocks)
            AddBlockToCenteredLocation(block.location, block.ToModel(), isIncrementPoints: true);
        var joins = new LevelJoins(this, level.combines);
        UpdateAllStillCells();
        return joins;
    }

    private BlockColorTypes?[,] ReadPlatforms(List<IntIntPair> platforms)
    {
        var colors = new BlockColorTypes?[MaxRows, MaxCols];
        foreach (var platform in platforms)
        {
            var (row, col) = KlotGridLoc.FromIndex(platform.key, MaxCols);
            colors[row, col] = (BlockColorTypes)platform.value;
        }
        return colors;
    }
}
