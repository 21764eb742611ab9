namespace FenwaDrift.Engine;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}

/// <summary>An element that answers to presses on itself or on anything under it. Points are world points.</summary>
public interface IPressHandler
{
    CursorShape Cursor => CursorShape.Hand;

    /// <summary>Whether a double click counts as one, for a control that stays in place after starting something.</summary>
    bool IgnoresSecondClick => false;

    void OnPress(Vector2 point);

    /// <summary>Ends every press. It is a click unless the pointer left, a drag took over or the window lost focus.</summary>
    void OnRelease(bool isClick);

    void OnHover(bool isOver) { }
}

/// <summary>A drag so far, in world points.</summary>
public readonly record struct PointerDrag(Vector2 Start, Vector2 Point, Vector2 Delta)
{
    public Vector2 Travel => Point - Start;
    public bool IsHorizontal => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y);
}

/// <summary>An element that answers to drags that begin on itself or on anything under it.</summary>
public interface IDragHandler
{
    /// <summary>Returns false to leave the drag to an ancestor.</summary>
    bool BeginDrag(PointerDrag drag);

    /// <summary>Runs in every frame of the drag, moved or not.</summary>
    void Drag(PointerDrag drag);

    void EndDrag(PointerDrag drag);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
