/*
 * Shows the level number and the goal on the shared card before play. Arrange fills the room that
 * ShowCard returns, and Play only hands control to the callback in the arguments, while the
 * inherited close button closes the popup.
 */
namespace FenwaDrift.Game.Session;

public sealed class LevelStartPopupArgs(
    int levelId = 1,
    float levelGoldMultiplier = 1,
    Action? onPlayButtonClicked = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public int LevelId { get; } = levelId;
    public float LevelGoldMultiplier { get; } = levelGoldMultiplier;
    public Action? OnPlayButtonClicked { get; } = onPlayButtonClicked;
}

/// <summary>The start card of a numbered level. After Play it stays until the caller moves on.</summary>
public sealed class LevelStartPopup : LevelCardPopup<LevelStartPopupArgs>
{
    protected override void Arrange()
    {
        // The height grows from 742.3 to 983.6 only for a multiplier above 1; 1.5, for example,
        // adds a line reading +50%.
        var room = ShowCard($"LEVEL {Args.LevelId}", Args.LevelGoldMultiplier, new Vector2(918, 742.3f), 983.6f);
        room.Add(new Image("brand/icon").Sized(240).Rotated(-6).At(-230, 0));
        room.Add(
            new Label("Slide every block out through the exit of its color!", TextStyles.Body())
            {
                Wraps = true,
            }.Stretch(320, 20, 0, 20)
        );
    }

    protected override void OnPlayButtonClicked() => Args.OnPlayButtonClicked.SafeInvoke();
}
