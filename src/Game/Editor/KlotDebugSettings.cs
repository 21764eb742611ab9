/*
 * Holds the switches and looks that the editor and gameplay share. Fixed looks are constants and
 * read-only fields; what can change sits in a Values object, which the static properties read and
 * write through Current. Values and the class itself are partial, and the camera's share of both
 * is declared separately. Apart from the camera methods, setting a value only stores it, so code
 * that depends on it must read it again.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>What the makers' tools can change about gameplay. Nothing is saved; the values last until the program ends.</summary>
public static partial class KlotDebugSettings
{
    /// <summary>
    /// A const is copied into the code that uses it, so it cannot be changed while the program
    /// runs; a value that the tools should alter belongs in Values.
    /// </summary>
    public const float _backgroundScale = 1;
    public const float _backgroundOffsetX = 0;
    public const float _backgroundOffsetY = 0;

    /// <summary>Also the width of a dragged block's outline in play.</summary>
    public const float _editorSelectionOutlineWidth = 2;

    /// <summary>
    /// Both background colours are the same blue, so a blend from one to the other shows a single
    /// flat colour.
    /// </summary>
    public static readonly Color _backgroundColor1 = Color.Bytes(27, 120, 233);
    public static readonly Color _backgroundColor2 = Color.Bytes(27, 120, 233);
    public static readonly Color _customBoardForeColor = Color.Bytes(118, 132, 167);
    public static readonly Color _customBoardBackColor = Color.Bytes(127, 142, 181);
    public static readonly Color _lockedSelectionOutlineColor = Color.White;
    public static readonly Color _editorSelectionOutlineColor = new(0, 1, 0);
    public static readonly Color _defaultSelectionOutlineColor = Color.White;

    private static readonly StageLocal<Values> s_values = new(() => new Values());

    /// <summary>
    /// Subscribers are kept in the current Values together with the settings. Assigning
    /// _customBoardForeColor or _customBoardBackColor is impossible after start-up, as both are
    /// readonly.
    /// </summary>
    public static event Action? OnCustomBoardColorChanged
    {
        add => Current.OnCustomBoardColorChanged += value;
        remove => Current.OnCustomBoardColorChanged -= value;
    }

    /// <summary>
    /// Always null, so callers must cope with having no image.
    /// </summary>
    public static Sprite? _backgroundImage => null;

    public static bool isLevelEditorEnabled
    {
        get => Current.isLevelEditorEnabled;
        set => Current.isLevelEditorEnabled = value;
    }

    /// <summary>A level as JSON, played in place of the level of its group.</summary>
    public static string? CurrentLevelData
    {
        get => Current.CurrentLevelData;
        set => Current.CurrentLevelData = value;
    }

    /// <summary>The countdown that the editor gives to the levels it saves.</summary>
    public static int timerDurationInSeconds
    {
        get => Current.timerDurationInSeconds;
        set => Current.timerDurationInSeconds = value;
    }

    public static bool IsCursorHandEnabled
    {
        get => Current.IsCursorHandEnabled;
        set => Current.IsCursorHandEnabled = value;
    }

    /// <summary>A one-shot request that the next camera fit consumes.</summary>
    public static bool IsToResetCamera
    {
        get => Current.IsToResetCamera;
        set => Current.IsToResetCamera = value;
    }

    /// <summary>
    /// This and the two bar switches below start as true; setting one raises no event.
    /// </summary>
    public static bool _displayTopBar
    {
        get => Current._displayTopBar;
        set => Current._displayTopBar = value;
    }

    public static bool _displayBottomBar
    {
        get => Current._displayBottomBar;
        set => Current._displayBottomBar = value;
    }

    public static bool _displayTimeBar
    {
        get => Current._displayTimeBar;
        set => Current._displayTimeBar = value;
    }

    public static bool _selectionOutlineEnabled
    {
        get => Current._selectionOutlineEnabled;
        set => Current._selectionOutlineEnabled = value;
    }

    public static float _lockedSelectionOutlineWidth
    {
        get => Current._lockedSelectionOutlineWidth;
        set => Current._lockedSelectionOutlineWidth = value;
    }

    private static Values Current => s_values.Value;

    /// <summary>
    /// The request in the form of methods, for callers that need a delegate or a plain call.
    /// </summary>
    public static void SetIsCameraReset(bool v) => IsToResetCamera = v;

    /// <summary>
    /// Reading does not clear the request. Whoever acts on it must set it back to false, or the
    /// camera is reset again at the next check.
    /// </summary>
    public static bool GetIsCameraReset() => IsToResetCamera;

    private sealed partial class Values
    {
        public Action? OnCustomBoardColorChanged;
        public bool isLevelEditorEnabled;
        public string? CurrentLevelData;
        /// <summary>
        /// Five minutes, as 300 / 60 = 5. LevelDataService writes this number into a level when it
        /// is saved or tried out, over the duration that the level had.
        /// </summary>
        public int timerDurationInSeconds = 300;
        public bool IsCursorHandEnabled;
        public bool IsToResetCamera;
        public bool _displayTopBar = true;
        public bool _displayBottomBar = true;
        public bool _displayTimeBar = true;
        public bool _selectionOutlineEnabled = true;
        /// <summary>
        /// Twice the width of the ordinary selection outline, which is 2.
        /// </summary>
        public float _lockedSelectionOutlineWidth = 4;
    }
}
