namespace FenwaDrift.Game.Editor;

/// <summary>The changes to a level record that need no board.</summary>
public static class LevelEdits
{
    public static void RemoveJoinsAt(this LevelCreationData level, List<KlotGridLoc> cells) =>
        level.combines.RemoveAll(join => cells.Contains(join.locationSelf) || cells.Contains(join.locationAbove));

    public static void RemoveBoxesAt(this LevelCreationData level, List<KlotGridLoc> cells) =>
        level.boxes.RemoveAll(box => box.locations.Exists(cells.Contains));

    /// <summary>Makes a cell still. A block on it stays in the record.</summary>
    public static void RemoveCell(this LevelCreationData level, KlotGridLoc cell)
    {
        var index = level.grid.IndexOf(cell);
        level.grid.cellTypes[index] = 0;
        level.grid.platformCellsLocToColorLookup.RemoveAll(platform => platform.key == index);
    }

    /// <summary>Makes a cell playable. The grid grows on each side that the cell lies on, so that it keeps its border.</summary>
    /// <returns>False, with nothing changed, if the grid may not grow any more.</returns>
    public static bool TryAddCell(this LevelCreationData level, KlotGridLoc cell, BlockColorTypes? platformColor)
    {
        var rows = level.grid.rows + (cell.row == 0 || cell.row == level.grid.rows - 1 ? 1 : 0);
        var cols = level.grid.cols + (cell.col == 0 || cell.col == level.grid.cols - 1 ? 1 : 0);
        if (Math.Max(rows, cols) > LevelValidator.MaxSide)
            return false;

        var shift = new KlotGridLoc(cell.row == 0 ? 1 : 0, cell.col == 0 ? 1 : 0);
        var grid = level.grid = level.grid.Rearranged(rows, cols, old => old + shift);
        level.blocks.ForEach(block => block.location += shift);
        level.goals.ForEach(goal => goal.location += shift);
        level.boxes.ForEach(box => box.locations = box.locations.ConvertAll(old => old + shift));
        foreach (var join in level.combines)
            (join.locationSelf, join.locationAbove) = (join.locationSelf + shift, join.locationAbove + shift);

        var index = grid.IndexOf(cell + shift);
        grid.cellTypes[index] = 1;
        if (platformColor is { } color)
            grid.platformCellsLocToColorLookup.Add(new IntIntPair(index, (int)color));
        return true;
    }

    /// <summary>A new grid of the given size, with every cell and platform of this one moved to its new place.</summary>
    public static GridLevelData Rearranged(
        this GridLevelData source,
        int rows,
        int cols,
        Func<KlotGridLoc, KlotGridLoc> move
    )
    {
        var grid = new GridLevelData
        {
            rows = rows,
            cols = cols,
            cellTypes = [.. new byte[rows * cols]],
        };
        foreach (var (index, kind) in source.cellTypes.Index())
            grid.cellTypes[Moved(index)] = kind;
        grid.platformCellsLocToColorLookup = source.platformCellsLocToColorLookup.ConvertAll(platform => new IntIntPair(
            Moved(platform.key),
            platform.value
        ));
        return grid;

        int Moved(int index) => grid.IndexOf(move(KlotGridController.GetKlotGridLocFromIndex(index, source.cols)));
    }

    private static int IndexOf(this GridLevelData grid, KlotGridLoc cell) =>
        KlotGridController.GetCellTypeIndex(cell.row, cell.col, grid.cols);
}
