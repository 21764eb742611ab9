/*
 * Opens the start and objectives popups of Ring Toss, passing each one's name and arguments to
 * Show.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowRingTossStartPopup(RingTossStartPopupArgs args) =>
        Show<RingTossStartPopup>("ShowRingTossStartPopup", args);

    public void ShowRingTossObjectivesPopup(RingTossObjectivesPopupArgs args) =>
        Show<RingTossObjectivesPopup>("ShowRingTossObjectivesPopup", args);
}
