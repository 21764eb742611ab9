/*
 * Holds the level under edit and redraws the board from it after each change.
 * LevelEditorInitializer calls InitializeLevelData, RegisterEvents and RefreshLevel in that order:
 * the level must exist before it is drawn. Other services change Level or replace CurrentLevelData
 * and then raise VisualizationChanged, which leads back to RefreshLevel. Selection, locks and the
 * ghost piece are reached through the requests that InjectDependencies assigns.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>Owns the level that is being edited, and keeps the board a picture of it.</summary>
public sealed partial class LevelDataService(
    KlotGridController gridController,
    KlotGridVisualController visualController,
    KlotLevelController levelController
)
{
    private const int BlankRows = 9;
    private const int BlankCols = 7;

    public KlotGridController GridController => gridController;

    /// <summary>
    /// Assigning does not redraw the board; raise VisualizationChanged afterwards, as
    /// EditorTransformService does.
    /// </summary>
    public LevelCreationData? CurrentLevelData { get; set; }

    /// <summary>The level, for the operations that cannot do without one.</summary>
    internal LevelCreationData Level =>
        CurrentLevelData ?? throw new InvalidOperationException("No level is being edited.");

    /// <summary>
    /// Read anew at each use, so a save goes to the number that is current then, not to the one
    /// that was opened.
    /// </summary>
    private static int LevelId => Registry.UserController.GetCurrentLevelId();

    private static ABTestingConfig Config => Registry.ConfigController.ABTestingConfig;

    /// <summary>Puts the services behind the five requests below.</summary>
    public static void InjectDependencies(
        LevelEditorElementManager elementManager,
        GhostPieceService ghostService,
        SelectionService selectionService
    )
    {
        // The elements are refreshed first, then the previous selection is reset. The cast gives
        // the + a delegate type, which two bare method names lack.
        KlotLevelEditorEvents.InvokeUpdateEditorElements =
            elementManager.RefreshElements + (Action)selectionService.ResetPreviousSelected;
        KlotLevelEditorEvents.InvokeUnselectAll = selectionService.UnselectAll;
        KlotLevelEditorEvents.InvokeUnlockAll = () => selectionService.UnlockAll();
        KlotLevelEditorEvents.InvokeCreateGhost = ghostService.CreateGhost;
        KlotLevelEditorEvents.InvokeDespawnGhost = ghostService.Despawn;
    }

    public void SetEditorElementLists() => KlotLevelEditorEvents.InvokeUpdateEditorElements();

    public void UnselectAllElements() => KlotLevelEditorEvents.InvokeUnselectAll();

    public void UnlockAllLockedElements() => KlotLevelEditorEvents.InvokeUnlockAll();

    public void CreateGhostPiece() => KlotLevelEditorEvents.InvokeCreateGhost();

    public void DespawnGhostPiece() => KlotLevelEditorEvents.InvokeDespawnGhost();

    /// <summary>Opens the player's level: its draft, else the debug level, else the stored one, else an empty grid.</summary>
    public void InitializeLevelData() => CurrentLevelData = LevelDrafts.Take() ?? ReadLevel() ?? BlankLevel();

    /// <summary>
    /// Call it once per Hub: a second call would subscribe again, and each change would then
    /// rebuild the board twice.
    /// </summary>
    public void RegisterEvents()
    {
        KlotLevelEditorEvents.OnVisualizationChanged += RefreshLevel;
        KlotLevelEditorEvents.OnBlockDataChanged += CreateGhostPiece;
    }

    /// <summary>
    /// The order matters: blocks can be switched off only once they have been built, and the
    /// element lists are renewed last, from the finished board. Throws when no level is open.
    /// </summary>
    public void RefreshLevel()
    {
        gridController.InitializeLevel(Level, isVisualActive: true);
        DisableRaycastsOnBlocks();
        SetEditorElementLists();
    }

    public void DisableRaycastsOnBlocks()
    {
        foreach (var block in visualController.GetBlockControllers())
        {
            block.DisableRaycast();
            block.SetBlockMoverStatus(false);
        }
        foreach (var group in visualController.GetBlockMultipleControllers())
            group.DisableRaycast();
    }

    /// <summary>
    /// Lasts until the next RefreshLevel, which switches the blocks off again.
    /// </summary>
    public void EnableRaycastsOnBlocks()
    {
        foreach (var block in visualController.GetBlockControllers())
        {
            block.EnableRaycast();
            block.SetBlockMoverStatus(true);
        }
        foreach (var group in visualController.GetBlockMultipleControllers())
            group.EnableRaycast();
    }

    /// <summary>
    /// Afterwards Level throws, and so does RefreshLevel, until CurrentLevelData is set again.
    /// </summary>
    public void Clear()
    {
        KlotDebugSettings.CurrentLevelData = "";
        CurrentLevelData = null;
    }

    /// <summary>
    /// Does nothing without a level. It raises no event itself, and the seed passed is 0 each time.
    /// </summary>
    public void RandomizeColors()
    {
        if (CurrentLevelData is { } level)
            LevelEditorHelper.RandomizeColors(colorSeed: 0, level);
    }

    /// <summary>
    /// The controller must be a key of the visual controller's present map; there is no fallback
    /// for one that is not.
    /// </summary>
    public BoxData GetBoxData(KlotBlockBoxController klotBlockBoxController) =>
        visualController.GetBoxDataToControllerMap()[klotBlockBoxController];

    /// <summary>
    /// Makes 9 * 7 = 63 cells of type 0. PlayableCells skips type 0, so Save refuses this level
    /// until at least one cell has been changed.
    /// </summary>
    private static LevelCreationData BlankLevel() =>
        new()
        {
            difficulty = 1,
            grid = new()
            {
                rows = BlankRows,
                cols = BlankCols,
                cellTypes = [.. new byte[BlankRows * BlankCols]],
            },
        };

    // Not the level that was chosen for play: that may be a repainted replay, or the stand-in for an unfinished one.
    private LevelCreationData? ReadLevel()
    {
        // Damage in the group is only reported here, and reading goes on, as this level may still
        // be found. Save, by contrast, refuses while the damage lasts.
        if (GroupProblem(LevelCreationList.GroupOf(LevelId)) is { } damage)
            EditorMessages.Error(damage);
        var stored = LevelEditorHelper.GetLevels([LevelId], Config).FirstOrDefault();
        // Null here, as after a failed check below, makes InitializeLevelData fall back to the
        // blank level.
        if (levelController.GetLevelCreationDataIfSrStringIsFilled(stored) is not { } level)
            return null;
        // Checked as an unfinished level, since a draft that is not yet playable may be saved and
        // must open again.
        if (LevelValidator.FindProblem(level, isUnfinished: true) is { } problem)
        {
            EditorMessages.Error($"Level {LevelId} cannot be opened: {problem}");
            return null;
        }
        TakeOffDroppedExits(level);
        // A stored level without playable cells is left untrimmed, the same guard as before a
        // trial.
        if (PlayableCells(level).Count > 0)
            LevelEditorHelper.TrimTileLevelCreationData(level);
        return level;
    }

    // The board leaves them out, so they could be neither seen nor deleted, and would keep the level from being played.
    private static void TakeOffDroppedExits(LevelCreationData level)
    {
        var dropped = LevelValidator.FindDroppedExits(level);
        if (dropped.Count == 0)
            return;
        EditorMessages.Warning(
            "Taken off, as the board cannot show them: "
                + string.Join("; ", dropped.Select(exit => $"exit {exit.Index} {exit.Problem}"))
        );
        // The indexes refer to the list as it was, so the exits are filtered in one pass. With 1
        // and 3 dropped out of five, 0, 2 and 4 stay; removing them one by one would shift exit 3
        // to place 2 after the first removal.
        var indexes = dropped.ConvertAll(exit => exit.Index);
        level.goals = [.. level.goals.Where((_, index) => !indexes.Contains(index))];
    }
}
