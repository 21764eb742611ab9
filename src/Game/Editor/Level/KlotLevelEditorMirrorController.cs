using static FenwaDrift.Game.Puzzle.BlockShapeTypes;

namespace FenwaDrift.Game.Editor;

/// <summary>Builds the level that plays like another one seen in a mirror.</summary>
public sealed class KlotLevelEditorMirrorController
{
    private const int FullTurn = 4;
    private const int HalfTurn = 2;

    private readonly GridLevelData _grid;
    private readonly bool _isVerticalFlip;

    private KlotLevelEditorMirrorController(GridLevelData grid, bool isVerticalFlip) =>
        (_grid, _isVerticalFlip) = (grid, isVerticalFlip);

    /// <param name="isVerticalFlip">Whether top and bottom change places, rather than left and right.</param>
    /// <param name="source">Stays as it is, but shares its lists of colours and obstacles with the result.</param>
    public static LevelCreationData MirrorLevel(bool isVerticalFlip, LevelCreationData source)
    {
        var mirror = new KlotLevelEditorMirrorController(source.grid, isVerticalFlip);
        return new LevelCreationData
        {
            levelNumber = source.levelNumber,
            difficulty = source.difficulty,
            timerDuration = source.timerDuration,
            grid = source.grid.Rearranged(source.grid.rows, source.grid.cols, mirror.Flip),
            blocks = source.blocks.ConvertAll(mirror.FlipBlock),
            goals = source.goals.ConvertAll(mirror.FlipGoal),
            combines = source.combines.ConvertAll(mirror.FlipCombine),
            boxes = source.boxes.ConvertAll(box => new BoxData(box.counter, box.locations.ConvertAll(mirror.Flip))),
        };
    }

    private KlotGridLoc Flip(KlotGridLoc cell) =>
        _isVerticalFlip ? new(_grid.rows - 1 - cell.row, cell.col) : new(cell.row, _grid.cols - 1 - cell.col);

    /// <summary>Top to bottom is left to right and half a turn.</summary>
    private byte Turned(int leftToRightRotation) =>
        (byte)((leftToRightRotation + (_isVerticalFlip ? HalfTurn : 0) + FullTurn) % FullTurn);

    private BlockLevelData FlipBlock(BlockLevelData block)
    {
        var shape = (BlockShapeTypes)block.type;
        var (type, rotation) = shape switch
        {
            Dot or I or Plus => (shape, block.rotation),
            BlockShapeTypes.Line => (shape, 2 - block.rotation),
            V or O => (shape, 1 - block.rotation),
            L => (J, -block.rotation),
            J => (L, -block.rotation),
            T => (T, -block.rotation),
            _ => (Dot, 0),
        };
        return new BlockLevelData
        {
            type = (int)type,
            rotation = Turned(rotation),
            counter = block.counter,
            location = Flip(block.location),
            orderedColors = block.orderedColors,
            statusObstacle = block.statusObstacle,
        };
    }

    private GoalLevelData FlipGoal(GoalLevelData goal)
    {
        // An exit of two cells runs clockwise from its anchor, so in the mirror its other cell is the anchor.
        var anchor = goal.size == 2 ? goal.GetCells()[1] : goal.location;

        var isDirection = goal.statusObstacle.Contains((int)GoalStatusTypes.JumpingGate);
        return new GoalLevelData
        {
            boolFlag = goal.boolFlag != isDirection,
            size = goal.size,
            rotation = Turned(-goal.rotation),
            color = goal.color,
            counter = goal.counter,
            statusObstacle = goal.statusObstacle,
            addedColors = goal.addedColors,
            location = Flip(anchor),
        };
    }

    private CombineLevelData FlipCombine(CombineLevelData join) =>
        new(join.bind, Flip(join.locationSelf), Flip(join.locationAbove));
}
