namespace FenwaDrift.Game.Editor;

/// <summary>The makers' options, a tab for each category. F1 opens and closes it over any screen.</summary>
public sealed partial class DebugOptionsPanel : Canvas
{
    private const string Hint = "F1 or Escape closes this panel.";
    private const float AlphaWhileSliding = 0.35f;

    private static readonly StageLocal<DebugOptionsPanel?> s_instance = new();

    private readonly List<DebugOption> _options;
    private readonly List<OptionRow> _rows = [];
    private string _category = OptionCategories.Player;

    public static bool IsOpen => s_instance.Value is { _body.Active: true };

    /// <summary>The options reach for the player record, which is not there while the game starts.</summary>
    private static bool IsGameRunning => Stage.Scenes.Active.Name is not (SceneNames.GameLoader or SceneNames.Starter);

    public static void Close() => s_instance.Value?._body.Active = false;

    /// <summary>Makes a change through an option, then shows every value as it now is.</summary>
    internal void Use(DebugOption option, Action change)
    {
        ShowStatus($"Last used: {option.DisplayName}", Color.White);
        change();
        _rows.ForEach(row => row.Refresh());
    }

    internal void ShowRefusal(string reason) => ShowStatus(reason, Theme.Sunlight);

    protected override void Awake() => s_instance.Value = this;

    protected override void Update()
    {
        if (!IsGameRunning)
            Close();
        else if (Stage.Input.ConsumePress(Key.F1) || (IsOpen && Stage.Input.ConsumePress(Key.Escape)))
            Toggle();
        // The sliders move the camera and the outlines, which lie behind the panel.
        _body.Alpha = _rows.Exists(static row => row.IsSliding) ? AlphaWhileSliding : 1;
    }

    private void Toggle()
    {
        if (!IsOpen)
        {
            Stage.Ui.Focus?.Commit();
            _body.Active = true;
            ShowCategory(_category);
            ShowStatus(Hint, Color.White);
        }
        // A text that is still being typed is entered first, so that a refusal of it can be read.
        else if (Stage.Ui.Focus is { } field)
            field.Commit();
        else
            Close();
    }

    private void ShowStatus(string text, Color color) => (_status.Text, _status.Color) = (text, color);
}
