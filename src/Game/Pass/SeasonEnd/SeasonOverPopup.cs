/*
 * Runs one popup in two roles, chosen by Args.IsSeasonOver. Arrange sets the title and the visible
 * explanation, and the Go button then either leads on to what the season paid or resets the pass
 * data for the new season. OnPopupClose marks the end of the whole chain: it is invoked here when
 * this popup is the last, and otherwise handed to the next popup.
 */
namespace FenwaDrift.Game.Pass;

public sealed class SeasonOverPopupArgs(
    bool isSeasonOver,
    bool goToFenwaPass,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    /// <summary>Otherwise a new season has arrived.</summary>
    public bool IsSeasonOver { get; } = isSeasonOver;
    /// <summary>
    /// Read only when the new-season popup is left through Go.
    /// </summary>
    public bool GoToFenwaPass { get; } = goToFenwaPass;
}

/// <summary>Closes one season, at the head of the popups that show what it paid, or opens the next.</summary>
public sealed partial class SeasonOverPopup : Popup<SeasonOverPopupArgs>
{
    private static FenwaPassController Pass => Registry.FenwaPassController;

    public string GetTitle() => Args.IsSeasonOver ? "Season is Over!" : "New Season Arrived";

    public override void OnCloseButtonClicked()
    {
        // A second click while the popup closes would invoke OnPopupClose twice.
        if (IsClosing)
            return;
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, null);
    }

    protected override void Arrange()
    {
        _title.Text = GetTitle();
        (_seasonOverPanel.Active, _newSeasonPanel.Active) = (Args.IsSeasonOver, !Args.IsSeasonOver);
        if (Args.IsSeasonOver)
            Registry.EnergyController.Reinitialize();
    }

    private void OnGoButtonClicked()
    {
        if (IsClosing)
            return;
        PlayClickFeedback();
        if (Args.IsSeasonOver)
        {
            // OnPopupClose is not invoked on this path, because ShowWhatWasPaid passes it on to
            // the popup that follows.
            ClosePopup(closeDark: false, ShowWhatWasPaid);
            return;
        }
        // The reset comes before the callback and the page, so both meet the new season's data.
        Pass.ResetFenwaPassData(isNewSeasonArrivedDisplayed: true);
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, OpenPageIfAsked);
    }

    private void OpenPageIfAsked()
    {
        // A pass that was owed has opened the page already.
        if (Args.GoToFenwaPass && !Registry.PageController.IsPageActive())
            Pass.ShowFenwaPassPage(false, null);
    }

    /// <summary>
    /// Picks one follower in a fixed order: unclaimed rewards, then the bonus bank, then the
    /// new-season popup. With both rewards and a bank waiting, the rewards popup is shown.
    /// </summary>
    private void ShowWhatWasPaid()
    {
        var onChainEnd = Args.OnPopupClose;
        if (Pass.IsThereNotClaimedFenwaPassReward(Pass.ExcludedFenwaPassItemTypesForRewardDisplay))
            Registry.PopupController.ShowRewardsPopup(new RewardsPopupArgs(GameEvents.FenwaPass, null, onChainEnd));
        else if (Pass.IsThereBonusBankReward())
            Registry.PopupController.ShowBonusBankPopup(new BonusBankPopupArgs(null, onChainEnd));
        else
            Pass.ShowFenwaPassSeasonArrivedPopup(onChainEnd, false);
    }
}
