namespace FenwaDrift.Game.Puzzle;

/// <summary>Decides whether a level record is fit to become a board, and says what is wrong when it is not.</summary>
public static class LevelValidator
{
    public const int MaxSide = 64;
    public const int MaxGoalSize = 3;

    /// <summary>An hour, ten times the longest countdown that ships.</summary>
    public const int MaxTimerSeconds = 3600;

    private const int MaxListLength = 4096;
    private const int MaxColorsOrStatuses = 64;

    /// <summary>The first thing that is wrong with the level, or null for a sound one.</summary>
    /// <param name="level">The record to check.</param>
    /// <param name="isUnfinished">Lets pass what only keeps a level from being played, so that the editor can open it.</param>
    public static string? FindProblem(LevelCreationData level, bool isUnfinished = false) =>
        Flaws(level).Concat(isUnfinished ? [] : LooseEnds(level)).FirstOrDefault();

    // Lazy, so that each check may rely on all those before it having passed.
    private static IEnumerable<string> Flaws(LevelCreationData level)
    {
        var grid = level.grid;
        if (grid.rows is < 1 or > MaxSide || grid.cols is < 1 or > MaxSide)
            yield return $"the grid is {grid.rows} x {grid.cols}, and each side must be 1 to {MaxSide}";
        if (grid.cellTypes.Count != grid.rows * grid.cols)
            yield return $"the grid lists {grid.cellTypes.Count} cells instead of {grid.rows * grid.cols}";
        if (
            new[] { level.blocks.Count, level.goals.Count, level.combines.Count, level.boxes.Count }.Max()
            > MaxListLength
        )
            yield return $"a list has more than {MaxListLength} entries";

        IEnumerable<string>[] parts =
        [
            Each("platform", grid.platformCellsLocToColorLookup, platform => PlatformProblem(platform, grid)),
            Each("block", level.blocks, BlockProblem),
            Each("exit", level.goals, goal => GoalProblem(goal, grid)),
            Each("join", level.combines, combine => CombineProblem(combine, grid)),
            Each("box", level.boxes, box => BoxProblem(box, grid)),
        ];
        foreach (var problem in parts.SelectMany(part => part))
            yield return problem;
    }

    private static IEnumerable<string> LooseEnds(LevelCreationData level)
    {
        var grid = level.grid;
        if (grid.cellTypes.TrueForAll(kind => kind == 0))
            yield return "the grid has no playable cell";
        if (level.blocks.Count == 0)
            yield return "there are no blocks";
        if (level.goals.Count == 0)
            yield return "there are no exits";
        if (level.timerDuration is < 1 or > MaxTimerSeconds)
            yield return $"the timer is {level.timerDuration} s, and must be 1 to {MaxTimerSeconds}";

        IEnumerable<string>[] parts =
        [
            Each("block", level.blocks, FootingProblem),
            StackProblems(level.blocks),
            Each("exit", level.goals, goal => SideProblem(goal, grid)),
            FindDroppedExits(level).Select(exit => $"exit {exit.Index} {exit.Problem}"),
            Each("block", level.blocks, block => ColorProblem(block, level.goals)),
        ];
        foreach (var problem in parts.SelectMany(part => part))
            yield return problem;

        string? FootingProblem(BlockLevelData block) =>
            block.GetCells().TrueForAll(cell => IsPlayable(cell, grid)) ? null : "does not stand on playable cells";
    }

    private static IEnumerable<string> Each<T>(string kind, List<T> items, Func<T, string?> findProblem) =>
        items
            .Select((item, index) => findProblem(item) is { } problem ? $"{kind} {index} {problem}" : null)
            .OfType<string>();

    private static string? PlatformProblem(IntIntPair platform, GridLevelData grid)
    {
        if (platform.key < 0 || platform.key >= grid.cellTypes.Count)
            return "lies outside the grid";
        return Unknown<BlockColorTypes>("colour", [platform.value]);
    }

    private static string? BlockProblem(BlockLevelData block)
    {
        if (block.orderedColors.Count == 0)
            return "has no colour";
        return Unknown<BlockShapeTypes>("shape", [block.type])
            ?? Unknown<BlockRotationTypes>("rotation", [block.rotation])
            ?? Unknown<BlockColorTypes>("colour", block.orderedColors)
            ?? Unknown<BlockObstacleStatusTypes>("obstacle", block.statusObstacle);
    }

    private static string? GoalProblem(GoalLevelData goal, GridLevelData grid)
    {
        if (goal.size is < 1 or > MaxGoalSize)
            return $"is {goal.size} cells wide, and must be 1 to {MaxGoalSize}";

        // Loading adds the border that a grid lacks, so an exit may lie just outside.
        return Unknown<BlockRotationTypes>("side", [goal.rotation])
            ?? Unknown<BlockColorTypes>("colour", [goal.color, .. goal.addedColors])
            ?? Unknown<GoalStatusTypes>("obstacle", goal.statusObstacle)
            ?? Outside(goal.GetCells(), grid, margin: 1);
    }

