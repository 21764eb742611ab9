/*
 * Opens the pause settings, the fail page and the success page, and takes the player from them to
 * the menu or the next scene. The ways out ask TryShowAdBreak first and give it the scene change
 * as its callback. A won level and one that was not started open the scene directly when no break
 * is due. Pausing stops game time through IsGamePaused, and Resume brings back both time and
 * sound.
 */
namespace FenwaDrift.Game.Session;

// Pausing, and the ways out of a level. Quitting and retrying do not finish it, so they book nothing.
public abstract partial class BaseGameplaySceneController
{
    public virtual bool ShouldShowLevelSuccessPage() => true;

    protected override void OnApplicationPause(bool isPaused)
    {
        // The settings open as the application is paused, so the player comes back to a stopped
        // level. The check keeps them from opening over another screen or a finished level.
        if (isPaused && ShouldShowReturnGameplaySettings())
            OnPauseButtonClick();
    }

    protected virtual void ShowSettings(Action? onOpen, Action? onClose)
    {
        HideBannerAndSound();
        // This reason stays after a resume, so a later loss has to set its own, as
        // FireCountdownFinishGame and FinishGameFailByReason do.
        FailType = FailTypes.QuitGame;
        Popups.ShowGameplaySettingsPopup(
            new PauseSettingsPopupArgs(IsGameStarted, null, null, () => GoHome(onClose), ShowBanner, onOpen, onClose)
        );
    }

    protected virtual void ShowLevelFailPage(Action? onPageOpen, Action? onPageClose, Action? onRetryButtonClicked)
    {
        HideBannerAndSound();
        // Time stays stopped behind the page, and it is up to onPageClose to start it again; the
        // retry button passes ResumeTimeForGame for this.
        IsGamePaused = true;
        GameplayUI.HideDark();
        GameResultGameplayController.ShowLevelFailPage(ShowBanner, onPageOpen, onPageClose, onRetryButtonClicked);
    }

    protected virtual void ShowLevelSuccessPage(Action<int> onClaim)
    {
        HideBanner();
        GameplayUI.HideDark();
        GameResultGameplayController.ShowLevelSuccessPage(
            LevelId,
            GetGamemodeType(),
            onClaim,
            onPageOpen: null,
            onPageClose: ShowBanner,
            _ => LeaveWonLevel()
        );
    }

    private static void HideBannerAndSound()
    {
        HideBanner();
        Audio.MuteMusicWithFadeOut(MusicFadeDuration);
        Audio.SetSoundGameplayMuteStatus(true);
    }

    private bool ShouldShowReturnGameplaySettings() =>
        !KlotDebugSettings.isLevelEditorEnabled
        && !IsGameFinished
        && !IsGamePaused
        && !Pages.IsPageActive()
        && !Popups.IsPopupActive()
        && !Ads.IsRewardedVideoShowing;

    private void OnPauseButtonClick()
    {
        IsGamePaused = true;
        ShowSettings(onOpen: null, onClose: Resume);
    }

    private void Resume()
    {
        IsGamePaused = false;
        RestoreSound(MusicFadeDuration);
    }

    private void OnRetryButtonClick()
    {
        FailType = FailTypes.RetryGame;
        ShowLevelFailPage(onPageOpen: null, ResumeTimeForGame, ShowAdBreakInterstitialFromFailCallback);
    }

    /// <summary>
    /// Once the first move is made, leaving has to be confirmed in the quit popup, and onStay runs
    /// when that closes. Before it, the player leaves at once.
    /// </summary>
    private void GoHome(Action? onStay)
    {
        if (IsGameStarted)
            Popups.ShowLevelQuitPopup(
                new LevelQuitPopupArgs(
                    showInterstitialAndSendToMainMenu: () => TryShowAdBreak(OpenMenuBehindAdvertisement),
                    onPageClose: onStay
                )
            );
        else if (!TryShowAdBreak(OpenMenuBehindAdvertisement))
            OpenMenu();
    }

    private void OpenMenuBehindAdvertisement()
    {
        // The fail page's Retry comes this way too, and the advertisement may open after the scene has gone.
        if (!IsDestroyed && Pages.GetCurrentActivePage() is not LevelFailPage { IsRetrying: true })
            Registry.SceneLoadingController.OpenScene(SceneNames.Menu, openWithFadeAnim: false);
    }

    private void LeaveWonLevel()
    {
        // OpenSceneAfterWin is given to the ad break or called here, not both, since false means
        // that the callback was not taken.
        if (!TryShowAdBreak(LevelSuccessPage.OpenSceneAfterWin))
            LevelSuccessPage.OpenSceneAfterWin();
    }
}
