/*
 * Lists the cells of each block shape as (row, column) offsets from a pivot, with positive rows
 * pointing down and positive columns right. Each class passes its constructor arguments and its
 * own shape type to KlotAbstractBlock, then overrides one method that hands its offsets to
 * AddToDisplacementsList. Every list starts with (0, 0), the pivot itself, in keeping with the
 * pivot-first order that KlotGrid states for a block's cells.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A single cell.</summary>
public sealed class KlotBlockDot(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.Dot, colorQueue, obstacleCounter)
{
    protected override void SetGridLocationDisplacementsFromPivot() => AddToDisplacementsList((0, 0));
}

/// <summary>Two cells in a row.</summary>
public sealed class KlotBlockLine(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.Line, colorQueue, obstacleCounter)
{
    /// <summary>
    /// The pivot is the left cell, so the block reaches to one side only: with the pivot at (2, 3)
    /// it covers (2, 3) and (2, 4).
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() => AddToDisplacementsList((0, 0), (0, 1));
}

/// <summary>Three cells in a row.</summary>
public sealed class KlotBlockI(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.I, colorQueue, obstacleCounter)
{
    /// <summary>
    /// Here the pivot is the middle cell, with one cell on either side, so a half turn about it
    /// covers the same three cells.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() => AddToDisplacementsList((0, 0), (0, -1), (0, 1));
}

/// <summary>A corner of three cells.</summary>
public sealed class KlotBlockV(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.V, colorQueue, obstacleCounter)
{
    /// <summary>
    /// The pivot is the corner where the two arms meet, one going right and one going down.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() => AddToDisplacementsList((0, 0), (0, 1), (1, 0));
}

/// <summary>A square of four cells.</summary>
public sealed class KlotBlockO(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.O, colorQueue, obstacleCounter)
{
    /// <summary>
    /// The pivot is the top left cell, as a square of four has no middle cell. A quarter turn
    /// clockwise about it takes (1, 1) to (1, -1), so the square keeps its form but covers other
    /// cells.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() =>
        AddToDisplacementsList((0, 0), (0, 1), (1, 0), (1, 1));
}

/// <summary>A row of three with a cell under its left end.</summary>
public sealed class KlotBlockL(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.L, colorQueue, obstacleCounter)
{
    /// <summary>
    /// The foot is (1, -1), one row below the left end; the pivot is the middle of the row.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() =>
        AddToDisplacementsList((0, 0), (0, 1), (0, -1), (1, -1));
}

/// <summary>A row of three with a cell under its right end.</summary>
public sealed class KlotBlockJ(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.J, colorQueue, obstacleCounter)
{
    /// <summary>
    /// Mirrors L: the foot is (1, 1), below the right end.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() =>
        AddToDisplacementsList((0, 0), (0, 1), (1, 1), (0, -1));
}

/// <summary>A row of three with a cell under its middle.</summary>
public sealed class KlotBlockT(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.T, colorQueue, obstacleCounter)
{
    /// <summary>
    /// The foot (1, 0) hangs directly below the pivot.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() =>
        AddToDisplacementsList((0, 0), (1, 0), (0, 1), (0, -1));
}

/// <summary>A cross of five cells.</summary>
public sealed class KlotBlockPlus(
    BlockRotationTypes rotationType,
    List<BlockObstacleStatusTypes> statusType,
    Queue<BlockColorTypes> colorQueue,
    int obstacleCounter
) : KlotAbstractBlock(rotationType, statusType, BlockShapeTypes.Plus, colorQueue, obstacleCounter)
{
    /// <summary>
    /// The four arms surround the pivot evenly, so quarter turns about it cover the same cells.
    /// </summary>
    protected override void SetGridLocationDisplacementsFromPivot() =>
        AddToDisplacementsList((0, 0), (-1, 0), (1, 0), (0, 1), (0, -1));
}
