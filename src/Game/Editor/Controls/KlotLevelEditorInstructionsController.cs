/*
 * Picks the panel's title and text from what the editor is doing, and redraws only when that
 * changes. LateUpdate works out the current activity, compares it and the level with _shownFor,
 * and calls Show when they differ. The registered events set _shownFor to null, which forces a
 * redraw at the next LateUpdate. The public setters write straight to the panel without touching
 * _shownFor, so their text stands until the next redraw.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>The panel under the board: what the maker is doing, and the controls that go with it.</summary>
public sealed partial class KlotLevelEditorInstructionsController : Element
{
    private const string DefaultTitle = "Editor";
    private const string DeleteTitle = "Selection";
    private const string CombineTitle = "Multi-select";

    private readonly KlotLevelEditorController _editor;
    private bool _isExpanded;
    /// <summary>
    /// What was drawn last. Null equals no current state, so the next comparison fails and the
    /// panel is drawn again.
    /// </summary>
    private (Activity Activity, int LevelId)? _shownFor;

    private enum Activity
    {
        Looking,
        Placing,
        Selecting,
        MultiSelecting,
    }

    private static int LevelId => Registry.UserController.GetCurrentLevelId();

    /// <summary>
    /// The first match wins, so multi-select hides a ghost and a ghost hides a selection. An
    /// unfolded panel counts as Looking whatever goes on, which leads Show to its default branch
    /// and GetDefaultText to the full list. A service that is still null counts as not active.
    /// </summary>
    private Activity CurrentActivity =>
        _isExpanded ? Activity.Looking
        : _editor.SettingsService is { IsMultiSelectModeOn: true } ? Activity.MultiSelecting
        : GhostPieceService.HasGhostStatic ? Activity.Placing
        : _editor.SelectionService?.GetFirstSelectionLocked() is not null ? Activity.Selecting
        : Activity.Looking;

    public string GetDefaultText() => _isExpanded ? EditorInstructions.Everything : EditorInstructions.Basics;

    public void SetInstructionsTextAsDefault() => SetInstructionsText(GetDefaultText());

    public void SetInstructionsTextAsDelete() => SetInstructionsText(EditorInstructions.Selection);

    public void SetInstructionsTextAsCombine() => SetInstructionsText(EditorInstructions.MultiSelection);

    /// <summary>
    /// On level 12 the text "Editor" gives "Level 12 - Editor", and an empty text gives "Level 12"
    /// without the dash.
    /// </summary>
    public void SetInstructionsTitle(string text) =>
        _titleText.Text = text.Length > 0 ? $"Level {LevelId} - {text}" : $"Level {LevelId}";

    public void SetInstructionsTitleAsDefault() => SetInstructionsTitle(DefaultTitle);

    public void SetInstructionsTitleAsDelete() => SetInstructionsTitle(DeleteTitle);

    public void SetInstructionsTitleAsCombine() => SetInstructionsTitle(CombineTitle);

    /// <summary>
    /// Folding changes neither the level nor, while Looking, the activity, so _shownFor has to be
    /// dropped for the panel to be redrawn.
    /// </summary>
    public void ChangeExpandedValue() => (_isExpanded, _shownFor) = (!_isExpanded, null);

    protected override void Awake() => RegisterEvents();

    protected override void LateUpdate()
    {
        var now = (Activity: CurrentActivity, LevelId);
        if (now == _shownFor)
            return;
        _shownFor = now;
        Show(now.Activity);
    }

    // The editor clears all its events when the scene ends.
    private void RegisterEvents()
    {
        KlotLevelEditorEvents.OnInstructionsTriggered += ChangeExpandedValue;
        // The ghost's text prints current values, which may change while the activity stays
        // Placing; dropping the remembered state has it built anew.
        KlotLevelEditorEvents.OnBlockDataChanged += () => _shownFor = null;
    }

    private void Show(Activity activity)
    {
        switch (activity)
        {
            case Activity.Placing:
                SetInstructionsTitle($"Placing {EditorInstructions.GhostKind}");
                SetInstructionsText(EditorInstructions.ForGhost());
                break;
            case Activity.Selecting:
                SetInstructionsTitleAsDelete();
                SetInstructionsTextAsDelete();
                break;
            case Activity.MultiSelecting:
                SetInstructionsTitleAsCombine();
                SetInstructionsTextAsCombine();
                break;
            default:
                SetInstructionsTitleAsDefault();
                SetInstructionsTextAsDefault();
                break;
        }
    }
}
