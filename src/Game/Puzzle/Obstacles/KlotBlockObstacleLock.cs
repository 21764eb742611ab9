/*
 * Works like a countdown that only departing keys advance, and releases the block at zero.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Holds a block until so many keys have left.</summary>
public sealed class KlotBlockObstacleLock(int lockCounter)
    : KlotAbstractBlockObstacle(BlockObstacleStatusTypes.ChainedLock)
{
    public int Counter { get; private set; } = lockCounter;

    public override bool HoldsBlock => true;
    public override bool ActsInsideBox => true;

    public override bool UpdateObstacleOnBlockJustBeforeGoalEntry(KlotAbstractBlock? block)
    {
        // With no block the comparison is null == false, which is false, so a booster or revive
        // counts as a key.
        if (block?.HasStatus(BlockObstacleStatusTypes.Key) == false)
            return false;
        Counter = Math.Max(Counter, 1) - 1;
        return true;
    }

    public override bool IsObstacleRemoved() => Counter <= 0;
}
