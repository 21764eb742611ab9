/*
 * Polls the pointer in Update and turns it into begin, drag and end events. _isTouchDown carries
 * the state between updates: a press sets it, later updates raise a drag while the pointer is
 * held, and EndDrag clears it on release or when the application pauses.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Reports drags over the menu, each as a point in pixels and the same point in window widths.</summary>
public sealed class MenuUIScroll : Component
{
    private bool _isTouchDown;

    public event Action<Vector3, Vector3>? OnDragBegin;
    public event Action<Vector3, Vector3>? OnDrag;
    public event Action<Vector3, Vector3>? OnDragEnd;

    protected override void Update()
    {
        if (_isTouchDown && !Stage.Input.IsHeld(Key.Pointer))
        {
            EndDrag();
        }
        else if (_isTouchDown)
        {
            Raise(OnDrag);
        }
        else if (Stage.Input.WasPressed(Key.Pointer))
        {
            _isTouchDown = true;
            Raise(OnDragBegin);
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            EndDrag();
    }

    private static void Raise(Action<Vector3, Vector3>? handlers)
    {
        var point = new Vector3(Stage.Input.PointerPosition, 0);
        // Both axes are divided by the width, so in a window 1000 wide the point (500, 2000) gives
        // (0.5, 2).
        handlers.SafeInvoke(point, point / Stage.Display.Width);
    }

    private void EndDrag()
    {
        _isTouchDown = false;
        Raise(OnDragEnd);
    }
}
