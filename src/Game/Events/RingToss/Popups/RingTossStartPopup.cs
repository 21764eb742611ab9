/*
 * Runs the popup between its opening and its two exits: Arrange feeds the countdown chip, the
 * close button invokes the caller's callback, and the start button begins the event.
 */
namespace FenwaDrift.Game.Events;

public sealed class RingTossStartPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>Invites the player into an event that has been set up, and shows how long it lasts.</summary>
public sealed partial class RingTossStartPopup : Popup<RingTossStartPopupArgs>
{
    private static RingTossController RingToss => Registry.RingTossController;

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, null);
    }

    protected override void Arrange() =>
        StartRoutine(RingTossCountdown.Run(timeLeft => _countdown.Label.Text = timeLeft));

    private static void StartEvent()
    {
        RingToss.SetIsRingTossStarted(true);
        // The flag has to be set first, since this check requires it. The event may also have
        // ended while the popup was open, and then no page opens.
        if (RingToss.ShouldShowRingTossProgressPage())
            RingToss.ShowRingTossProgressPage(null);
    }

    private void OnStartButtonClicked()
    {
        if (IsClosing)
            return;
        PlayClickFeedback();
        ClosePopup(closeDark: true, StartEvent);
    }
}
