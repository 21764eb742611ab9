namespace FenwaDrift.Engine;

/// <summary>The pointer and the keyboard as they stand in this frame. The host queues events; frames take them.</summary>
/// <remarks>
/// A frame takes at most one press or release, so a click or flick that is over between two frames is still seen as
/// press, move and release, each at its own position.
/// </remarks>
public sealed class InputState
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly HashSet<Key> _held = [];
    private Key _pressed;
    private Key _released;

    private enum EventKind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
    }

    /// <summary>In screen pixels, from the bottom-left corner.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";
    public bool HasQueuedEvents => _queue.Count > 0;

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed == key;

    public bool WasReleased(Key key) => _released == key;

    /// <summary>Takes this frame's press of a key, so that nobody else reacts to it.</summary>
    public bool ConsumePress(Key key)
    {
        if (_pressed != key)
            return false;
        _pressed = Key.None;
        return true;
    }

    public void QueueMove(Vector2 screenPoint) => _queue.Enqueue(new(EventKind.Move, Value: screenPoint));

    public void QueuePress(Key key) => _queue.Enqueue(new(EventKind.Press, key));

    public void QueueRelease(Key key) => _queue.Enqueue(new(EventKind.Release, key));

    public void QueueWheel(float notches) => _queue.Enqueue(new(EventKind.Wheel, Value: new(0, notches)));

    public void QueueText(string text) => _queue.Enqueue(new(EventKind.Text, Text: text));

    /// <summary>Drops what is queued and lets go of all that is held, as when the window loses focus.</summary>
    internal void ReleaseAll()
    {
        _queue.Clear();
        foreach (var key in _held)
            QueueRelease(key);
    }

    internal void BeginFrame()
    {
        (_pressed, _released, Wheel, TypedText) = (Key.None, Key.None, 0, "");
        var hasDragged = false;
        while (_queue.TryPeek(out var next))
        {
            var isTransition = next.Kind is EventKind.Press or EventKind.Release;
            if (isTransition && (hasDragged || TypedText.Length > 0))
                return;
            Apply(_queue.Dequeue());
            if (isTransition)
                return;
            hasDragged |= next.Kind == EventKind.Move && IsHeld(Key.Pointer);
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case EventKind.Move:
                PointerPosition = input.Value;
                break;
            case EventKind.Press:
                _held.Add(input.Key);
                _pressed = input.Key;
                break;
            case EventKind.Release when _held.Remove(input.Key):
                _released = input.Key;
                break;
            case EventKind.Wheel:
                Wheel += input.Value.Y;
                break;
            case EventKind.Text:
                TypedText += input.Text;
                break;
        }
    }

    private readonly record struct InputEvent(
        EventKind Kind,
        Key Key = Key.None,
        Vector2 Value = default,
        string Text = ""
    );
}
