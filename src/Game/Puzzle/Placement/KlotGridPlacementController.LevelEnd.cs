/*
 * Decides when a level is won or lost. PlanWaysOut stores a block's possible exits and entry
 * points, and ForgetWaysOut drops them when it leaves. Departures call ScheduleGameEndCheck, and
 * LateUpdate then looks for a win first and, through AreAllStuck on both lists, for a board on
 * which nothing can get out. Bombs bypass this and report their loss at once. A revive advances
 * the board in passes until a block is free, the win test succeeds or the passes run out.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridPlacementController
{
    private const int MaxRevivePasses = 10;
    private const int MaxPostponedChecks = 100;

    /// <summary>For every block, the exits that could ever take it and the pivots from which each would.</summary>
    private readonly Dictionary<
        KlotBlockController,
        List<(KlotGoalController Goal, List<KlotGridLoc> EntryPoints)>
    > _waysOut = [];

    /// <summary>The blocks that have a way out without a gate. Those found stuck go to the back of their list.</summary>
    private readonly List<KlotBlockController> _notGatedBlockList = [];
    /// <summary>
    /// Blocks whose exits are all gates, and also blocks with no exit at all.
    /// </summary>
    private readonly List<KlotBlockController> _gatedBlockList = [];
    private bool _pendingGameEndCheck;
    private bool _nextFrameGameEndCheck;
    private bool _isAlreadyGameSuccess;
    private int _repetitiveGameEndChecks;

    /// <summary>Passes the countdown's seconds on to the bombs; the first that goes off loses the level.</summary>
    public void GameTimerChangeUpdate(int decreaseAmount)
    {
        foreach (var block in _blockControllerList)
        {
            block.UpdateObstacleGameTimerChange(decreaseAmount);
            if (!block.GetIsObstacleEndGame())
                continue;
            // Returning here means that one tick reports one loss; the blocks after this one do
            // not receive the tick.
            gridController.CallOnGridLevelFail(block.GetObstacleEndGameReason());
            return;
        }
    }

    /// <summary>Whether no block can reach an exit that is open for it.</summary>
    public bool CheckNoBlockToGateFail() =>
        _waysOut.Count > 0 && AreAllStuck(_notGatedBlockList) && AreAllStuck(_gatedBlockList);

    /// <summary>After a revive, advances the board as if blocks had left until one can reach an exit again.</summary>
    public void PassToNextGridStateWithoutGateFailCheck()
    {
        for (var pass = 0; pass < MaxRevivePasses; pass++)
        {
            SomeBlockEatenUpdate(null);
            if (gridController.CheckAllBlockPointsRetrieved(isDummyCheck: true))
            {
                // The dummy check only asks; the scheduled one makes the real call in LateUpdate.
                ScheduleGameEndCheck();
                return;
            }
            if (!CheckNoBlockToGateFail())
                return;
        }
        gridController.CallOnGridLevelFail(FailTypes.Gate);
    }

    /// <summary>The level is won, and its success page comes after so many seconds.</summary>
    public void OnAwaitingLevelPassed(float awaitTime) =>
        _blockControllerList.ForEach(block => block.OnWaitingForGameSuccessEnd(awaitTime));

    protected override void LateUpdate()
    {
        if (!_pendingGameEndCheck)
            return;
        CheckGameEndUpdate();
        (_pendingGameEndCheck, _nextFrameGameEndCheck) = (_nextFrameGameEndCheck, false);
    }

    private void ResetLevelEnd()
    {
        _waysOut.Clear();
        _notGatedBlockList.Clear();
        _gatedBlockList.Clear();
        (_pendingGameEndCheck, _nextFrameGameEndCheck, _isAlreadyGameSuccess, _repetitiveGameEndChecks) = (
            false,
            false,
            false,
            0
        );
    }

    /// <summary>
    /// Call once for a block until ForgetWaysOut, as the list would otherwise hold it twice.
    /// TrueForAll is true for an empty list, so a block without exits lands among the gated ones,
    /// where it counts as stuck.
    /// </summary>
    private void PlanWaysOut(KlotBlockController controller)
    {
        var block = controller.GetKlotAbstractBlock();
        var goals = _goalControllerList.FindAll(goal =>
            goal.IsAbleToEatBlockTypeEver(block) && gridController.IsGoalOrientedToEatBlock(goal.GetGoal(), block)
        );
        _waysOut[controller] = goals.ConvertAll(goal =>
            (goal, gridController.GetTheoreticalGoalBlockEatPivotLocations(goal.GetGoal(), block))
        );
        (goals.TrueForAll(goal => goal.IsGoalGate()) ? _gatedBlockList : _notGatedBlockList).Add(controller);
    }

    /// <summary>
    /// The dictionary and both lists must change together, because AreAllStuck looks up every
    /// listed block in _waysOut without testing for it.
    /// </summary>
    private void ForgetWaysOut(KlotBlockController controller)
    {
        _waysOut.Remove(controller);
        _gatedBlockList.Remove(controller);
        _notGatedBlockList.Remove(controller);
    }

    private void ScheduleGameEndCheck()
    {
        // A request made while one is pending also books the next frame. Two calls in one frame
        // give a check now and another a frame later, and a call made during the check itself
        // survives the swap in LateUpdate.
        _nextFrameGameEndCheck |= _pendingGameEndCheck;
        _pendingGameEndCheck = true;
    }

    private void CheckGameEndUpdate()
    {
        // The |= still runs the call after a win, but the flag stays true until ResetLevelEnd, so
        // a won level cannot fail afterwards.
        _isAlreadyGameSuccess |= gridController.CheckAllBlockPointsRetrieved(isDummyCheck: false);
        if (!_isAlreadyGameSuccess && CheckNoBlockToGateFail())
            gridController.CallOnGridLevelFail(FailTypes.Gate);
    }

    private bool AreAllStuck(List<KlotBlockController> blocks)
    {
        // Compares references, so callers must pass one of the two fields and not a copy.
        var isGated = blocks == _gatedBlockList;
        var cells = Grid.CreateCurrentInteractiveCellsOnBoard(out var hasImmovableBlocks);
        // The copy is needed because the loop reorders the list.
        foreach (var controller in blocks.ToList())
        {
            var (block, ways) = (controller.GetKlotAbstractBlock(), _waysOut[controller]);
            // With no exit that lets blocks through at present, the block counts as stuck and
            // needs no search.
            if (!ways.Exists(way => way.Goal.GetGoal().IsGatePassThrough()))
                continue;
            if (GetBlockLocs(block) is null)
            {
                PostponeGameEndCheck(block, isGated);
                return false;
            }

            var partners = _klotConnectedBlockDict.GetValueOrDefault(block);
            // A block with an ordinary exit, no partners and no immovable blocks on the board is
            // taken to be free, which spares the search.
            var needsNoSearch = !isGated && partners is null && !hasImmovableBlocks;
            if (needsNoSearch || ways.Exists(way => CanReach(way.Goal, way.EntryPoints)))
                return false;
            // Moves the stuck block to the back, so the next check starts with likelier ones: if A
            // is stuck and B free, [A, B, C] becomes [B, C, A].
            blocks.Remove(controller);
            blocks.Add(controller);

            // Partners are only the direct joins; the whole dictionary goes along so that the
            // search can follow them to the rest of the group.
            bool CanReach(KlotGoalController goal, List<KlotGridLoc> entryPoints) =>
                goal.GoalIsReadyToEat()
                && gridController.CheckIfBlockCanMoveToLocations(
                    block,
                    Grid.GetGridLocsFromGoal(goal.GetGoal())!,
                    entryPoints,
                    partners,
                    cells,
                    _klotConnectedBlockDict
                );
        }
        return true;
    }

    /// <summary>A block that is lifted off the model cannot be judged; try again next frame, but not for ever.</summary>
    private void PostponeGameEndCheck(KlotAbstractBlock block, bool isGated)
    {
        var kind = isGated ? "gatedBlock" : "notGatedBlock";
        var text = $"Re-Schedule Game End Check for {kind} {block.GetCurrentColor()} shape {block.GetShapeType()}";
        var reporter = Service<ICrashReporter>();
        if (isGated)
            reporter.Log(text);
        else
            reporter.ReportNonFatal(new InvalidOperationException(text));
        Stage.Log.Error(text);

        // Postponements 1 to 100 book another check; number 101 reports, resets the count and
        // books none. The count adds up across separate episodes, since a successful check does
        // not clear it.
        if (++_repetitiveGameEndChecks <= MaxPostponedChecks)
        {
            ScheduleGameEndCheck();
            return;
        }
        reporter.ReportNonFatal(new InvalidOperationException(text));
        _repetitiveGameEndChecks = 0;
    }
}
