/*
 * Steps what the wheel currently controls: the multi-select counter, the count of a box or a trait
 * of the ghost, or else it picks up the selected piece. HandleScrollWheel limits the rate and
 * hands the direction to StepCurrentScrollTarget, which the Up, Down, W and S keys reach without
 * that limit. GhostDial chooses a pair of KlotEditorState methods by the digit held.
 */
using static FenwaDrift.Game.Editor.KlotEditorState;

namespace FenwaDrift.Game.Editor;

public sealed partial class LevelEditorInputHandler
{
    private const float ScrollCooldown = 0.03f;

    private float _scrollTimer;

    /// <summary>What the wheel changes about the ghost piece, by the digit that is held.</summary>
    private static (Action Increase, Action Decrease) GhostDial =>
        Is1Pressed ? (IncreaseShape, DecreaseShape)
        : Is2Pressed && IsGoal ? (IncreaseGoalStatus, DecreaseGoalStatus)
        : Is2Pressed ? (IncreaseBlockStatus, DecreaseBlockStatus)
        : Is3Pressed ? (IncreaseBlockCounter, DecreaseBlockCounter)
        : IsInteractive ? (IncreaseInteractiveColor, DecreaseInteractiveColor)
        : (IncreaseColor, DecreaseColor);

    private void HandleScrollWheel()
    {
        // Wheel input during the cooldown is dropped, also in the frame that completes it. At 60
        // frames a second a step is followed by two deaf frames (0.033 seconds), and the third
        // reads the wheel again.
        if (_scrollTimer < ScrollCooldown)
        {
            _scrollTimer += Stage.Time.Delta;
            return;
        }
        if (Input.Wheel == 0)
            return;
        _scrollTimer = 0;
        StepCurrentScrollTarget(isUp: Input.Wheel > 0);
        if (Input.Wheel > 0)
            KlotLevelEditorEvents.InvokeMouseScrollUp();
        else
            KlotLevelEditorEvents.InvokeMouseScrollDown();
    }

    private void StepCurrentScrollTarget(bool isUp)
    {
        // The first match decides. Without Shift the wheel only leaves multi-select mode, a locked
        // box comes before the ghost, and a locked piece without a box becomes the ghost whichever
        // way the wheel turns.
        var locked = selectionService.GetFirstSelectionLocked();
        if (settings.IsMultiSelectModeOn && IsShiftHeld)
            StepCounter(isUp);
        else if (settings.IsMultiSelectModeOn)
            settings.SetMultiSelectModeOff();
        else if (locked?.GetBox() is { } box)
            StepBoxCounter(box, isUp);
        else if (ghostService.HasGhost)
            (isUp ? GhostDial.Increase : GhostDial.Decrease)();
        else if (locked is not null)
            ConvertSelectedToGhost(locked);
    }

    private void StepCounter(bool isUp)
    {
        if (isUp)
            IncreaseMultiSelectCounter();
        else
            DecreaseMultiselectCounter();
        settings.UpdateMultSelectText();
    }

    private void StepBoxCounter(KlotBlockBoxController box, bool isUp)
    {
        // Steps the shared counter first and then copies it, so the box takes the shared value and
        // not its own count moved by one.
        StepCounter(isUp);
        ghostService.Despawn();
        dataService.GetBoxData(box).counter = MultiselectCounter;
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    private void ConvertSelectedToGhost(KlotLevelEditorElementController element)
    {
        // The ghost is made from the element, so this has to run before the element is deleted
        // from the level.
        ghostService.CreateGhostFromElement(element);
        element.DeleteThisElement(dataService.Level);
        KlotLevelEditorEvents.InvokeVisualizationChanged();
        KlotLevelEditorEvents.InvokeBlockDataChanged();
    }
}
