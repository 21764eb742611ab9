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
    protected override void Arrange() =>
        ShowCard("Level Info", Args.LevelGoldMultiplier, new Vector2(915, 530), 710)
            .Add(new Label("Clear the board before time is up!", TextStyles.Body(44)).Stretch());

    protected override void OnPlayButtonClicked() => ClosePopup(closeDark: true, Args.OnPopupClose);
}
