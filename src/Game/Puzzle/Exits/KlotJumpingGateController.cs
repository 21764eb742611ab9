/*
 * Keeps an exit shut by standing on it, and moves on when a block is eaten. Initialize comes
 * first, as it sets the starting exit and the direction; SetGoalsOrderedList then shuts that exit,
 * and each OnSomeBlockEaten opens it and lands on the next exit that takes a gate. LandOn changes
 * the exit's block request and gate count at once, while the sequence only carries the gate and
 * the arrows after it.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A barrier that shuts the exit it sits on, and hops to the next one whenever a block leaves.</summary>
public sealed class KlotJumpingGateController : WorldNode
{
    private const float JumpHeight = 5;
    private const float JumpDuration = 1;
    private const float SecondArrowShare = 0.6f;
    private const float ExitArrowShare = 0.8f;

    private readonly JumpingGateView _view;
    private List<KlotGoalController> _goalsList = [];
    private KlotGoalController? _currentGoal;
    private bool _isRotateClockwise;
    private Sequence? _jumpSequence;

    public KlotJumpingGateController() => _view = Add(new JumpingGateView());

    public KlotGoalController GetCurrentGoal() =>
        _currentGoal ?? throw new InvalidOperationException("The gate stands on no exit yet.");

    public void Initialize(bool isRotateClockwise, int size, KlotGoalController goalGameObject)
    {
        this.KillTweens();
        (_isRotateClockwise, _currentGoal, _jumpSequence) = (isRotateClockwise, goalGameObject, null);
        _view.Reset(size, isRotateClockwise);
    }

    /// <summary>Shuts the gate's first exit.</summary>
    /// <param name="goalsList">All exits, clockwise round the board.</param>
    public void SetGoalsOrderedList(List<KlotGoalController> goalsList)
    {
        _goalsList = goalsList;
        LandOn(GetCurrentGoal(), jumpDuration: 0);
        _jumpSequence?.Complete();
        GetCurrentGoal().ProcessGateBlockRequests();
    }

    public void OnSomeBlockEaten()
    {
        // A jump still under way is ended first, or its late callback would hide the arrow of the
        // exit that is being opened here.
        _jumpSequence?.Complete();
        var left = GetCurrentGoal();
        left.RequestUnblock();
        left.SetActiveTriangle(!left.IsGoalIce());
        left.DecreaseJumpingGateCountOnGoal();
        _view.IsSecondArrowShown = true;
        LandOn(NextJumpableAfter(left), JumpDuration);
    }

    private KlotGoalController NextJumpableAfter(KlotGoalController current)
    {
        var (start, count) = (_goalsList.IndexOf(current), _goalsList.Count);
        // Adding count - 1 before the remainder goes back one place without an index below 0: of 4
        // exits, from index 0, the steps reach 3, 2 and 1. If none of them takes a gate, the gate
        // lands where it stood.
        var step = _isRotateClockwise ? 1 : count - 1;
        return Enumerable
            .Range(1, count - 1)
            .Select(steps => _goalsList[(start + steps * step) % count])
            .FirstOrDefault(goal => goal.IsJumpingGateJumpable(), current);
    }

    private void LandOn(KlotGoalController goal, float jumpDuration)
    {
        _currentGoal = goal;
        goal.RequestBlock();
        goal.IncreaseJumpingGateCountOnGoal();
        AnimateJumpTo(goal, jumpDuration);
    }

    private void AnimateJumpTo(KlotGoalController goal, float jumpDuration)
    {
        var (from, to) = (Position, goal.Position);
        // The ground path is eased here, so the tween below runs linear. The arc 4t(1 - t) gives
        // height 3.75 at a quarter of the time and 5 at half.
        void Fly(float t) => Position = Lift(Vector3.Lerp(from, to, Ease.InOutSine(t)), JumpHeight * 4 * t * (1 - t));

        _jumpSequence = this.Sequence()
            .Insert(0, this.TweenValue(0f, 1f, jumpDuration, Fly).WithEase(Ease.Linear))
            .Insert(0, this.TweenRotation(goal.Rotation, jumpDuration).WithEase(Ease.InOutSine))
            .Insert(0, _view.Jump(goal.GetSize(), jumpDuration))
            .InsertCallback(
                jumpDuration * SecondArrowShare,
                () => _view.IsSecondArrowShown = goal.GetJumpingGateCountOnGoal() < 2
            )
            .InsertCallback(jumpDuration * ExitArrowShare, () => goal.SetActiveTriangle(false));
    }

    // Straight up, perspective would carry a gate on the left or right side out of the window, so it leans to the camera.
    private static Vector3 Lift(Vector3 ground, float height)
    {
        var toCamera = Camera.Main?.Position - ground ?? Vector3.Zero;
        // Sideways shift per unit of height: a camera 2 to the right and 20 away gives 0.1, so 0.5
        // at height 5. Without a camera, or with one no farther off than the jump is high, the
        // gate rises straight.
        var lean = -toCamera.Z > JumpHeight ? toCamera.X / -toCamera.Z : 0;
        return ground + new Vector2(lean * height, 0).AtHeight(height);
    }
}
