namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushController
{
    public event Action? OnRiverRushPageOpen;

    /// <summary>The player left the page, or closed the state popup.</summary>
    public event Action? OnRiverRushPageClose;

    public event Action? OnRiverRushMenuCounterFinished;

    /// <summary>The time left before the end of the stored race, as every screen writes it.</summary>
    public string TimeLeftText => TimeController.GetPrettyTimeTextV2(GetRemainingTimestampToRiverRushExpire(), true);

    public void ShowRiverRushPage(bool displayProgress, Action? onComplete) =>
        Registry.PageController.ShowRiverRushPage(
            new(displayProgress, () => OnRiverRushPageOpen.SafeInvoke(), ReportClose + onComplete)
        );

    /// <param name="isStartElement">The form to show; by default the start form whenever a race can start.</param>
    public void ShowRiverRushStatePopup(Action? onComplete, bool? isStartElement = null) =>
        Registry.PopupController.ShowRiverRushStatePopup(
            new(isStartElement ?? CanRiverRushBeStarted(), onPopupClose: ReportClose + onComplete)
        );

    public void ShowRiverRushFindingPlayersPopup() => Registry.PopupController.ShowRiverRushFindingPlayersPopup(new());

    public void InvokeOnRiverRushMenuCounterFinished() => OnRiverRushMenuCounterFinished.SafeInvoke();

    private void ReportClose() => OnRiverRushPageClose.SafeInvoke();
}
