/*
 * Applies the selected booster to a tapped box or block. Both overloads copy the selection, call
 * Spend, which takes one booster from the stock and clears the selection, and only then change the
 * piece. A box loses one from its counter with either booster, while a block goes through Hit, as
 * do its colour mates under a Magnet.
 */
namespace FenwaDrift.Game.Session;

// What Hammer and Magnet do to the piece that is tapped.
public sealed partial class KlotGameplayBoosterUIController
{
    public void HandleBoosterEffect(KlotBlockBoxController? box)
    {
        if (box is null || _selected is not { } boosterType)
            return;

        Spend(boosterType);
        box.UpdateBoxCounter(-1);
        box.OnBoxWasClickedWithBooster();
    }

    /// <summary>
    /// Answers true when no booster was used, and false when one was. The exception is a gray block
    /// that cannot move, which answers false even with nothing selected.
    /// </summary>
    public bool HandleBoosterEffect(KlotBlockController? block)
    {
        if (block is null)
            return true;

        var model = block.GetKlotAbstractBlock();
        var isGray = model.IsStatusGray();
        if (isGray && model.IsBlockMoveable())
        {
            // A gray block that can move puts the booster away unspent.
            UnequipBooster();
            return true;
        }

        if (_selected is not { } boosterType)
            return !isGray;

        // Collected before the first hit, while the tapped block is still on the board to be
        // matched. A gray block draws no others, so a Magnet then hits that block alone.
        var others = boosterType == BoosterTypes.Magnet && !isGray ? AlsoDrawnByMagnet(block) : [];
        Spend(boosterType);
        Hit(block, boosterType);
        foreach (var other in others)
        {
            // Earlier hits may have removed or eaten a block of the list, so each is checked again
            // just before its turn.
            if (other is { IsActiveInTree: true, IsEaten: false } && !other.GetIsBoxed())
                Hit(other, boosterType);
        }

        return false;
    }

    /// <summary>The other blocks of a block's colour, those with the highest obstacle counter first.</summary>
    private List<KlotBlockController> AlsoDrawnByMagnet(KlotBlockController block) =>
        [
            .. _placement
                .GetAllBlocksWithHammerGrouping(block)
                .OrderBy(other => other.GetKlotAbstractBlock().GetObstacleCounter())
                .Reverse(),
        ];

    private void Hit(KlotBlockController block, BoosterTypes boosterType)
    {
        _strikes.Mark(block, boosterType);
        // The block leaves the board only if the hit reports true; otherwise it stays.
        if (block.BlockDecrementedByBooster())
            block.RemoveBlockWithPermissions(moveWithAnimation: false);
    }

    private void Spend(BoosterTypes boosterType)
    {
        // Only Hammer and Magnet are ever selected, so the other branch means Magnet.
        if (boosterType == BoosterTypes.Hammer)
        {
            Users.ConsumeHammer(1);
            Users.IncreaseLastLevelHammerBoosterCount();
        }
        else
        {
            Users.ConsumeMagnet(1);
            Users.IncreaseLastLevelMagnetBoosterCount();
        }

        _strikes.Strike(boosterType);
        UnequipBooster();
    }
}
