/*
 * Moves a hand picture to the pointer with each Update and shrinks it while a touch is down,
 * measuring both sizes from the scale found on waking.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A hand whose fingertip follows the pointer, for recording play.</summary>
public sealed class FollowCursorUI : Image
{
    private const float PressShrink = 0.2f;
    private const float PressSeconds = 0.1f;

    /// <summary>
    /// As fractions of the picture: 50 of 128 from the left and 5 of 128 below the top, about
    /// (0.39, 0.96). As the pivot, it is the point that lands on the pointer.
    /// </summary>
    private static readonly Vector2 Fingertip = new(50 / 128f, 1 - 5 / 128f);

    private readonly InputGameplayController? _input;
    /// <summary>
    /// The scale at waking, not the width and height; from 1, a press goes to 0.8.
    /// </summary>
    private Vector2 _size;

    /// <param name="input">The touches that make the hand shrink; without it the hand keeps its size.</param>
    public FollowCursorUI(InputGameplayController? input = null)
        : base("icons/hand") => (_input, Size, Pivot) = (input, new Vector2(200), Fingertip);

    public void Activate() => Active = true;

    public void Deactivate() => Active = false;

    protected override void Awake()
    {
        _size = Scale;
        _input?.OnTouchDown += SetSizeSmall;
        _input?.OnTouchUp += SetSizeInitial;
    }

    protected override void Update() => WorldPosition = Stage.Ui.Pointer;

    protected override void OnDestroy()
    {
        _input?.OnTouchDown -= SetSizeSmall;
        _input?.OnTouchUp -= SetSizeInitial;
    }

    private void SetSizeSmall() => Resize(_size - new Vector2(PressShrink));

    private void SetSizeInitial() => Resize(_size);

    private void Resize(Vector2 scale)
    {
        // After a quick release the shrinking and growing tweens would otherwise both drive the
        // scale.
        this.KillTweens();
        this.ScaleTo(scale, PressSeconds).WithEase(Ease.OutBack);
    }
}
