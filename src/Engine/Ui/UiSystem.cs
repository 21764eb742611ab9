/*
 * Turns the pointer's state into hover, press, drag, wheel and typing calls on UI elements.
 * DispatchInput finds the element under the pointer, updates the hover, and then begins, continues
 * or ends a gesture. A gesture lives in the touched, pressed and dragged fields from press to
 * release, and EndGesture clears them together. Show keeps the canvases sorted back to front,
 * which the hit test walks in reverse.
 */
namespace FenwaDrift.Engine;

/// <summary>Holds the canvases in order, and routes the pointer to the element it is over.</summary>
public sealed class UiSystem
{
    /// <summary>
    /// In canvas units. It is both the travel that starts a drag and the distance within which a
    /// second press counts as part of a double click.
    /// </summary>
    private const float DragThreshold = 20;
    private const float DoubleClickSeconds = 0.3f;

    private readonly List<Canvas> _canvases = [];
    private readonly InputState _input;
    private readonly Display _display;
    private readonly FrameTime _time;
    private Element? _touched;
    private IPressHandler? _pressed;
    private IPressHandler? _hovered;
    private IDragHandler? _dragged;
    private PointerDrag _drag;
    /// <summary>
    /// Set only by a completed click; its age grows with each dispatch.
    /// </summary>
    private (IPressHandler? Target, Vector2 Point, float Age) _lastClick;

    internal UiSystem(InputState input, Display display, FrameTime time) =>
        (_input, _display, _time) = (input, display, time);

    /// <summary>The active canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The pointer as a world point of the canvas.</summary>
    public Vector2 Pointer => _display.ToCanvas(_input.PointerPosition);

    /// <summary>Whether an element caught the pointer in this frame, so that the 3D world should ignore it.</summary>
    public bool IsPointerOverUi { get; private set; }

    public CursorShape Cursor => _hovered?.Cursor ?? CursorShape.Arrow;

    /// <summary>The field that takes what is typed.</summary>
    public InputField? Focus { get; internal set; }

