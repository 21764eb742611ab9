/*
 * Turns stored level records into live models, and a block back into a record. ToModel casts the
 * record's plain numbers to enums, and CreateBlock picks the class for the shape. ToLevelData goes
 * the other way with a pivot from its caller, which lets a block that has lost its front colour be
 * spawned again as a remainder. Each conversion builds new lists and queues, so a model's later
 * changes leave its record alone.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Makes the models of blocks and exits from what a level says about them.</summary>
public static class KlotModelFactory
{
    /// <exception cref="ArgumentException">The shape is none of the nine.</exception>
    public static KlotAbstractBlock CreateBlock(
        int counter,
        BlockShapeTypes blockType,
        BlockRotationTypes rotation,
        List<BlockObstacleStatusTypes> status,
        Queue<BlockColorTypes> blockColors
    ) =>
        blockType switch
        {
            BlockShapeTypes.Dot => new KlotBlockDot(rotation, status, blockColors, counter),
            BlockShapeTypes.Line => new KlotBlockLine(rotation, status, blockColors, counter),
            BlockShapeTypes.I => new KlotBlockI(rotation, status, blockColors, counter),
            BlockShapeTypes.V => new KlotBlockV(rotation, status, blockColors, counter),
            BlockShapeTypes.O => new KlotBlockO(rotation, status, blockColors, counter),
            BlockShapeTypes.L => new KlotBlockL(rotation, status, blockColors, counter),
            BlockShapeTypes.J => new KlotBlockJ(rotation, status, blockColors, counter),
            BlockShapeTypes.T => new KlotBlockT(rotation, status, blockColors, counter),
            BlockShapeTypes.Plus => new KlotBlockPlus(rotation, status, blockColors, counter),
            _ => throw new ArgumentException("Invalid block type"),
        };

    /// <summary>
    /// The shape number is clamped before the cast: -1 becomes a huge uint and then 255, and 300
    /// becomes 255 too, so neither can wrap round to a small number that names a shape. The order
    /// of the colours is kept, since the first one is the current colour.
    /// </summary>
    public static KlotAbstractBlock ToModel(this BlockLevelData block) =>
        CreateBlock(
            block.counter,
            (BlockShapeTypes)uint.Min((uint)block.type, byte.MaxValue),
            (BlockRotationTypes)block.rotation,
            block.statusObstacle.ConvertAll(status => (BlockObstacleStatusTypes)status),
            new Queue<BlockColorTypes>(block.orderedColors.Select(color => (BlockColorTypes)color))
        );

    /// <summary>The record of the block as it is now, standing on the given pivot.</summary>
    public static BlockLevelData ToLevelData(this KlotAbstractBlock block, KlotGridLoc pivot) =>
        new()
        {
            type = (int)block.GetShapeType(),
            rotation = (byte)block.GetRotationType(),
            counter = block.GetObstacleCounter(),
            location = pivot,
            orderedColors = [.. block.GetColorQueue().Select(color => (int)color)],
            statusObstacle = block.GetStatusTypes().ConvertAll(status => (int)status),
        };

    /// <summary>
    /// The size and location stay behind in the record; GetCells below reads them from there.
    /// </summary>
    public static KlotGoal ToModel(this GoalLevelData goal) =>
        new(
            (BlockColorTypes)goal.color,
            (BlockRotationTypes)goal.rotation,
            goal.statusObstacle.ConvertAll(status => (GoalStatusTypes)status),
            goal.addedColors.ConvertAll(color => (BlockColorTypes)color),
            goal.boolFlag,
            goal.counter
        );

    /// <summary>
    /// Builds a whole model just to ask for its cells, so an unknown shape throws here as it does
    /// in CreateBlock.
    /// </summary>
    public static List<KlotGridLoc> GetCells(this BlockLevelData block) =>
        block.ToModel().GetCellsAround(block.location);

    /// <summary>
    /// Needs no model: size, centre and side are enough.
    /// </summary>
    public static List<KlotGridLoc> GetCells(this GoalLevelData goal) =>
        KlotGrid.GetGoalCells(goal.size, goal.location, (BlockRotationTypes)goal.rotation);
}
