namespace FenwaDrift.Game.Puzzle;

/// <summary>Holds a block until a screwdriver of its colour leaves, or a booster takes it out.</summary>
/// <param name="counter">The block's counter, which gives the colour.</param>
/// <param name="screwRemoved">Told when the screw comes out.</param>
/// <param name="removedSingularScrew">Decides whether a booster takes this screw or has taken another already.</param>
public sealed class KlotBlockObstacleScrew(
    int counter,
    Action screwRemoved,
    Action<KlotBlockObstacleScrew> removedSingularScrew
) : KlotAbstractBlockObstacle(BlockObstacleStatusTypes.Screw)
{
    private bool _isObstacleRemoved;

    public BlockColorTypes Color { get; } = BlockColors.FromCounter(counter);

    public override bool HoldsBlock => true;
    public override bool ActsInsideBox => true;

    public void RemoveObstacle()
    {
        _isObstacleRemoved = true;
        screwRemoved();
    }

    /// <summary>Returns whether a screwdriver has taken the screw out.</summary>
    public override bool UpdateObstacleOnBlockJustBeforeGoalEntry(KlotAbstractBlock? block)
    {
        if (block is null)
        {
            removedSingularScrew(this);
            return false;
        }
        var fits =
            block.HasStatus(BlockObstacleStatusTypes.Screwdriver)
            && BlockColors.FromCounter(block.GetObstacleCounter()) == Color;
        if (fits)
            RemoveObstacle();
        return fits;
    }

    public override bool IsObstacleRemoved() => _isObstacleRemoved;

    public override bool IsVisualUpdateNecessary() => false;
}
