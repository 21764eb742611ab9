namespace FenwaDrift.Game.Session;

/// <summary>Turns the finger into down, drag and up events for the board, and ignores touches that begin on the UI.</summary>
public sealed class InputGameplayController : Component
{
    private bool _isTouchDown;
    private Vector3 _touchPreviousPos;
    private Vector3 _touchTotalDragDelta;

    public event Action? OnTouchDown;
    public event Action? OnTouchUp;

    /// <summary>Raised in every frame of a touch, with its latest and its whole movement in screen widths.</summary>
    public event Action<Vector3, Vector3>? OnTouchDrag;

    public bool IsInputDetectionActive { get; private set; }

    /// <summary>Whether the last touch ended because the finger was lifted, and not because the game broke it off.</summary>
    public bool WasFingerLifted { get; private set; }

    private Vector3 TouchInScreenWidths => GetTouchPosition() / Stage.Display.Width;

    public void SetInputDetectionStatus(bool isActive) => IsInputDetectionActive = isActive;

    /// <summary>The finger's pixel from the bottom-left corner, or zero while no finger is down.</summary>
    public Vector3 GetTouchPosition() =>
        Stage.Input.IsHeld(Key.Pointer) ? new Vector3(Stage.Input.PointerPosition, 0) : Vector3.Zero;

    /// <summary>Ends the touch now. The event is raised even when there was none.</summary>
    public void SimulateTouchUp() => EndTouch(wasFingerLifted: false);

    /// <summary>Presses the element that this controller sits on, if that answers to presses.</summary>
    public void SimulateTouchDownForTheFirstTime() => (Parent as IPressHandler)?.OnPress(Stage.Ui.Pointer);

    protected override void Update()
    {
        if (!IsInputDetectionActive)
            return;
        if (_isTouchDown && Stage.Input.IsHeld(Key.Pointer))
            ContinueTouch();
        else if (_isTouchDown)
            EndTouch(Stage.Input.WasReleased(Key.Pointer));
        else if (Stage.Input.WasPressed(Key.Pointer) && Camera.Main is not null && !Stage.Ui.IsPointerOverUi)
            BeginTouch();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            SimulateTouchUp();
    }

    private void BeginTouch()
    {
        _isTouchDown = true;
        _touchTotalDragDelta = Vector3.Zero;
        _touchPreviousPos = TouchInScreenWidths;
        OnTouchDown.SafeInvoke();
    }

    private void ContinueTouch()
    {
        var delta = TouchInScreenWidths - _touchPreviousPos;
        _touchTotalDragDelta += delta;
        _touchPreviousPos = TouchInScreenWidths;
        OnTouchDrag.SafeInvoke(delta, _touchTotalDragDelta);
    }

    private void EndTouch(bool wasFingerLifted)
    {
        _isTouchDown = false;
        WasFingerLifted = wasFingerLifted;
        OnTouchUp.SafeInvoke();
    }
}