    private static string? CombineProblem(CombineLevelData combine, GridLevelData grid) =>
        Outside([combine.locationSelf, combine.locationAbove], grid);

    private static string? BoxProblem(BoxData box, GridLevelData grid) =>
        box.locations.Count > grid.cellTypes.Count
            ? "lists more cells than the grid has"
            : Outside(box.locations, grid);

    // Only screwed blocks on one pivot merge. Any other stack would be two blocks in one place, of which the board
    // keeps the first.
    private static IEnumerable<string> StackProblems(List<BlockLevelData> blocks) =>
        blocks
            .SelectMany((block, index) => block.GetCells().Select(cell => (Cell: cell, Index: index)))
            .GroupBy(entry => entry.Cell, entry => entry.Index)
            .Select(stack =>
                (
                    stack.Key,
                    First: stack.First(),
                    Other: stack.Skip(1).FirstOrDefault(index => !AreMerged(blocks[stack.First()], blocks[index]), -1)
                )
            )
            .Where(stack => stack.Other >= 0)
            .Select(stack => $"blocks {stack.First} and {stack.Other} share the cell {stack.Key}");

    private static bool AreMerged(BlockLevelData one, BlockLevelData other) =>
        IsScrewed(one) && IsScrewed(other) && one.location == other.location;

    private static bool IsScrewed(BlockLevelData block) =>
        block.statusObstacle.Contains((int)BlockObstacleStatusTypes.Screw);

    /// <summary>The exits that a board cannot hold, and so drops: those on a playable cell, or on a cell of an exit before.</summary>
    /// <returns>The index of each such exit, and where it lies.</returns>
    public static List<(int Index, string Problem)> FindDroppedExits(LevelCreationData level)
    {
        var taken = new Dictionary<KlotGridLoc, int>();
        List<(int, string)> dropped = [];
        foreach (var (index, goal) in level.goals.Index())
        {
            var cells = goal.GetCells();
            if (cells.FindIndex(cell => IsPlayable(cell, level.grid)) is >= 0 and var playable)
                dropped.Add((index, $"lies on the playable cell {cells[playable]}"));
            else if (cells.FindIndex(taken.ContainsKey) is >= 0 and var shared)
                dropped.Add((index, $"shares the cell {cells[shared]} with exit {taken[cells[shared]]}"));
            else
                cells.ForEach(cell => taken[cell] = index);
        }
        return dropped;
    }

    // Each colour of a block's queue leaves in turn, through an exit that has it now or later; a star needs a star exit.
    // A gray block never leaves and need not.
    private static string? ColorProblem(BlockLevelData block, List<GoalLevelData> goals)
    {
        if (block.statusObstacle.Contains((int)BlockObstacleStatusTypes.Gray))
            return null;
        var isStar = block.statusObstacle.Contains((int)BlockObstacleStatusTypes.Star);
        var exits = goals.FindAll(goal => !isStar || goal.statusObstacle.Contains((int)GoalStatusTypes.Star));
        var missing = block.orderedColors.FindIndex(color =>
            !exits.Exists(goal => goal.color == color || goal.addedColors.Contains(color))
        );
        return missing < 0
            ? null
            : $"is {(BlockColorTypes)block.orderedColors[missing]}{(missing > 0 ? " later" : "")}, "
                + $"which no {(isStar ? "star " : "")}exit is";
    }

    // Blocks come to an exit from the side that it faces away from. With no playable cell there, none ever arrives;
    // with one on the other side, a block would leave across the board.
    private static string? SideProblem(GoalLevelData goal, GridLevelData grid)
    {
        var outward = ((BlockRotationTypes)goal.rotation).Outward();
        foreach (var cell in goal.GetCells())
        {
            if (IsPlayable(cell, grid))
                return $"lies on the playable cell {cell}";
            if (IsPlayable(cell + outward, grid))
                return $"faces into the board at {cell}";
            if (!IsPlayable(cell - outward, grid))
                return $"does not border the board at {cell}";
        }
        return null;
    }

    private static string? Unknown<TEnum>(string what, List<int> values)
        where TEnum : struct, Enum
    {
        if (values.Count > MaxColorsOrStatuses)
            return $"has more than {MaxColorsOrStatuses} {what}s";
        var known = Enum.GetValues<TEnum>().Length;
        var index = values.FindIndex(value => value < 0 || value >= known);
        return index < 0 ? null : $"has the unknown {what} {values[index]}";
    }

    private static string? Outside(List<KlotGridLoc> cells, GridLevelData grid, int margin = 0) =>
        cells.TrueForAll(cell => IsInside(cell, grid, margin)) ? null : "lies outside the grid";

    private static bool IsInside(KlotGridLoc cell, GridLevelData grid, int margin) =>
        cell.row >= -margin && cell.row < grid.rows + margin && cell.col >= -margin && cell.col < grid.cols + margin;

    private static bool IsPlayable(KlotGridLoc cell, GridLevelData grid) =>
        IsInside(cell, grid, margin: 0) && grid.cellTypes[cell.col + cell.row * grid.cols] != 0;
}
