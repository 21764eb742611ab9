/*
 * Steers the level being played and the level text that can be pasted in. Pasted text is checked
 * by FindProblem before it is stored, and bad text is turned down through Refuse. The cursor and
 * bar options write their setting to KlotDebugSettings first and then tell the running level, if
 * there is one. The two buttons that end a level go through EndLevel, which lets them act only on
 * a level that is ready and not finished.
 */
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptions
{
    /// <summary>
    /// May be null, hence the "?." in the setters: without a level the setting is still stored, and
    /// only the update of the screen is left out.
    /// </summary>
    private static KlotGameplaySceneController? Level => Registry.GameplaySceneController;

    [Category(LevelEditor), DisplayName("Current Level Data")]
    public string CurrentLevelData
    {
        get => KlotDebugSettings.CurrentLevelData ?? "";
        set
        {
            // On a problem the stored level stays as it was. The text "abc", for instance, is
            // refused with "That is no valid level: it is not the JSON of one."
            if (FindProblem(value) is { } problem)
            {
                Refuse($"That is no valid level: {problem}.");
                return;
            }
            // Blank text gets this far too and replaces the stored level, but it leaves a waiting
            // draft alone.
            KlotDebugSettings.CurrentLevelData = value;
            // The editor would open a waiting draft in place of the pasted level.
            if (!string.IsNullOrWhiteSpace(value))
                LevelDrafts.Take();
        }
    }

    [Category(LevelEditor), DisplayName("Timer Duration")]
    public int timerDurationInSeconds
    {
        get => KlotDebugSettings.timerDurationInSeconds;
        set => KlotDebugSettings.timerDurationInSeconds = value;
    }

    [Category(Cursor), DisplayName("Enabled")]
    public bool IsCursorHandEnabled
    {
        get => KlotDebugSettings.IsCursorHandEnabled;
        set
        {
            KlotDebugSettings.IsCursorHandEnabled = value;
            Level?.SetCursorHandActivation(value);
        }
    }

    [Category(Outline), DisplayName("Outline Enabled")]
    public bool _selectionOutlineEnabled
    {
        get => KlotDebugSettings._selectionOutlineEnabled;
        set => KlotDebugSettings._selectionOutlineEnabled = value;
    }

    [Category(Outline), DisplayName("Outline Width"), NumberRange(0, 5)]
    public float _lockedSelectionOutlineWidth
    {
        get => KlotDebugSettings._lockedSelectionOutlineWidth;
        set => KlotDebugSettings._lockedSelectionOutlineWidth = value;
    }

    [Category(Bars), DisplayName("Display Top Bar")]
    public bool _displayTopBar
    {
        get => KlotDebugSettings._displayTopBar;
        set
        {
            // Written before the call below, which gets no argument and so cannot be told the new
            // value.
            KlotDebugSettings._displayTopBar = value;
            Level?.GameplayUI.SetBarsActivation();
        }
    }

    [Category(Bars), DisplayName("Display Bottom Bar")]
    public bool _displayBottomBar
    {
        get => KlotDebugSettings._displayBottomBar;
        set
        {
            KlotDebugSettings._displayBottomBar = value;
            Level?.GameplayUI.SetBarsActivation();
        }
    }

    [Category(Bars), DisplayName("Display Time Bar")]
    public bool _displayTimeBar
    {
        get => KlotDebugSettings._displayTimeBar;
        set
        {
            KlotDebugSettings._displayTimeBar = value;
            Level?.GameplayUI.SetBarsActivation();
        }
    }

    [Category(Gameplay), DisplayName("Fire Success Game")]
    public void FireSuccessGame() => EndLevel(level => level.FinishGameSuccess());

    [Category(Gameplay), DisplayName("Countdown Fail Game")]
    public void CountdownFailGame() =>
        EndLevel(level =>
        {
            // The clock and its text go to zero first, so that the finish fired next meets a
            // countdown that has run out.
            level.SetCountdownSeconds(0, updateCountdownText: true);
            level.FireCountdownFinishGame();
        });

    /// <summary>
    /// Returns null for text that may be stored. Blank text passes without being parsed, and the
    /// validator sees only levels that could be read.
    /// </summary>
    private static string? FindProblem(string levelJson) =>
        string.IsNullOrWhiteSpace(levelJson) ? null
        : RecordJson.TryRead<LevelCreationData>(levelJson, out var level) ? LevelValidator.FindProblem(level)
        : "it is not the JSON of one";

    private void EndLevel(Action<KlotGameplaySceneController> end)
    {
        // A missing level fails this pattern as well as one that is not ready or already over.
        // Refusing before the panel closes keeps the reason in view.
        if (Level is not { IsReady: true, IsGameFinished: false } level)
        {
            Refuse("No level is being played.");
            return;
        }
        DebugOptionsPanel.Close();
        end(level);
    }
}
