/*
 * Links the editor's services through one shared Hub, so that none needs a reference to another.
 * Events take any number of subscribers, while the settable InvokeXxx properties hold a request
 * that is answered by whatever was assigned last. LevelDataService.InjectDependencies assigns the
 * requests and its RegisterEvents subscribes to two of the events. A typical edit changes the
 * level and calls InvokeVisualizationChanged, upon which LevelDataService rebuilds the board and
 * sends the update request in turn.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>How the editor's services tell each other of changes.</summary>
public static class KlotLevelEditorEvents
{
    private static readonly StageLocal<Hub> s_hub = new(() => new Hub());

    /// <summary>Raised when the ghost piece's parameters have changed.</summary>
    public static event Action? OnBlockDataChanged
    {
        // With explicit accessors the event has no delegate of its own: the subscriber is stored
        // in the Hub that is current at this moment. Unsubscribing after ClearAll therefore looks
        // in the new Hub and finds nothing to remove.
        add => Current.BlockDataChanged += value;
        remove => Current.BlockDataChanged -= value;
    }

    /// <summary>Raised when the level has changed, so that the board must be built anew.</summary>
    public static event Action? OnVisualizationChanged
    {
        add => Current.VisualizationChanged += value;
        remove => Current.VisualizationChanged -= value;
    }

    public static event Action? OnMouseScrollUp
    {
        add => Current.MouseScrollUp += value;
        remove => Current.MouseScrollUp -= value;
    }

    public static event Action? OnMouseScrollDown
    {
        add => Current.MouseScrollDown += value;
        remove => Current.MouseScrollDown -= value;
    }

    public static event Action? OnMultiSelectModeOn
    {
        add => Current.MultiSelectModeOn += value;
        remove => Current.MultiSelectModeOn -= value;
    }

    public static event Action? OnMultiSelectModeOff
    {
        add => Current.MultiSelectModeOff += value;
        remove => Current.MultiSelectModeOff -= value;
    }

    public static event Action? OnAnyDeleted
    {
        add => Current.AnyDeleted += value;
        remove => Current.AnyDeleted -= value;
    }

    public static event Action? OnInstructionsTriggered
    {
        add => Current.InstructionsTriggered += value;
        remove => Current.InstructionsTriggered -= value;
    }

    /// <summary>
    /// Unlike an event, assigning replaces the former handler, so a service that wants several
    /// steps must combine them into one delegate first. Calling it as a method reads the property
    /// and runs the delegate found there.
    /// </summary>
    public static Action InvokeUpdateEditorElements
    {
        get => Current.InvokeUpdateEditorElements;
        set => Current.InvokeUpdateEditorElements = value;
    }

    public static Action InvokeUnselectAll
    {
        get => Current.InvokeUnselectAll;
        set => Current.InvokeUnselectAll = value;
    }

    public static Action InvokeUnlockAll
    {
        get => Current.InvokeUnlockAll;
        set => Current.InvokeUnlockAll = value;
    }

    public static Action InvokeCreateGhost
    {
        get => Current.InvokeCreateGhost;
        set => Current.InvokeCreateGhost = value;
    }

    public static Action InvokeDespawnGhost
    {
        get => Current.InvokeDespawnGhost;
        set => Current.InvokeDespawnGhost = value;
    }

    private static Hub Current => s_hub.Value;

    /// <summary>
    /// Only this class can raise the events, as the delegates sit in the private Hub; other code
    /// has to come through these methods.
    /// </summary>
    public static void InvokeBlockDataChanged() => Current.BlockDataChanged.SafeInvoke();

    public static void InvokeVisualizationChanged() => Current.VisualizationChanged.SafeInvoke();

    public static void InvokeMouseScrollUp() => Current.MouseScrollUp.SafeInvoke();

    public static void InvokeMouseScrollDown() => Current.MouseScrollDown.SafeInvoke();

    public static void InvokeMultiSelectModeOn() => Current.MultiSelectModeOn.SafeInvoke();

    public static void InvokeMultiSelectModeOff() => Current.MultiSelectModeOff.SafeInvoke();

    public static void InvokeAnyDeleted() => Current.AnyDeleted.SafeInvoke();

    public static void InvokeInstructionsTriggered() => Current.InstructionsTriggered.SafeInvoke();

    /// <summary>
    /// Drops the subscribers and sets the requests back to doing nothing, all in one step.
    /// InjectDependencies and RegisterEvents must run again before the editor reacts to anything.
    /// </summary>
    public static void ClearAll() => s_hub.Value = new Hub();

    private sealed class Hub
    {
        public Action? BlockDataChanged;
        public Action? VisualizationChanged;
        public Action? MouseScrollUp;
        public Action? MouseScrollDown;
        public Action? MultiSelectModeOn;
        public Action? MultiSelectModeOff;
        public Action? AnyDeleted;
        public Action? InstructionsTriggered;
        /// <summary>
        /// The requests start as empty actions rather than null, so a call made before
        /// InjectDependencies does nothing instead of throwing.
        /// </summary>
        public Action InvokeUpdateEditorElements = () => { };
        public Action InvokeUnselectAll = () => { };
        public Action InvokeUnlockAll = () => { };
        public Action InvokeCreateGhost = () => { };
        public Action InvokeDespawnGhost = () => { };
    }
}
