/*
 * Turns the pointer and its buttons into hovering, selecting and placing. ProcessUpdate first
 * calls HandleContinuousActions, which applies the wheel, refreshes the hover state and moves the
 * ghost, and then HandleMouseInputs for the buttons. Selection works on the hovered element, so
 * the hover state has to be fresh before a button is handled. A left click leaves multi-select
 * mode, places the ghost or toggles a selection, while a held right button selects several.
 */
namespace FenwaDrift.Game.Editor;

public sealed partial class LevelEditorInputHandler
{
    private const float LeftClickCooldown = 0.01f;
    private const float MaxPickDistance = 100;

    private float _leftClickTimer;
    /// <summary>
    /// The inputs of the last pick. While all five are unchanged the hover state is kept, so
    /// anything new that affects hovering has to join both this tuple and the one in
    /// UpdateHovering.
    /// </summary>
    private (Ray Ray, int Board, bool HasGhost, bool IsMultiSelect, bool IsPressed) _hoveredFor;

    private void HandleContinuousActions()
    {
        HandleScrollWheel();
        UpdateHovering();
        DragGhostPiece();
    }

    private void HandleMouseInputs()
    {
        if (_leftClickTimer < LeftClickCooldown)
            _leftClickTimer += Stage.Time.Delta;
        // Comes before the test for the interface, so a drag that ends over a panel is still
        // closed off.
        if (Input.WasReleased(Key.Pointer) || Input.WasReleased(Key.RightButton))
            selectionService.ResetPreviousSelected();
        if (Stage.Ui.IsPointerOverUi)
            return;

        // The left button acts once per press, the right one in each frame while it is held. With
        // both down, the left one wins.
        if (Input.WasPressed(Key.Pointer))
            HandleLeftClick();
        else if (Input.IsHeld(Key.RightButton) && !Input.IsHeld(Key.Pointer))
            HandleRightClick();
    }

    private void HandleLeftClick()
    {
        // The click that ends multi-select mode does nothing else: it neither places nor selects.
        if (settings.IsMultiSelectModeOn)
            settings.SetMultiSelectModeOff();
        else if (_leftClickTimer < LeftClickCooldown)
            return;
        else if (ghostService.HasGhost)
        {
            // Starts the cooldown again, so a click within the next 0.01 seconds is ignored. The
            // ghost is then dragged once more, as the placement may have changed which cell is
            // nearest.
            _leftClickTimer = 0;
            visualizer.VisualizePiece();
            DragGhostPiece();
        }
        else
            selectionService.ToggleHoveredSelection(isMouseDown: true, isUnlockRest: true);
    }

    private void HandleRightClick()
    {
        // Repeated through the whole drag; WasPressed is true only in its first frame, which tells
        // the selection where a drag begins.
        ghostService.Despawn();
        settings.SetMultiSelectModeOn();
        selectionService.ToggleHoveredSelection(Input.WasPressed(Key.RightButton), isUnlockRest: false);
    }

    /// <summary>In multi-select mode the pointer is over everything along its ray, else only over the foremost piece.</summary>
    private void UpdateHovering()
    {
        if (Camera.Main?.ScreenPointToRay(Input.PointerPosition) is not { } ray)
            return;
        // Picking tests every triangle of the board, so it waits for a change.
        var situation = (
            ray,
            elementManager.Version,
            ghostService.HasGhost,
            settings.IsMultiSelectModeOn,
            Input.IsHeld(Key.Pointer)
        );
        if (situation == _hoveredFor)
            return;
        _hoveredFor = situation;

        var hits = MeshNode.Pick(ray, MaxPickDistance).ToList();
        foreach (var element in elementManager.GetAll())
        {
            // With no hit, FirstOrDefault passes the default value, so elements are still told
            // that the pointer has left them.
            if (!settings.IsMultiSelectModeOn)
                element.CheckClickOverlapped(ghostService.HasGhost, hits.FirstOrDefault());
            else if (!ghostService.HasGhost)
                element.IsHovering = element.IsSelectionOutlineMeshColliderIn(hits);
        }
    }

    private void DragGhostPiece()
    {
        if (!ghostService.HasGhost)
            return;
        // Exits and new cells go on still cells, blocks on interactive ones.
        // ElementVisualizerService makes the same split, so the ghost stands where a click will
        // try to place it.
        var isOffTheFloor = KlotEditorState.IsGoal || KlotEditorState.IsInteractive;
        ghostService.DragGhostToPosition(
            isOffTheFloor ? visualizer.GetClosestStillCell() : visualizer.GetClosestInteractiveCell()
        );
    }
}
