namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridPlacementController
{
    private readonly Dictionary<KlotBlockController, BlockRotationTypes> _blockToExitSide = [];

    // A group that splits during a removal asks for its exits at once. It waits until that removal is over, so that
    // every counter on the board sees the two blocks leave one after the other.
    private readonly Queue<KlotBlockController> _postponedGoalChecks = new();
    private bool _isRemovingBlock;

    public void GoalDetectedBlock(KlotBlockController blockController, List<KlotGoalController> goalObjList)
    {
        if (goalObjList.Count == 0)
            return;
        if (_isRemovingBlock)
        {
            _postponedGoalChecks.Enqueue(blockController);
            return;
        }

        PlaceBlockToLastValidLocation(blockController, pieceToMove: null);
        var block = blockController.GetKlotAbstractBlock();
        if (
            goalObjList.Find(goal => goal.GoalIsReadyToEat() && CheckGoalEatBlock(block, goal.GetGoal()))
            is not { } exit
        )
            return;
        _blockToExitSide[blockController] = exit.GetGoal().GetRotationType();
        blockController.RemoveBlockWithPermissions(moveWithAnimation: true);
    }

    /// <summary>Takes a block off the board, however it leaves, and has everything that counts blocks count it.</summary>
    public void RemoveBlock(KlotBlockController blockController, bool moveWithAnimation)
    {
        if (!_blockControllerList.Contains(blockController))
            return;
        _isRemovingBlock = true;
        TakeOffBoard(blockController, moveWithAnimation);
        SomeBlockEatenUpdate(blockController.GetKlotAbstractBlock());
        _isRemovingBlock = false;

        if (_blockToExitSide.Remove(blockController, out var side) && moveWithAnimation)
            blockController.StartSteadyMoveToward(side.Outward().ToPlane());
        else
            blockController.InstantBlockDestroy();
        while (_postponedGoalChecks.TryDequeue(out var waiting))
            waiting.InvokeGoalCheckCurrent(isPrioritize: true);
    }

    public void OnBlockEatenGridPlacementUpdate() => OnSomeBlockDestroyed.SafeInvoke();

    /// <summary>Whether the block has the exit's colour, touches it, lies within its width and has a free line to it.</summary>
    private bool CheckGoalEatBlock(KlotAbstractBlock block, KlotGoal goal)
    {
        if (block.GetCurrentColor() != goal.GetGoalColorType())
            return false;
        if (Grid.GetGridLocsFromBlock(block) is not { } cells || Grid.GetGridLocsFromGoal(goal) is not { } goalCells)
            return false;
        return cells.Exists(cell => goalCells.Exists(cell.IsNextTo)) && cells.TrueForAll(HasFreeLine);

        bool HasFreeLine(KlotGridLoc cell)
        {
            var inLine = goalCells.FindAll(end => end.row == cell.row || end.col == cell.col);
            return inLine.Count > 0 && inLine.TrueForAll(end => Grid.IsBlockMoveableBetween(cell, end, block));
        }
    }

    private void TakeOffBoard(KlotBlockController blockController, bool moveWithAnimation)
    {
        var block = blockController.GetKlotAbstractBlock();
        PlaceBlockToLastValidLocation(blockController, blockController);
        var pivot = GetBlockLoc(block);
        gridController.RemoveBlockFromGrid(block);
        _currentBlockToCell.Remove(blockController);
        ResetBlockCellVisits(blockController);
        ForgetWaysOut(blockController);
        RemoveConnections(block, null);
        if (block.GetColorQueue().Count > 1)
        {
            LeaveRemainder(blockController, pivot);
            if (moveWithAnimation)
                BlockAt(pivot)?.View.RiseAfter(KlotBlockMover.SteadyMoveTime);
        }
        _blockControllerList.Remove(blockController);
    }

    /// <summary>Only the front colour leaves: the others stay behind as a new block, which keeps the obstacles.</summary>
    private void LeaveRemainder(KlotBlockController blockController, KlotGridLoc pivot)
    {
        var block = blockController.GetKlotAbstractBlock();
        var leavingColor = block.RemoveCurrentColor();
        var remainder = block.ToLevelData(pivot);
        block.SetObstacleStatusType([BlockObstacleStatusTypes.None]);
        block.SetColorQueue(new([leavingColor]));
        blockController.UpdateVisualColorRepresentation([leavingColor]);
        gridController.SpawnNewBlockAndPlaceToGrid(remainder);
    }

    /// <summary>Advances the whole board by one block; with none, a revive pretends that one has left.</summary>
    private void SomeBlockEatenUpdate(KlotAbstractBlock? block)
    {
        ScheduleGameEndCheck();
        _goalControllerList.ForEach(goal => goal.SomeGoalEatBlock(block));
        foreach (var other in _blockControllerList)
        {
            other.UpdateObstacleOnBlockJustBeforeGoalEntry(block);
            other.UpdateObstacleOnBlockAfterDestroyed(block);
        }
        _boxControllerList.ForEach(box => box.UpdateBoxOnBlockJustBeforeGoalEntry(block));
        foreach (var group in _klotBlockMultipleContainerList.ToList())
            group.SomeGoalEatBlock(block);
        OnSomeBlockBeforeGoalEntry.SafeInvoke();
        ProcessJumpingGateSteps();
    }

    private void ProcessJumpingGateSteps() => _goalControllerList.ForEach(goal => goal.ProcessGateBlockRequests());
}
