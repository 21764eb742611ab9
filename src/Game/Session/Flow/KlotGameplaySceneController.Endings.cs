/*
 * Decides what follows once the level has ended. Wins and losses meet in FinishGame, which lets
 * only the first one through; CompleteGame then books the result and picks the success page, an
 * offer to continue, the fail page or the menu. FailType steers that choice. A purchased continue
 * adds time and returns through ReviveGame to the same board, while closing the offer leads to the
 * fail page.
 */
namespace FenwaDrift.Game.Session;

// Winning, losing and continuing.
public sealed partial class KlotGameplaySceneController
{
    /// <summary>What a continue adds to the countdown and to every bomb.</summary>
    public const int LevelReviveAddedSeconds = 20;

    private const float SuccessPageDelay = 0.7f;
    private const float GateOfferDelay = 1;

    public void FinishGameSuccess() => FinishGame(isSuccess: true);

    public void FinishGameFailByReason(FailTypes reason)
    {
        // Checked before the reason is written, so that a bomb going off after the time ran out
        // does not change why the level was lost.
        if (IsGameFinished)
            return;

        FailType = reason;
        FinishGame(isSuccess: false);
    }

    public override void FinishWave()
    {
        IsWaveFinished = true;
        StopCountdown();
    }

    public override void GiveUp() => FireGiveUp();

    /// <summary>
    /// Ends the level as a quit, which CompleteGame answers by opening the menu. If the level is
    /// already finished, only the countdown is stopped.
    /// </summary>
    public override void RestartGame()
    {
        StopCountdownAndBar();
        FinishGameFailByReason(FailTypes.QuitGame);
    }

    public override void ReturnHome()
    {
        Registry.AudioController.StopMusic();
        RestartGame();
    }

    protected override void FinishGame(bool isSuccess)
    {
        if (!IsGameFinished)
            FireFinishGame(isSuccess);
    }

    protected override void CompleteGame(bool isSuccess)
    {
        FireCompleteGame(isSuccess);
        // Level data with an id above 0 is kept, and missing data is started for the current
        // level. The booking has run by now, so after a win at the newest level that is the next
        // one.
        Users.UpdateLevelData(
            Users.GetCurrentLevelData() is { levelId: > 0 } current
                ? current
                : new LevelData { levelId = Users.GetCurrentLevelId() }
        );

        // Quits, retries and losses before the first move get no offer or fail page and go
        // straight to the menu.
        if (isSuccess)
            HandleLevelSuccessWithDelay();
        else if (IsGameStarted && FailType is not (FailTypes.QuitGame or FailTypes.RetryGame))
            HandleLevelFailWithDelay();
        else
            OpenMenu();
    }

    protected override void ReviveGame()
    {
        FireReviveGame();
        GameplayUI.ActivateRetryButton();
        GameplayCountdownBarUI.StartCountdown();

        // A Freeze that still runs starts the countdown itself when it ends.
        if (!Boosters.IsFreezeRunning)
            StartCountdown();
    }

    private void HandleLevelSuccessWithDelay()
    {
        Board.Placement.OnAwaitingLevelPassed(SuccessPageDelay);
        LingerOnBoard(SuccessPageDelay, () => ShowLevelSuccessPage(FireEarnGoldFromGameplay));
    }

    /// <summary>
    /// A bomb or the end of time brings the offer at once, and a gate loss leaves the board in view
    /// for 1 second first. Other reasons, such as Incomplete, get the fail page with no offer.
    /// </summary>
    private void HandleLevelFailWithDelay()
    {
        if (FailType is FailTypes.Bomb or FailTypes.TimeUp)
            ShowEGOPopup(FailType, ReviveGameWithExtraSeconds);
        else if (FailType is FailTypes.Gate)
            LingerOnBoard(
                GateOfferDelay,
                () => ShowEGOPopup(FailTypes.Gate, ReviveGameWithExtraSecondsAndEatenSomeBlock)
            );
        else
            ShowFailPageAfterLoss();
    }

    /// <summary>
    /// FireFinishGame has locked the board, so it is opened again for the wait, with the boosters
    /// off. That method also removed the handlers that lock the board when a screen opens, which is
    /// why LockInput is put in front of the next step.
    /// </summary>
    private void LingerOnBoard(float seconds, Action then)
    {
        UnlockInput();
        Boosters.DisableBoosters();
        After(Wait.Seconds(seconds), LockInput + then);
    }

    private void ShowEGOPopup(FailTypes reason, Action onPurchased)
    {
        RegisterGameEvents();
        HideBanner();
        Popups.ShowLevelEGOPopup(new LevelEGOPopupArgs(reason, onPurchased, onPopupClose: ShowFailPageAfterLoss));
        // The popup has its reason by now, and clearing the field keeps the old one out of the
        // play that follows a continue.
        FailType = FailTypes.Undefined;
    }

    /// <summary>
    /// Closing the page and retrying both ask for the ad break. Once one request is granted,
    /// _isAdBreakRequested turns the other down.
    /// </summary>
    private void ShowFailPageAfterLoss() =>
        ShowLevelFailPage(
            onPageOpen: null,
            ShowAdBreakInterstitialFromFailCallback,
            ShowAdBreakInterstitialFromFailCallback
        );

    private void ReviveGameWithExtraSeconds()
    {
        ReviveAndAddSeconds();

        // A block that left as the level was lost may have cleared the board or shut it, and the board says so only once.
        var isWon = Board.GridController.CheckAllBlockPointsRetrieved(isDummyCheck: false);
        if (!isWon && Board.Placement.CheckNoBlockToGateFail())
            Board.Placement.PassToNextGridStateWithoutGateFailCheck();
    }

    private void ReviveGameWithExtraSecondsAndEatenSomeBlock()
    {
        ReviveAndAddSeconds();
        Board.Placement.PassToNextGridStateWithoutGateFailCheck();
    }

    /// <summary>
    /// The time is added before ReviveGame, so the countdown starts again with seconds on it: from
    /// -0.02 it goes on at 19.98. The negative step gives the same 20 seconds to whatever counts
    /// through OnCountdownSecondPassed.
    /// </summary>
    private void ReviveAndAddSeconds()
    {
        Boosters.RefreshBoosters();
        CountdownSeconds += LevelReviveAddedSeconds;
        OnCountdownSecondPassed(-LevelReviveAddedSeconds);
        ReviveGame();
    }
}
