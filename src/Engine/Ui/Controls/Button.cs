namespace FenwaDrift.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A rectangle that can be clicked. It has no look of its own; subclasses show its <see cref="State"/>.</summary>
public class Button : Element, IPressHandler
{
    private bool _isHeld;
    private bool _isHovered;

    public Button(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Ends every press, and comes before <see cref="Clicked"/>.</summary>
    public event Action? Released;

    /// <summary>Disabled means the button's own <see cref="Element.Interactable"/>: a locked screen does not grey its buttons.</summary>
    public ButtonState State { get; private set; }

    public bool IgnoresSecondClick { get; init; }

    void IPressHandler.OnPress(Vector2 point)
    {
        _isHeld = true;
        Pressed?.Invoke();
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        _isHeld = false;
        Released?.Invoke();
        if (isClick)
            Clicked?.Invoke();
    }

    void IPressHandler.OnHover(bool isOver) => _isHovered = isOver;

    protected virtual void OnStateChanged() { }

    protected internal override void LateUpdate()
    {
        var state =
            !Interactable ? ButtonState.Disabled
            : !_isHovered ? ButtonState.Normal
            : _isHeld ? ButtonState.Pressed
            : ButtonState.Highlighted;
        if (state == State)
            return;
        State = state;
        OnStateChanged();
    }
}
