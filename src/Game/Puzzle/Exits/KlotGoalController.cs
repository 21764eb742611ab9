namespace FenwaDrift.Game.Puzzle;

/// <summary>One exit on the board: says which blocks it takes and when, and changes as blocks leave.</summary>
public sealed partial class KlotGoalController : WorldNode
{
    /// <summary>How close a dragged block must come to be taken.</summary>
    private const float TriggerReach = 0.2f;

    private KlotGoal? _goal;
    private int _size;
    private int _blockRequests;
    private int _unblockRequests;
    private int _jumpingGateCountOnGoal;

    public KlotGoalController()
    {
        View = Add(new ExitView());
        Trigger = Add(new Collider(BoardLayers.Exits));
    }

    public ExitView View { get; }

    /// <summary>The strip of the board right in front of the exit.</summary>
    internal Collider Trigger { get; }

    private KlotGoal Goal => _goal ?? throw new InvalidOperationException("The exit has no model yet.");

    /// <summary>Becomes the given exit, whatever this object was before.</summary>
    public void Initialize(int size, KlotGoal goal)
    {
        (_size, _goal) = (size, goal);
        (_blockRequests, _unblockRequests, _jumpingGateCountOnGoal) = (0, 0, 0);
        var side = goal.GetRotationType();
        Trigger.Boxes =
        [
            .. KlotGrid
                .GetGoalCells(size, default, side)
                .Select(cell =>
                    BoardPlane.Square(cell).Grow(TriggerReach).Intersect(BoardPlane.Square(cell - side.Outward()))
                ),
        ];
        if (IsGoalIce() && !IsGoalGate())
            RequestBlock();
        ProcessGateBlockRequests();
        ShowAsNew();
    }

    public KlotGoal GetGoal() => Goal;

    public int GetSize() => _size;

    public BlockColorTypes GetColor() => Goal.GetGoalColorType();

    public List<BlockColorTypes> GetNextColors() => Goal.GetNextColors();

    public bool IsGoalGate() => Goal.HasStatus(GoalStatusTypes.Gate);

    public bool IsGoalStar() => Goal.HasStatus(GoalStatusTypes.Star);

    public bool IsGoalIce() => Goal.HasStatus(GoalStatusTypes.Ice) && Goal.GetExitClosedCounter() > 0;

    public bool IsJumpingGateJumpable() =>
        !IsGoalGate() && !Goal.HasStatus(GoalStatusTypes.Ice) && Goal.GetDoubleColorNextColorType() is null;

    /// <summary>Whether the block has one of the exit's colours, now or to come. A star block needs a star exit.</summary>
    public bool IsAbleToEatBlockTypeEver(KlotAbstractBlock klotAbstractBlock) =>
        !klotAbstractBlock.IsStatusGray()
        && Goal.HasColor(klotAbstractBlock.GetCurrentColor())
        && (IsGoalStar() || !klotAbstractBlock.IsStatusStar());

    public bool GoalIsReadyToEat()
    {
        ProcessGateBlockRequests();
        return Goal.IsGatePassThrough();
    }

    public void RequestBlock() => _blockRequests++;

    public void RequestUnblock() => _unblockRequests++;

    /// <summary>Lets block and unblock requests cancel out. The exit is blocked while a block request is left.</summary>
    public void ProcessGateBlockRequests()
    {
        if (_blockRequests == 0 && _unblockRequests == 0)
            return;
        var settled = Math.Min(_blockRequests, _unblockRequests);
        _blockRequests -= settled;
        _unblockRequests -= settled;
        Goal.SetBlocked(_blockRequests > 0);
    }

    public int GetJumpingGateCountOnGoal() => _jumpingGateCountOnGoal;

    public void IncreaseJumpingGateCountOnGoal() => _jumpingGateCountOnGoal++;

    public void DecreaseJumpingGateCountOnGoal() => _jumpingGateCountOnGoal--;

    /// <summary>A block has left the board, by any way; with none, a revive pretends that one has.</summary>
    public void SomeGoalEatBlock(KlotAbstractBlock? block)
    {
        if (IsGoalGate())
            ToggleGate();
        if (IsGoalIce())
            MeltIce();
        if (
            block is not null
            && IsAbleToEatBlockTypeEver(block)
            && Goal.ProcessDoubleColorExitColors(block.GetCurrentColor())
        )
            UpdateDoubleColorStatusWithAnim();
    }

    private void ToggleGate()
    {
        var wasOpen = Goal.IsGateOpen;
        Goal.SetGateOpen(!wasOpen || Goal.GetBlocked());
        ScheduleGateUpdate(startsOpen: wasOpen || Goal.GetBlocked());
    }

    private void MeltIce()
    {
        if (Goal.DecrementExitClosedCounter() == 0)
        {
            RequestUnblock();
            Goal.GetGoalStatusType().Remove(GoalStatusTypes.Ice);
            SetActiveTriangle(true);
        }
        UpdateIceStatus();
    }
}
