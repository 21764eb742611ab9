/*
 * Puts the choice of resuming an unfinished level to the player and hands the answer to the
 * caller's callbacks. Cancel closes the popup as well, while Continue only reports. The stored
 * record is not touched here.
 */
namespace FenwaDrift.Game.Session;

public enum FailStates : byte
{
    Default = 0,
}

public sealed class LevelProgressPopupArgs(
    Action? onCancelButtonClicked = null,
    Action? onConfirmButtonClicked = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnCancelButtonClicked { get; } = onCancelButtonClicked;
    public Action? OnConfirmButtonClicked { get; } = onConfirmButtonClicked;
}

/// <summary>Asks whether to go on with a level that was left unfinished. After a yes it stays until the caller moves on.</summary>
public sealed class LevelProgressPopup : Popup<LevelProgressPopupArgs>
{
    public LevelProgressPopup()
    {
        var panel = Add(new PopupPanel("Continue?", 1000, onClose: null));
        panel
            .AddCard(600)
            .Add(new LossPage("icons/clock", "You left a level unfinished. Do you want to go on with it?"));
        // Measured from the button centres, Cancel spans -416 to -56 and Continue -32 to 416,
        // which leaves equal margins and a gap of 24.
        panel.AddButton(new KitButton("Cancel", Theme.Red, OnCloseButtonClicked).Sized(360, 170), -236);
        panel.AddButton(new KitButton("Continue", Theme.Go, OnConfirmButtonClicked).Sized(448, 170), 192);
    }

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        // The answer is reported before the popup starts to close, so the cancel callback precedes
        // OnPopupClose.
        Args.OnCancelButtonClicked.SafeInvoke();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    private void OnConfirmButtonClicked()
    {
        PlayClickFeedback();
        Args.OnConfirmButtonClicked.SafeInvoke();
    }
}
