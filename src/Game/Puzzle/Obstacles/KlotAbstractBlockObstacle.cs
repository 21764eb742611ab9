namespace FenwaDrift.Game.Puzzle;

/// <summary>The live state of one obstacle on a block.</summary>
public abstract class KlotAbstractBlockObstacle(BlockObstacleStatusTypes obstacleType)
{
    public BlockObstacleStatusTypes BlockObstacleStatusType { get; } = obstacleType;

    /// <summary>Whether the block cannot be picked up while it carries this obstacle.</summary>
    public virtual bool HoldsBlock => false;

    /// <summary>Whether the obstacle still reacts while a box covers its block.</summary>
    public virtual bool ActsInsideBox => false;

    public virtual bool InitializeObstacle() => true;

    /// <summary>The level's countdown has fallen by so many seconds, or risen when the number is negative.</summary>
    public virtual void UpdateObstacleOnTimerChange(int decreaseAmount) { }

    /// <summary>Another block is leaving the board; with none, a booster or a revive has struck.</summary>
    public virtual bool UpdateObstacleOnBlockJustBeforeGoalEntry(KlotAbstractBlock? block) => true;

    public virtual bool UpdateObstacleOnBlockAfterDestroyed(KlotAbstractBlock? block) => true;

    /// <summary>The obstacle's own block has left.</summary>
    public virtual bool UpdateBlockDestroyed() => true;

    public virtual bool IsObstacleRemoved() => false;

    public virtual bool IsObstacleEndGame() => false;

    /// <summary>Whether the block must look over its remaining obstacles as soon as this one is removed.</summary>
    public virtual bool IsVisualUpdateNecessary() => true;
}

/// <summary>A mark with no state, whose meaning lies with others: gray, a star, a key, or nothing at all.</summary>
public sealed class KlotBlockObstacleDefault(BlockObstacleStatusTypes obstacleType)
    : KlotAbstractBlockObstacle(obstacleType);

/// <summary>Keeps a block to one of the board's axes.</summary>
public sealed class KlotBlockObstacleArrow(BlockObstacleStatusTypes obstacleType, bool isXMoveable)
    : KlotAbstractBlockObstacle(obstacleType)
{
    public bool IsXMoveable { get; } = isXMoveable;
}

/// <summary>Takes a screw of its colour out of every screwed block when its own block leaves.</summary>
public sealed class KlotBlockObstacleScrewdriver(BlockColorTypes colorType)
    : KlotAbstractBlockObstacle(BlockObstacleStatusTypes.Screwdriver)
{
    public BlockColorTypes Color { get; } = colorType;
}
