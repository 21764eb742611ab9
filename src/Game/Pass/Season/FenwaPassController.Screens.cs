namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    public event Action? OnFenwaPassPageOpen;
    public event Action? OnFenwaPassPageClose;
    public event Action<FenwaPassRewardTypes, FenwaPassRewardData>? OnFenwaPassClaimSuccess;

    /// <summary>The page has closed. It carries gold, nothing, lives, seconds of unlimited lives, and twice nothing.</summary>
    public event Action<int, int, int, int, int, int>? OnFenwaPassAllClaimsComplete;

    public event Action? OnFenwaPassPurchasePopupOpen;
    public event Action? OnFenwaPassPurchasePopupClose;
    public event Action? OnFenwaPassPurchaseStart;
    public event Action? OnFenwaPassPurchaseSuccess;

#pragma warning disable CS0067 // Nothing announces itself through these three.
    public event Action? OnFenwaPassClaimStart;
    public event Action? OnFenwaPassPremiumPurchaseInformSuccess;
    public event Action<ReturnCodes>? OnFenwaPassPremiumPurchaseInformFail;
#pragma warning restore CS0067

    private static PopupController Popups => Registry.PopupController;

    public void ShowFenwaPassSeasonArrivedPopup(Action? onComplete, bool goToFenwaPass) =>
        ShowFenwaPassSeasonOverPopup(onComplete, false, goToFenwaPass);

    /// <summary>Settles the season, if it is over with something left, and opens the season popup.</summary>
    /// <remarks>While another popup is open, which may be about to pay a reward, it only calls back.</remarks>
    /// <param name="isSeasonOverPopup">Without a value, whether anything is left to pay.</param>
    public void ShowFenwaPassSeasonOverPopup(Action? onComplete, bool? isSeasonOverPopup, bool goToFenwaPass)
    {
        if (Popups.IsPopupActive())
        {
            onComplete.SafeInvoke();
            return;
        }
        var isSeasonOver = isSeasonOverPopup ?? IsThereAnyNotCollectedFenwaPassRewards();
        if (isSeasonOver)
            OnFenwaPassOverPopupRequested.SafeInvoke();
        var opensPage = goToFenwaPass && !isSeasonOver && IsCurrentLevelFenwaPassUnlockLevelOrLevelAfter();
        Popups.ShowSeasonOverPopup(new SeasonOverPopupArgs(isSeasonOver, opensPage, null, onComplete));
    }

    public void ShowFenwaPassPage(bool shouldOpenWithPremiumUnlockSequence, Action? onComplete) =>
        Registry.PageController.ShowFenwaPassPage(
            new PageArgs.FenwaPassPageArgs(
                shouldOpenWithPremiumUnlockSequence,
                onClaimSuccess: (side, reward) => OnFenwaPassClaimSuccess.SafeInvoke(side, reward),
                onPageOpen: () =>
                {
                    _claimTally = default;
                    OnFenwaPassPageOpen.SafeInvoke();
                },
                onPageClose: () =>
                {
                    OnFenwaPassPageClose.SafeInvoke();
                    var (gold, lives, infiniteSeconds) = _claimTally;
                    OnFenwaPassAllClaimsComplete?.Invoke(gold, 0, lives, infiniteSeconds, 0, 0);
                    onComplete.SafeInvoke();
                }
            )
        );

    public void ShowFenwaPassPurchasePopup(Action? onComplete) =>
        Popups.ShowFenwaPassPurchasePopup(
            new FenwaPassPurchasePopupArgs(
                onPurchaseFenwaPassStart: () => OnFenwaPassPurchaseStart.SafeInvoke(),
                onPurchaseFenwaPassSuccess: () => OnFenwaPassPurchaseSuccess.SafeInvoke(),
                onPopupOpen: () => OnFenwaPassPurchasePopupOpen.SafeInvoke(),
                onPopupClose: OnFenwaPassPurchasePopupCloseCallback + onComplete
            )
        );

    public void OnFenwaPassPurchasePopupCloseCallback() => OnFenwaPassPurchasePopupClose.SafeInvoke();

    /// <summary>Answers whether the premium pass can be bought, and tells the player why when it cannot.</summary>
    public bool CheckFenwaPassOnSale()
    {
        if (IsFenwaPassOnSale())
            return true;
        // A season that the player has not yet taken up is offered first: taking it up replaces the record that a
        // premium pass would be paid into.
        if (!IsSeasonRunning && IsFenwaPassStarted() && ShouldShowFenwaPassSeasonArrived())
            ShowFenwaPassSeasonArrivedPopup(null, goToFenwaPass: false);
        else
            Registry.InformationTextController.ShowError(
                IsSeasonRunning ? "You already purchased\nFenwa Pass!" : "Fenwa Pass finished!"
            );
        return false;
    }

    public void ShowFenwaPassInfoPopup() => Popups.ShowFenwaPassInfoPopup(new FenwaPassInfoPopupArgs());
}
