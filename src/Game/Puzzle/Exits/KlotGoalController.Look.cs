/*
 * Keeps the exit's picture in step with its model. ShowAsNew resets the picture for a newly given
 * exit, while the other methods redraw one part as blocks leave. Gate updates compare the model
 * with _gateWasOpenPreviously, the state that the doors last showed.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGoalController
{
    private Routine? _gateUpdate;
    private bool _gateWasOpenPreviously;

    private Color MainColor => KlotUtilController.GetColorFromBlockColorTypes(GetColor());

    private Color? SecondColor =>
        Goal.GetDoubleColorNextColorType() is { } next ? KlotUtilController.GetColorFromBlockColorTypes(next) : null;

    public void SetActiveTriangle(bool isEnabled) => View.IsArrowShown = isEnabled;

    /// <summary>Has the doors show the gate's state, or the one given.</summary>
    public void UpdateGateStatus(bool updateWithAnimation, bool? isOpenOverride = null)
    {
        var isOpen = isOpenOverride ?? Goal.IsGatePassThrough();
        View.ShowDoors(isOpen, updateWithAnimation, () => _gateWasOpenPreviously = isOpen);
    }

    public KlotBlockOutlineSelectionController? AddSelectionOutline(bool isLevelEditor) =>
        KlotUtilController.AddSelectionOutline(isLevelEditor, this, View.OutlineMeshes);

    private void ShowAsNew()
    {
        // A door update still waiting from before must not play on the newly given exit.
        _gateUpdate?.Stop();
        View.Reset(_size);
        (View.Color, View.SecondColor, View.HasStars) = (MainColor, SecondColor, IsGoalStar());
        if (IsGoalGate())
            UpdateGateStatus(updateWithAnimation: false);
        UpdateIceStatus();
    }

    // The doors move a frame later, so that several blocks leaving in one frame cost one animation.
    private void ScheduleGateUpdate(bool startsOpen)
    {
        // With no update waiting, the doors first snap to the starting state, so that the
        // animation begins there.
        if (_gateUpdate is not { IsRunning: true } && _gateWasOpenPreviously != startsOpen)
            UpdateGateStatus(updateWithAnimation: false, startsOpen);
        // If a second block in the same frame returns the gate to the state shown, the waiting
        // update is cancelled and none replaces it.
        _gateUpdate?.Stop();
        if (_gateWasOpenPreviously != Goal.IsGatePassThrough())
            _gateUpdate = After(Wait.NextFrame, () => UpdateGateStatus(updateWithAnimation: true));
    }

    /// <summary>
    /// This only ever hides the arrow; MeltIce shows it again when the counter reaches 0.
    /// </summary>
    private void UpdateIceStatus()
    {
        View.IceCount = IsGoalIce() ? Goal.GetExitClosedCounter() : null;
        if (IsGoalIce())
            SetActiveTriangle(false);
    }

    private void UpdateDoubleColorStatusWithAnim() => View.ChangeColors(MainColor, SecondColor);
}
