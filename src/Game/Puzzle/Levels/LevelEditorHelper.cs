/*
 * Changes level records in place, in two independent ways. Recolouring draws one mapping of the
 * palette and applies it to blocks, exits and platforms alike, so a block still matches the exits
 * it matched before. Trimming builds a new grid from the playable cells, then shifts every stored
 * location by the offsets that the cut returns, so both must stay in step. Neither validates the
 * record.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The changes made to a level record on its way to or from the configuration.</summary>
public static partial class LevelEditorHelper
{
    /// <summary>Maps the palette onto itself. A seed of 0 draws from the game's generator; any other stands alone.</summary>
    public static Dictionary<BlockColorTypes, BlockColorTypes> GetRandomColorDictionary(int colorSeed)
    {
        var random = colorSeed == 0 ? Stage.Random : new SeededRandom(colorSeed);
        List<BlockColorTypes> untaken = [.. BlockColors.All];
        Dictionary<BlockColorTypes, BlockColorTypes> images = [];
        foreach (var color in BlockColors.All)
        {
            // The list starts with one entry for each colour, so it still holds one at the last
            // pick. Removing each pick keeps two colours from sharing an image; a colour may map
            // to itself.
            images[color] = random.Pick(untaken);
            untaken.Remove(images[color]);
        }
        return images;
    }

    /// <summary>Repaints the whole level with one permutation of the palette.</summary>
    public static void RandomizeColors(int colorSeed, LevelCreationData levelData)
    {
        var images = GetRandomColorDictionary(colorSeed);
        foreach (var block in levelData.blocks)
        {
            block.orderedColors = block.orderedColors.ConvertAll(Repaint);
            // For other obstacles the counter is a count or seconds, which repainting would turn
            // into a number from 0 to 9.
            if (block.statusObstacle.Exists(IsColoredByCounter))
                block.counter = Repaint(block.counter);
        }
        foreach (var goal in levelData.goals)
        {
            goal.color = Repaint(goal.color);
            goal.addedColors = goal.addedColors.ConvertAll(Repaint);
        }
        foreach (var platform in levelData.grid.platformCellsLocToColorLookup)
            platform.value = Repaint(platform.value);

        // Wrapping first means the lookup finds an entry for any stored number: with ten colours,
        // 12 is read as 2 and -1 as 9.
        int Repaint(int color) => (int)images[BlockColors.FromCounter(color)];

        static bool IsColoredByCounter(int status) =>
            (BlockObstacleStatusTypes)status is BlockObstacleStatusTypes.Screw or BlockObstacleStatusTypes.Screwdriver;
    }

    /// <summary>Leaves a border exactly one cell wide round the playable area, and tells whether anything moved.</summary>
    public static bool TrimTileLevelCreationData(LevelCreationData levelCreationData)
    {
        var (level, grid) = (levelCreationData, levelCreationData.grid);
        var platforms = grid.platformCellsLocToColorLookup;
        level.grid = TrimTileLayer(grid.cellTypes, grid.cols, grid.rows, platforms, out var top, out var left) ?? new();
        // The new grid is already in place here. Cutting only at the bottom or right leaves both
        // offsets 0, and locations stay valid.
        if (top == 0 && left == 0)
            return false;

        foreach (var block in level.blocks)
            block.location = Move(block.location);
        foreach (var combine in level.combines)
            (combine.locationSelf, combine.locationAbove) = (Move(combine.locationSelf), Move(combine.locationAbove));
        foreach (var goal in level.goals)
            goal.location = Move(goal.location);
        foreach (var box in level.boxes)
            box.locations = box.locations.ConvertAll(Move);
        return true;

        // With a top of 2, row 5 becomes 3; with -1, row 0 becomes 1. Locations above or left of
        // the cut land on row or column 0.
        KlotGridLoc Move(KlotGridLoc loc) => new(Math.Max(0, loc.row - top), Math.Max(0, loc.col - left));
    }

    /// <summary>The grid cut to its non-zero cells and a border, or null when it has no such cell.</summary>
    public static GridLevelData? TrimTileLayer<TKind>(
        IReadOnlyList<TKind> data,
        int width,
        int height,
        List<IntIntPair> platformCellsLocToColorLookup,
        out int topTrim,
        out int leftTrim
    )
        where TKind : INumber<TKind>
    {
        // The clamp ignores surplus entries and treats missing ones as empty.
        var playable = Enumerable
            .Range(0, Math.Clamp(width * height, 0, data.Count))
            .Where(index => !TKind.IsZero(data[index]))
            .Select(index => KlotGridController.GetKlotGridLocFromIndex(index, width))
            .ToHashSet();
        (topTrim, leftTrim) = (0, 0);
        // Min and Max would throw on an empty set. The offsets stay 0, so the caller moves
        // nothing.
        if (playable.Count == 0)
        {
            Stage.Log.Error("Error, the grid doesn't have any tile cells.");
            return null;
        }

        // A playable cell in row 0 gives -1, which adds a border row instead of cutting.
        var corner = new KlotGridLoc(playable.Min(cell => cell.row) - 1, playable.Min(cell => cell.col) - 1);
        (topTrim, leftTrim) = corner;
        // Playable rows 3 to 5 give a corner row of 2 and 5 - 2 + 2 = 5 rows.
        var trimmed = new GridLevelData
        {
            rows = playable.Max(cell => cell.row) - corner.row + 2,
            cols = playable.Max(cell => cell.col) - corner.col + 2,
        };
        for (var index = 0; index < trimmed.rows * trimmed.cols; index++)
        {
            var old = corner + KlotGridController.GetKlotGridLocFromIndex(index, trimmed.cols);
            trimmed.cellTypes.Add(playable.Contains(old) ? (byte)1 : (byte)0);
        }
        foreach (var platform in platformCellsLocToColorLookup)
        {
            var (row, col) = KlotGridController.GetKlotGridLocFromIndex(platform.key, width) - corner;
            // Platforms beyond the border are dropped. Columns need their own check, since one out
            // of range could yield the index of a cell in another row.
            if (row >= 0 && row < trimmed.rows && col >= 0 && col < trimmed.cols)
                trimmed.platformCellsLocToColorLookup.Add(
                    new(KlotGridController.GetCellTypeIndex(row, col, trimmed.cols), platform.value)
                );
        }
        return trimmed;
    }
}
