namespace FenwaDrift.Game.Events;

public sealed class RiverRushStatePopupArgs(
    bool isStartElement,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    /// <summary>The start form, as against the form of a lost race.</summary>
    public bool IsStartElement { get; } = isStartElement;
}

/// <summary>Invites the player to a race or, after a loss, counts down until it can.</summary>
public sealed partial class RiverRushStatePopup : Popup<RiverRushStatePopupArgs>
{
    /// <summary>The wait ended, and the popup turned to its start form.</summary>
    public event Action? OnIsStartElementStatusChanged;

    private static RiverRushController RiverRush => Registry.RiverRushController;

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, null);
    }

    protected override void Arrange() => ShowForm(Args.IsStartElement);

    private void ShowForm(bool isStart)
    {
        _startForm.Active = isStart;
        _failForm.Active = !isStart;
    }

    private void OnRaceExpired()
    {
        if (!RiverRush.CanRiverRushBeStarted())
            return;
        ShowForm(isStart: true);
        OnIsStartElementStatusChanged.SafeInvoke();
    }

    private void OnStartButtonClicked()
    {
        if (IsClosing)
            return;
        PlayClickFeedback();
        ClosePopup(
            closeDark: true,
            () =>
            {
                RiverRush.StartRiverRush();
                RiverRush.ShowRiverRushFindingPlayersPopup();
            }
        );
    }
}
