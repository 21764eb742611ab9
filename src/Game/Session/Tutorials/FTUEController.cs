/*
 * Decides whether a tutorial card is due and opens it in a popup. TryShowFTUE takes the current
 * level id, looks for the first type that is still unseen and unlocks at that level, and passes
 * the popup a close callback that marks the type as found. The user controller keeps which types
 * were found, so this class holds no state. A second check goes by a level's contents instead of
 * its number.
 */
namespace FenwaDrift.Game.Session;

/// <summary>Shows each obstacle's tutorial card once, before the level that brings the obstacle in.</summary>
public sealed class FTUEController : Component
{
    private static UserController Users => Registry.UserController;

    /// <summary>Opens the current level's card. When none is due it calls both callbacks at once.</summary>
    public void TryShowFTUE(Action? onOpen, Action? onClose)
    {
        if (GetToBeShowedFTUEDimPopup(Users.GetCurrentLevelId()) is not { } type)
        {
            // Without a card the caller's flow still gets its open and close, in that order.
            onOpen.SafeInvoke();
            onClose.SafeInvoke();
            return;
        }

        // The type is marked as found on closing, not on opening, and before the caller's onClose
        // runs, so that callback already sees it as found. A null onClose adds nothing to the
        // combined delegate.
        Registry.PopupController.ShowInGameFTUEDimPopupPopup(
            new InGameFTUEDimPopupArgs(type, onOpen, (() => Users.SetFoundFTUE(type)) + onClose)
        );
    }

    /// <summary>
    /// Enum.GetValues sorts by value, so if two types are due at one level the lower one wins, and
    /// the other stays unseen.
    /// </summary>
    public FTUEDimTypes? GetToBeShowedFTUEDimPopup(int levelId) =>
        Array.FindAll(Enum.GetValues<FTUEDimTypes>(), type => ShouldShowFTUE(type, levelId)) is [var first, ..]
            ? first
            : null;

    /// <summary>
    /// The level must match exactly: a card with unlock level 5 is due at 5 but not at 6. A type
    /// without a card gives null, which equals no level.
    /// </summary>
    public bool ShouldShowFTUE(FTUEDimTypes type, int levelId) =>
        !Users.IsFTUETypeFoundBefore(type) && TutorialCard.Of(type)?.UnlockLevel == levelId;

    /// <summary>
    /// Ignores the unlock level, so an unseen type counts wherever the level contains it.
    /// </summary>
    public bool ShouldShowFTUEWithEntireLevelDataCheck(FTUEDimTypes type, LevelCreationData level) =>
        !Users.IsFTUETypeFoundBefore(type) && Contains(level, type);

    private static bool Contains(LevelCreationData level, FTUEDimTypes type)
    {
        return type switch
        {
            FTUEDimTypes.PlatformObstacle => level.grid.platformCellsLocToColorLookup.Count > 0,
            FTUEDimTypes.IceBlockObstacle => HasBlock(BlockObstacleStatusTypes.Frozen),
            FTUEDimTypes.ChainBlockObstacle => HasBlock(BlockObstacleStatusTypes.ChainedLock),
            FTUEDimTypes.TntBlockObstacle => HasBlock(BlockObstacleStatusTypes.Bomb),
            FTUEDimTypes.StarBlockObstacle => HasBlock(BlockObstacleStatusTypes.Star),
            FTUEDimTypes.CombineBlockObstacle => level.combines.Count > 0,
            FTUEDimTypes.ScrewsBlockObstacle => HasBlock(BlockObstacleStatusTypes.Screw),
            FTUEDimTypes.DoubleColorBlockObstacle => level.blocks.Exists(block => block.orderedColors.Count > 1),
            FTUEDimTypes.ArrowBlockObstacle => HasBlock(BlockObstacleStatusTypes.Vertical)
                || HasBlock(BlockObstacleStatusTypes.Horizontal),
            FTUEDimTypes.GrayBlockObstacle => HasBlock(BlockObstacleStatusTypes.Gray),
            FTUEDimTypes.BoxObstacle => level.boxes.Count > 0,
            FTUEDimTypes.IceExitObstacle => HasExit(GoalStatusTypes.Ice),
            FTUEDimTypes.DoorExitObstacle => HasExit(GoalStatusTypes.Gate),
            FTUEDimTypes.JumpingDoorExitObstacle => HasExit(GoalStatusTypes.JumpingGate),
            _ => false,
        };

        // The level data keeps statuses as integers, hence the cast; a block may carry several and
        // matches if one of them fits.
        bool HasBlock(BlockObstacleStatusTypes status) =>
            level.blocks.Exists(block => block.statusObstacle.Contains((int)status));

        bool HasExit(GoalStatusTypes status) => level.goals.Exists(goal => goal.statusObstacle.Contains((int)status));
    }
}
