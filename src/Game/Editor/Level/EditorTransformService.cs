namespace FenwaDrift.Game.Editor;

/// <summary>Replaces the edited level by its mirror image.</summary>
public sealed class EditorTransformService(LevelDataService dataService)
{
    public void MirrorHorizontal() => Mirror(isVerticalFlip: false);

    public void MirrorVertical() => Mirror(isVerticalFlip: true);

    private void Mirror(bool isVerticalFlip)
    {
        // Locks stay with their places on the board, where other pieces are about to stand.
        dataService.UnlockAllLockedElements();
        dataService.CurrentLevelData = KlotLevelEditorMirrorController.MirrorLevel(isVerticalFlip, dataService.Level);
        KlotLevelEditorEvents.InvokeVisualizationChanged();
        if (dataService.Level.goals.Exists(IsDoorUnderJumpingGate))
            EditorMessages.Warning("A door under a jumping gate has flipped with it");
    }

    /// <summary>The format has one flag for the way the gate turns and for whether the door starts open.</summary>
    private static bool IsDoorUnderJumpingGate(GoalLevelData exit) =>
        exit.statusObstacle.Contains((int)GoalStatusTypes.Gate)
        && exit.statusObstacle.Contains((int)GoalStatusTypes.JumpingGate);
}