    /// <summary>The foremost element that catches the pointer at a world point.</summary>
    public Element? HitTest(Vector2 point)
    {
        var window = Rect.Around(default, _display.CanvasSize);
        for (var i = _canvases.Count - 1; i >= 0 && window.Contains(point); i--)
        {
            if (HitTest(_canvases[i], window, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a press at a world point would reach now.</summary>
    public IPressHandler? PressTargetAt(Vector2 point)
    {
        // After a click on a button that closes its panel, a press 0.2 seconds later at the same
        // point finds another target and is dropped. A press on the same target passes, unless
        // that target ignores second clicks.
        var target = HandlerOf<IPressHandler>(HitTest(point));

        // The second half of a double click must not land on whatever the first half uncovered.
        var isStray =
            _lastClick.Target is not null
            && (_lastClick.Target != target || target.IgnoresSecondClick)
            && _lastClick.Age < DoubleClickSeconds
            && Vector2.Distance(point, _lastClick.Point) < DragThreshold;
        return isStray ? null : target;
    }

    /// <summary>Ends the current press or drag without a click.</summary>
    public void CancelPointer() => EndGesture(clicked: null);

    /// <summary>
    /// Inserts behind higher orders and in front of equal ones: among orders 0, 1, 1, 5 a new 1
    /// goes to index 3. If no order is as low, the index is -1 + 1 = 0, the very back.
    /// </summary>
    internal void Show(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Hide(Canvas canvas) => _canvases.Remove(canvas);

    internal void DispatchInput()
    {
        _lastClick.Age += _time.RealDelta;
        var point = Pointer;
        var hit = HitTest(point);
        var over = HandlerOf<IPressHandler>(hit);
        IsPointerOverUi = hit is not null;
        Hover(over);

        if (_input.WasPressed(Key.Pointer))
            BeginGesture(hit, point);
        else if (_input.WasReleased(Key.Pointer))
            EndGesture(over);
        else if (_touched is not null)
            ContinueGesture(point);

        if (_input.Wheel != 0)
            HandlerOf<IWheelHandler>(hit)?.OnWheel(_input.Wheel);
        Focus?.TakeKeys(_input);
    }

    /// <summary>
    /// Returns the deepest, foremost hit by asking the children, last one first, before the element
    /// itself. The point is carried into the element's own space, so a matrix without an inverse,
    /// such as a scale of 0, rules out the whole branch. Children can be hit outside their parent's
    /// rectangle unless it clips them.
    /// </summary>
    private static Element? HitTest(Element element, Rect parent, Vector2 point)
    {
        if (!element.Active || element.IgnoresPointer || !Matrix3x2.Invert(element.MatrixIn(parent), out var inverse))
            return null;
        var rect = element.RectIn(parent);
        point = Vector2.Transform(point, inverse);
        var isInside = rect.Contains(point);
        if (element.ClipsChildren && !isInside)
            return null;
        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is Element child and not Canvas && HitTest(child, rect, point) is { } hit)
                return hit;
        }
        return element.BlocksPointer && isInside ? element : null;
    }

    /// <summary>
    /// If the handler found is inactive or not interactable the result is null, and no handler
    /// further up is tried. A disabled control thus does not pass its press on to its parent.
    /// </summary>
    private static T? HandlerOf<T>(Element? hit)
        where T : class
    {
        var handler = hit as T ?? hit?.FindAncestor<T>();
        return handler is Element { IsActiveInTree: true, IsInteractableInTree: true } ? handler : null;
    }

    private void Hover(IPressHandler? handler)
    {
        if (handler == _hovered)
            return;
        var left = _hovered;
        // Stored before the callbacks, so that they already see the new cursor.
        _hovered = handler;
        left?.OnHover(false);
        handler?.OnHover(true);
    }

    private void BeginGesture(Element? hit, Vector2 point)
    {
        CancelPointer();
        if (Focus is { } field && field != hit)
            field.Commit();
        _touched = hit;
        _drag = new PointerDrag(point, point, default);
        // Searches the tree again, because ending the old gesture or committing the field may have
        // changed it.
        _pressed = PressTargetAt(point);
        _pressed?.OnPress(point);
    }

    private void ContinueGesture(Vector2 point)
    {
        // The delta is the step since the last dispatch, as the old point is still read here.
        _drag = _drag with { Point = point, Delta = point - _drag.Point };
        if (_dragged is null && _drag.Travel.Length() > DragThreshold)
            _dragged = FindDragHandler();
        if (_dragged is not Element { IsActiveInTree: true })
            return;
        // Once a drag has begun, another control that was pressed is let go without a click. A
        // control that is itself being dragged stays pressed, and can still be clicked on release.
        if (_pressed is { } pressed && pressed != _dragged)
        {
            _pressed = null;
            pressed.OnRelease(isClick: false);
        }
        _dragged.Drag(_drag);
    }

    /// <summary>
    /// Asks the touched element and then its ancestors. One that declines in BeginDrag leaves the
    /// drag to the next above. If none accepts, the search is repeated on the next dispatch.
    /// </summary>
    private IDragHandler? FindDragHandler()
    {
        for (var element = _touched; element is { IsActiveInTree: true }; element = element.Parent as Element)
        {
            if (element is IDragHandler handler && element.IsInteractableInTree && handler.BeginDrag(_drag))
                return handler;
        }
        return null;
    }

    private void EndGesture(IPressHandler? clicked)
    {
        // The fields are cleared before any callback, so a handler that calls CancelPointer does
        // not end the gesture twice.
        var (pressed, dragged) = (_pressed, _dragged);
        (_touched, _pressed, _dragged) = (null, null, null);
        if (dragged is Element { IsDestroyed: false })
            dragged.EndDrag(_drag);
        if (pressed is not Element { IsDestroyed: false })
            return;
        // Recorded before OnRelease, so that whatever the click uncovers is already guarded
        // against a second press.
        if (pressed == clicked)
            _lastClick = (pressed, _drag.Point, 0);
        pressed.OnRelease(pressed == clicked);
    }
}
