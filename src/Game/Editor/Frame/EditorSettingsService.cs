/*
 * Keeps the editor's mode flags and the label that shows the multi-select count. The on/off switch
 * is static and lives in KlotDebugSettings; flipping it rebuilds nothing here, as
 * KlotLevelEditorController.Update sees the difference and reloads the scene. Multi-select mode
 * and the editing lock belong to the instance, so both start off with a new one, and the lock is a
 * mere flag that callers have to check.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>The editor's switch, its multi-select mode with the counter label, and a short lock on editing.</summary>
public sealed class EditorSettingsService
{
    private const float EditingLockSeconds = 0.5f;

    private readonly MultipleTextManager _counterLabel;
    private readonly Node _sceneController;
    private Routine? _editorReturnedCoroutine;

    public EditorSettingsService(MultipleTextManager counterLabel, KlotGameplaySceneController sceneController)
    {
        (_counterLabel, _sceneController) = (counterLabel, sceneController);
        counterLabel.Active = false;
    }

    public bool IsMultiSelectModeOn { get; private set; }

    public bool IsEditingDisabled { get; private set; }

    public static bool IsEditorEnabled() => KlotDebugSettings.isLevelEditorEnabled;

    public static void ToggleEditorEnabled() => KlotDebugSettings.isLevelEditorEnabled = !IsEditorEnabled();

    public static void UnregisterEvents() => KlotLevelEditorEvents.ClearAll();

    /// <inheritdoc cref="KlotLevelEditorController.Invoke"/>
    public static void Invoke(string method, float delay) => KlotLevelEditorController.Instance?.Invoke(method, delay);

    public static void CancelInvoke(string method) => KlotLevelEditorController.Instance?.CancelInvoke(method);

    public void SetMultiSelectModeOn() => SetMultiSelectMode(true, KlotLevelEditorEvents.InvokeMultiSelectModeOn);

    public void SetMultiSelectModeOff() => SetMultiSelectMode(false, KlotLevelEditorEvents.InvokeMultiSelectModeOff);

    /// <summary>
    /// A count of 3 shows as 3, while 0 leaves the label blank.
    /// </summary>
    public void UpdateMultSelectText() =>
        _counterLabel.SetTextManagerText(KlotEditorState.MultiselectCounter is > 0 and var count ? $"{count}" : "");

    public void SetEditingDisabled(bool disabled) => IsEditingDisabled = disabled;

    public void SetEditingAsNotDisabled() => IsEditingDisabled = false;

    /// <summary>Lifts the lock half a second after the latest call.</summary>
    public void SetEditingAsNotDisabledInvoke()
    {
        // Calls at 0 and 0.3 seconds lift the lock at 0.8; without this stop the first timer would
        // lift it at 0.5.
        _editorReturnedCoroutine?.Stop();
        _editorReturnedCoroutine = _sceneController.After(Wait.Seconds(EditingLockSeconds), SetEditingAsNotDisabled);
    }

    private void SetMultiSelectMode(bool isOn, Action announce)
    {
        // Asking for the mode that is already on must not zero a count in use or announce it
        // again.
        if (IsMultiSelectModeOn == isOn)
            return;
        IsMultiSelectModeOn = _counterLabel.Active = isOn;
        KlotEditorState.MultiselectCounter = 0;
        UpdateMultSelectText();
        // Announced last, so listeners find the new mode and a zeroed counter.
        announce();
    }
}
