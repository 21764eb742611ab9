/*
 * Reads keys and mouse on each ProcessUpdate and passes them to the editor's services or to the
 * static KlotEditorState. Three groups of keys run first, then the wheel, hovering, the ghost and
 * the mouse buttons. Each key group is one else-if chain, so at most one of its branches acts per
 * frame, and a key with Shift has to stand before the same key alone. Handlers that change the
 * level's data end by raising an event or resetting the scene, so that the board follows.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>Maps the keys and the mouse to the editor's operations.</summary>
public sealed partial class LevelEditorInputHandler(
    GhostPieceService ghostService,
    LevelDataService dataService,
    EditorSettingsService settings,
    ElementVisualizerService visualizer,
    LevelEditorElementManager elementManager,
    BlockCombineService combineService,
    EditorTransformService transformService,
    KlotLevelEditorController controller,
    SelectionService selectionService
)
{
    private static InputState Input => Stage.Input;

    private static bool IsShiftHeld => Input.IsHeld(Key.Shift);

    private static bool IsControlHeld => Input.IsHeld(Key.Control);

    public void ProcessUpdate()
    {
        HandleEditorToggleKeys();
        // The keys above work without a loaded level, so the maker can still reset or move on;
        // everything below reads or edits the level.
        if (dataService.CurrentLevelData is null)
            return;
        HandleFileAndUtilityKeys();
        HandleArrowKeyScrolls();
        // Hovering comes before the buttons, since the pointer may arrive and press within one frame.
        HandleContinuousActions();
        HandleMouseInputs();
    }

    private void HandleEditorToggleKeys()
    {
        if (Input.WasPressed(Key.R))
            controller.ResetScene();
        else if (Input.WasPressed(Key.L))
            GoToNextLevel();
        else if (Input.WasPressed(Key.C) && IsShiftHeld)
            ClearAndReload();
        else if (Input.WasPressed(Key.C))
            ToggleInteractiveCellMode();
        else if (Input.WasPressed(Key.T))
            ResetGhost();
        else if (Input.WasPressed(Key.Tab))
            KlotLevelEditorEvents.InvokeInstructionsTriggered();
    }

    private void HandleFileAndUtilityKeys()
    {
        if (Input.WasPressed(Key.S) && IsControlHeld)
            Save();
        else if (Input.WasPressed(Key.Delete) || Input.WasPressed(Key.Backspace))
            DeleteSelectedElementsByInput();
        else if (Input.WasPressed(Key.Space))
            HandleCombineInput();
        else if (Input.WasPressed(Key.B))
            HandleBoxInput();
        else if (Input.WasPressed(Key.I))
            HandleInfoInput();
        else if (Input.WasPressed(Key.H))
            ShuffleColors();
        else if (Input.WasPressed(Key.M) && IsShiftHeld)
            transformService.MirrorVertical();
        else if (Input.WasPressed(Key.M))
            transformService.MirrorHorizontal();
    }

    private void HandleArrowKeyScrolls()
    {
        // S steps down only without Control. HandleFileAndUtilityKeys has already taken Ctrl+S in
        // this frame, and one press must not both save and step.
        if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.W))
            StepCurrentScrollTarget(isUp: true);
        else if (Input.WasPressed(Key.Down) || (Input.WasPressed(Key.S) && !IsControlHeld))
            StepCurrentScrollTarget(isUp: false);
        else if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.D))
            KlotEditorState.IncreaseRotation();
        else if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.A))
            KlotEditorState.DecreaseRotation();
    }

    private void GoToNextLevel()
    {
        // The new number is stored before the reload, which then starts from it.
        Registry.UserController.SetCurrentLevelId(Registry.UserController.GetCurrentLevelId() + 1);
        ClearAndReload();
    }

    private void ClearAndReload()
    {
        // Clearing the data first is what sets this apart from the R key, which only resets the
        // scene.
        dataService.Clear();
        controller.ResetScene();
    }

    private void ToggleInteractiveCellMode()
    {
        // With no ghost, C starts from the default cell; with one, it switches between cell and
        // block.
        if (ghostService.HasGhost)
            KlotEditorState.ToggleInteractive();
        else
            KlotEditorState.SetDefaultInteractive();
    }

    private void ResetGhost()
    {
        // The values are reset before the text is updated, so the label shows the new count.
        KlotEditorState.ResetGhostValues();
        dataService.DespawnGhostPiece();
        settings.UpdateMultSelectText();
    }

    private void Save()
    {
        ghostService.Despawn();
        selectionService.UnlockAll();
        dataService.Save();
    }

    private void ShuffleColors()
    {
        dataService.RandomizeColors();
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    /// <summary>Deletes the top layer of what is locked: boxes, else blocks and exits, else cells.</summary>
    private void DeleteSelectedElementsByInput()
    {
        // A ghost takes the key for itself, and whatever is selected stays.
        if (ghostService.HasGhost)
        {
            ghostService.Despawn();
            return;
        }
        // Ordered from the top down. With a box and two blocks locked, only the box goes; blocks
        // and exits share a layer and go together.
        List<KlotLevelEditorElementController>[] layers =
        [
            selectionService.GetAllSelectedBoxes(),
            [.. selectionService.GetAllSelectedBlocks(), .. selectionService.GetAllSelectedGoals()],
            selectionService.GetAllSelectedInteractiveCells(),
        ];
        // Find gives the first layer that holds anything, or null when nothing is locked. Nothing
        // is deleted then, but both events are still raised.
        Array.Find(layers, layer => layer.Count > 0)?.ForEach(element => element.DeleteThisElement(dataService.Level));
        KlotLevelEditorEvents.InvokeAnyDeleted();
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    private void HandleCombineInput()
    {
        // Joining needs multi-select mode, while HandleBoxInput works in either mode.
        if (!settings.IsMultiSelectModeOn)
            return;
        if (IsShiftHeld)
            combineService.UncombineLockedBlocks();
        else
            combineService.CombineLockedBlocks();
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    private void HandleBoxInput()
    {
        if (IsShiftHeld)
            combineService.UnboxLockedCells();
        else
            combineService.BoxLockedCells();
        // A scene reset drops unsaved changes, so the draft has to be kept first or the new box
        // would be lost with them.
        dataService.KeepDraft();
        controller.ResetScene();
    }

    private void HandleInfoInput()
    {
        // Goes on only for a locked exit that has further colours and an entry at its location in
        // the level. The tests bind element, exit and entry in turn, and each needs the one before
        // it, so their order matters.
        if (
            ghostService.HasGhost
            || settings.IsMultiSelectModeOn
            || selectionService.GetFirstSelectionLocked() is not { } element
            || element.GetGoalController() is not { } exit
            || exit.GetNextColors().Count == 0
            || dataService.Level.goals.Find(goal => goal.location == element.GetKlotGridLoc()) is not { } entry
        )
            return;
        element.UnlockSelection();
        Registry.PopupController.ShowMultiColorDoorSelectPopup(
            new KlotMultiColorDoorSelectPopupArgs(exit, onPopupClose: WriteColorsBack)
        );

        // Runs when the popup closes. The popup is given the exit on the board, so the colours it
        // ends up with are copied into the level's entry, the main one apart from the added ones.
        void WriteColorsBack()
        {
            (entry.color, entry.addedColors) = (
                (int)exit.GetColor(),
                exit.GetNextColors().ConvertAll(color => (int)color)
            );
            KlotLevelEditorEvents.InvokeVisualizationChanged();
        }
    }
}
