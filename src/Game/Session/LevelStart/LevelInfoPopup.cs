/*
 * Shows a short reminder of the goal on the shared level card. Arrange has ShowCard build the
 * frame and fills the room it returns; Play and the close button both close the popup and pass on
 * OnPopupClose.
 */
namespace FenwaDrift.Game.Session;

public sealed class LevelInfoPopupArgs(
    float levelGoldMultiplier = 1,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public float LevelGoldMultiplier { get; } = levelGoldMultiplier;
}

/// <summary>The level card without a number. Play only closes it.</summary>
public sealed class LevelInfoPopup : LevelCardPopup<LevelInfoPopupArgs>
{
    protected override void Arrange()
    {
        // The card is 530 high, or 710 when a multiplier above 1 adds the gold line.
        var room = ShowCard("Level Info", Args.LevelGoldMultiplier, new Vector2(915, 530), 710);
        room.Add(new Image("brand/icon").Sized(104).Rotated(-6).At(Anchors.Left, 44, 0));
        room.Add(new Image("icons/clock").Sized(104).Rotated(6).At(Anchors.Right, -44, 0));
        room.Add(new Label("Clear the board\nbefore time is up!", TextStyles.Body(42)).Stretch(110, -8, 110, -8));
    }

    protected override void OnPlayButtonClicked() => ClosePopup(closeDark: true, Args.OnPopupClose);
}
