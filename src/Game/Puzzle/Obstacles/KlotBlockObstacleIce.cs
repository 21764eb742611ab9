/*
 * Counts down by one for each departure it is told of, a null block included, and lets go at zero.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Holds a block until so many others have left.</summary>
public sealed class KlotBlockObstacleIce(int iceCounter) : KlotAbstractBlockObstacle(BlockObstacleStatusTypes.Frozen)
{
    public int Counter { get; private set; } = iceCounter;

    public override bool HoldsBlock => true;

    public override bool UpdateObstacleOnBlockJustBeforeGoalEntry(KlotAbstractBlock? block)
    {
        // Raising to 1 first keeps the count from going negative: 3 gives 2, 0 gives 0.
        Counter = Math.Max(Counter, 1) - 1;
        return true;
    }

    public override bool IsObstacleRemoved() => Counter <= 0;

    public override bool IsVisualUpdateNecessary() => IsObstacleRemoved();
}
