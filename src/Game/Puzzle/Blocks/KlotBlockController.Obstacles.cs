/*
 * Turns the statuses in the block's model into obstacle objects and passes them the events that
 * may wear them down: a block leaving, a timer change, a booster. SetBlockObstacle builds the list
 * afresh from the model, and DropObstacle later takes spent entries out of both list and model.
 * RefreshMovement derives _isHeld and the mover's free axes from the list, while ShowObstacles
 * copies the same state to the view; neither follows the list by itself. While the block is boxed,
 * IsExposed decides which obstacles still feel events.
 */
using Status = FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotBlockController
{
    /// <summary>
    /// The order matters: Last picks the entry nearest the end, and a leaving block is offered to
    /// the entries from the end backwards.
    /// </summary>
    private List<KlotAbstractBlockObstacle> _blockObstacle = [];
    /// <summary>
    /// Cached by RefreshMovement, and read by CanBeDragged to refuse a new drag.
    /// </summary>
    private bool _isHeld;
    /// <summary>
    /// True from the moment one screw is let go until DelayedScrewRemove runs, so that
    /// RemoveSingularScrew ignores further requests.
    /// </summary>
    private bool _someScrewToRemove;

    public IReadOnlyList<KlotAbstractBlockObstacle> Obstacles => _blockObstacle;

    /// <summary>The axes that the block's arrow, if it has one, leaves free.</summary>
    public (bool X, bool Y) FreeAxes =>
        Last<KlotBlockObstacleArrow>() is { } arrow ? (arrow.IsXMoveable, !arrow.IsXMoveable) : (true, true);

    /// <summary>Adds a screw in the colour that the model's counter gives now.</summary>
    public void SetAdditionalScrewObstacle()
    {
        // Tests the field because the Block property throws without a model, while this method
        // only logs and returns.
        if (_block is null)
        {
            Stage.Log.Error("Screw Can't be placed to empty block obstacle list! Something went wrong!");
            return;
        }
        _blockObstacle.Add(CreateBlockObstacle(Status.Screw));
        ShowObstacles();
    }

    /// <summary>Another block is leaving; with none, a booster or a revive has struck. At most one screw goes.</summary>
    public void UpdateObstacleOnBlockJustBeforeGoalEntry(KlotAbstractBlock? block)
    {
        var hasLostScrew = false;
        // Runs backwards because DropObstacle removes the current entry, which would make a
        // forward loop skip the next. If the list empties, that happens at index 0, so the None
        // entry added then is not visited.
        for (var i = _blockObstacle.Count - 1; i >= 0; i--)
        {
            var obstacle = _blockObstacle[i];
            var isScrew = obstacle is KlotBlockObstacleScrew;
            // With two screws, the later one is asked first. If it reports true, the earlier one
            // is not asked; if it reports false, the earlier one gets its turn. Other kinds are
            // asked regardless of hasLostScrew.
            if (IsExposed(obstacle) && !(isScrew && hasLostScrew))
                hasLostScrew |= obstacle.UpdateObstacleOnBlockJustBeforeGoalEntry(block) && isScrew;
            // Stands outside the exposure test, so an obstacle already removed by another route is
            // dropped here too, even in a box.
            if (obstacle.IsObstacleRemoved())
                DropObstacle(obstacle);
        }
        ShowObstacles();
    }

    public void UpdateObstacleOnBlockAfterDestroyed(KlotAbstractBlock? block) =>
        _blockObstacle.ForEach(obstacle => obstacle.UpdateObstacleOnBlockAfterDestroyed(block));

    public void UpdateObstacleGameTimerChange(int decreaseAmount)
    {
        foreach (var obstacle in _blockObstacle.Where(IsExposed))
            obstacle.UpdateObstacleOnTimerChange(decreaseAmount);
        // Only the bomb's figure is refreshed on a timer change; the rest of the picture waits for
        // ShowObstacles. Without a bomb the value is null.
        View.BombSeconds = Last<KlotBlockObstacleBomb>()?.Counter;
    }

    public bool GetIsObstacleEndGame() => _blockObstacle.Exists(obstacle => obstacle.IsObstacleEndGame());

    public FailTypes GetObstacleEndGameReason() => FailTypes.Bomb;

    /// <summary>Takes one layer off a held block. Returns true when there is none, so that the booster may remove the block.</summary>
    public bool BlockDecrementedByBooster()
    {
        // Asks the model, not the cached _isHeld. On a held block the null below stands for "no
        // block is leaving", and the false result tells the booster to leave the block in place.
        if (Block.IsBlockMoveable())
            return true;
        UpdateObstacleOnBlockJustBeforeGoalEntry(null);
        return false;
    }

    private void SetBlockObstacle()
    {
        _blockObstacle = Block.GetStatusTypes().ConvertAll(CreateBlockObstacle);
        // Obstacles are initialized before RefreshMovement reads their HoldsBlock and
        // ShowObstacles reads their counters.
        _blockObstacle.ForEach(obstacle => obstacle.InitializeObstacle());
        RefreshMovement();
        ShowObstacles();
    }

    private KlotAbstractBlockObstacle CreateBlockObstacle(Status statusType)
    {
        var counter = Block.GetObstacleCounter();
        return statusType switch
        {
            Status.Frozen => new KlotBlockObstacleIce(counter),
            Status.ChainedLock => new KlotBlockObstacleLock(counter),
            Status.Bomb => new KlotBlockObstacleBomb(counter),
            Status.Screw => new KlotBlockObstacleScrew(counter, ScrewRemoved, RemoveSingularScrew),
            Status.Screwdriver => new KlotBlockObstacleScrewdriver(BlockColors.FromCounter(counter)),
            Status.Horizontal or Status.Vertical => new KlotBlockObstacleArrow(
                statusType,
                statusType == Status.Horizontal
            ),
            Status.Gray or Status.Star or Status.Key => new KlotBlockObstacleDefault(statusType),
            _ => new KlotBlockObstacleDefault(Status.None),
        };
    }

    /// <summary>
    /// Outside a box every obstacle is exposed; inside one, only those with ActsInsideBox.
    /// </summary>
    private bool IsExposed(KlotAbstractBlockObstacle obstacle) => !_isBoxed || obstacle.ActsInsideBox;

    private void DropObstacle(KlotAbstractBlockObstacle obstacle)
    {
        Block.RemoveObstacleStatusType(obstacle.BlockObstacleStatusType);
        _blockObstacle.Remove(obstacle);
        // Neither list nor model is left without a status. Dropping Frozen from [Frozen, Star]
        // leaves [Star], but dropping it from [Frozen] leaves [None] in both.
        if (_blockObstacle.Count == 0)
        {
            _blockObstacle.Add(CreateBlockObstacle(Status.None));
            Block.SetObstacleStatusType([Status.None]);
        }
        if (obstacle.IsVisualUpdateNecessary())
            RefreshMovement();
    }

    private void RemoveSingularScrew(KlotBlockObstacleScrew screwRemoved)
    {
        if (_someScrewToRemove)
            return;
        // Set before the call below, so a request made while this screw is being removed is
        // already refused.
        _someScrewToRemove = true;
        screwRemoved.RemoveObstacle();
    }

    /// <summary>
    /// Waits a frame, which keeps further single-screw requests shut out until then and works out
    /// movement from the list as it stands at that time.
    /// </summary>
    private void ScrewRemoved() => After(Wait.NextFrame, DelayedScrewRemove);

    private void DelayedScrewRemove()
    {
        _someScrewToRemove = false;
        RefreshMovement();
    }

    private void RefreshMovement()
    {
        // One holding obstacle is enough to stop both axes, and it must be known before the next
        // line uses it. The mover is given true for an axis that is free: a block with an X-only
        // arrow and a holding obstacle passes (false, false), then (true, false) once nothing
        // holds it.
        _isHeld = _blockObstacle.Exists(obstacle => obstacle.HoldsBlock);
        Mover.SetBlockMovementPrevention(FreeAxes.X && !_isHeld, FreeAxes.Y && !_isHeld);
    }

    /// <summary>
    /// Gray, star and key come from the model, the rest from the obstacle list. A missing obstacle
    /// gives null, which overwrites what an earlier state had left in the view.
    /// </summary>
    private void ShowObstacles()
    {
        View.IsGray = Block.IsStatusGray();
        View.HasStar = Block.IsStatusStar();
        View.HasKey = Block.HasStatus(Status.Key);
        View.IceCount = Last<KlotBlockObstacleIce>()?.Counter;
        View.LockCount = Last<KlotBlockObstacleLock>()?.Counter;
        View.BombSeconds = Last<KlotBlockObstacleBomb>()?.Counter;
        View.Screws =
        [
            .. _blockObstacle
                .OfType<KlotBlockObstacleScrew>()
                .Select(screw => KlotUtilController.GetColorFromBlockColorTypes(screw.Color)),
        ];
        View.Screwdriver = Last<KlotBlockObstacleScrewdriver>() is { } screwdriver
            ? KlotUtilController.GetColorFromBlockColorTypes(screwdriver.Color)
            : null;
        View.Arrow = FreeAxes switch
        {
            (true, false) => BlockArrow.Horizontal,
            (false, true) => BlockArrow.Vertical,
            _ => BlockArrow.None,
        };
    }

    private T? Last<T>()
        where T : KlotAbstractBlockObstacle => (T?)_blockObstacle.FindLast(obstacle => obstacle is T);
}
