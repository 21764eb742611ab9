/*
 * Ties touch detection on the board to the pages, popups and warnings above it. Their opened
 * events lead to LockInput and their closed events to UnlockInput, and both decide by how many
 * screens are up at that moment. RegisterGameEvents also attaches the pause and retry buttons and
 * the ad events, but UnregisterGameEvents leaves the ad events to a call of their own. Registering
 * twice without unregistering between would double the handlers.
 */
namespace FenwaDrift.Game.Session;

// The board takes touches only while no screen covers it.
public abstract partial class BaseGameplaySceneController
{
    private static PageController Pages => Registry.PageController;
    private static WarningController Warnings => Registry.WarningController;

    private static int OpenScreenCount =>
        (Pages.IsPageActive() ? 1 : 0) + (Popups.IsPopupActive() ? 1 : 0) + (Warnings.IsWarningActive() ? 1 : 0);

    protected void LockInput()
    {
        // With two screens up, the first has locked it already.
        if (OpenScreenCount > 1)
            return;

        InputGameplayController.SetInputDetectionStatus(false);
        // Detection is off by now, so a drag that is under way needs this simulated release to
        // end.
        InputGameplayController.SimulateTouchUp();
    }

    protected void UnlockInput()
    {
        if (OpenScreenCount == 0)
            InputGameplayController.SetInputDetectionStatus(true);
    }

    protected virtual void RegisterGameEvents()
    {
        Warnings.OnWarningOpened += LockInput;
        Pages.OnPageOpened += LockInput;
        Popups.OnPopupOpened += LockInput;
        Warnings.OnWarningClosed += UnlockInput;
        Pages.OnPageClosed += UnlockInput;
        Popups.OnPopupClosed += UnlockInput;
        GameplayUI.OnPauseButtonClick += OnPauseButtonClick;
        GameplayUI.OnRetryButtonClick += OnRetryButtonClick;
        RegisterAdvertisementEvents();
    }

    protected virtual void UnregisterGameEvents()
    {
        Warnings.OnWarningOpened -= LockInput;
        Pages.OnPageOpened -= LockInput;
        Popups.OnPopupOpened -= LockInput;
        Warnings.OnWarningClosed -= UnlockInput;
        Pages.OnPageClosed -= UnlockInput;
        Popups.OnPopupClosed -= UnlockInput;
        GameplayUI.OnPauseButtonClick -= OnPauseButtonClick;
        GameplayUI.OnRetryButtonClick -= OnRetryButtonClick;
    }
}
