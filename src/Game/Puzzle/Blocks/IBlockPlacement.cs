namespace FenwaDrift.Game.Puzzle;

/// <summary>What a block in play asks of the board, which owns the rules.</summary>
public interface IBlockPlacement
{
    void InvokeBlockDrag(KlotBlockController blockController);

    void InvokeBlockDragEnd(KlotBlockController blockController);

    /// <summary>Notes the cell that the block's pivot is over, and tells whether that is a new one.</summary>
    bool TrackBlock(KlotBlockController blockController);

    /// <summary>Puts the block's model on the latest cell it was over that can take it, and the piece too if one is given.</summary>
    void PlaceBlockToLastValidLocation(KlotBlockController blockController, IDraggablePiece? pieceToMove);

    /// <summary>Puts the block's model on a cell, and the piece too if one is given.</summary>
    void AssignBlockToKlotGridLoc(
        KlotGridLoc placeToLocation,
        KlotBlockController blockController,
        IDraggablePiece? pieceToMove
    );

    void RemoveBlockFromGridTemporarily(KlotBlockController blockController);

    /// <summary>Lets the first of the touched exits that can take the block do so.</summary>
    void GoalDetectedBlock(KlotBlockController blockController, List<KlotGoalController> goalObjList);

    void RemoveBlock(KlotBlockController blockController, bool moveWithAnimation);

    /// <summary>The block's picture is gone as well.</summary>
    void OnBlockEatenGridPlacementUpdate();

    /// <summary>Forgets the join of two blocks, or with no second one all joins of the first.</summary>
    void RemoveConnections(KlotAbstractBlock block1, KlotAbstractBlock? block2);
}
