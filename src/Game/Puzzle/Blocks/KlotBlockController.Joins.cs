namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotBlockController
{
    /// <summary>Whether a counted join keeps the block from leaving.</summary>
    public bool GetIsBinded() => _isBinded;

    public void SetIsBinded(bool isBinded) => _isBinded = isBinded;

    /// <summary>Shows the pieces that join this block to its neighbours, keyed by cell in the block's own frame.</summary>
    public void InitializeCombineVisual(Dictionary<KlotGridLoc, JoinLink> gridToMaterialDict) =>
        View.Joins.Initialize(_klotUtilController.GetPropertyBlockForShiftingColors(Block), gridToMaterialDict);

    public void UpdateCombineBind(int bindCount, KlotAbstractBlock abstractBlock)
    {
        View.Joins.UpdateCombineBind(bindCount, abstractBlock);
        View.Joins.UpdateAppearance();
    }

    /// <summary>Drops the join with another block, from the picture and from the board's map.</summary>
    public void RemoveBlockConnections(KlotAbstractBlock block2)
    {
        View.Joins.RemoveConnection(block2);
        _placement?.RemoveConnections(Block, block2);
    }

    public void SetHasParentContainer(KlotBlockMultipleContainer container)
    {
        Container = container;
        Mover.RemoveRigidBody();
    }

    /// <summary>Makes a member of a group a lone block again.</summary>
    public void SetBlockMoveableAndAddRigidbody()
    {
        (Container, _isBinded) = (null, false);
        Mover.AddComponentRigidBodyAndSetTrue();
    }
}
