/*
 * Handles presses on the top bar and on the button for removing ads, and keeps the gift badge on
 * the settings button up to date. Each press handler first asks TakePress, which refuses silently
 * while the menu is locked. The badge follows the support events registered in MenuUI, and can
 * also be refreshed through ShowOrHideAppropriateSettingsAlerts.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class MenuUI
{
    private const float AlertScale = 0.7225f;
    private const float AlertHideSeconds = 0.25f;

    private static ServerSupportController Support => Registry.ServerSupportController;

    public void OnGoldBarAddButtonClicked()
    {
        // The direct assignment does not ask whether the current page may be left, and does not
        // add the tab's click feedback to the one TakePress has given.
        if (TakePress())
            CurrentMenuPage = MenuPages.ShopMenu;
    }

    public void OnEnergyBarAddButtonClicked()
    {
        if (TakePress())
            MenuSceneController.ShowPurchaseEnergyPopup();
    }

    public void OnSettingsButtonClicked()
    {
        if (TakePress())
        {
            Registry.PopupController.ShowMenuSettingsPopup(
                new MenuSettingsPopupArgs(onSaveProgress: MenuSceneController.OnSaveProgressComplete)
            );
        }
    }

    public void OnRemoveAdsButtonClicked()
    {
        if (TakePress())
            Registry.PopupController.ShowRemoveAdsPopup(new RemoveAdsPopupArgs(ReloadScene, null, null));
    }

    /// <summary>Shows the badge on the settings button while a support gift is waiting.</summary>
    public void ShowOrHideAppropriateSettingsAlerts(bool animate)
    {
        // A shrinking still under way must stop first, or its completion would hide a badge that
        // has just been shown again. Only the hiding is animated; showing takes effect at once.
        _settingsAlert.KillTweens();
        if (Support.IsAnyServerSupportGiftExist())
            _settingsAlert.Scaled(AlertScale).Active = true;
        else if (animate && _settingsAlert.Active)
            _settingsAlert.ScaleTo(0, AlertHideSeconds).WithEase(Ease.OutQuad).InRealTime().OnComplete(HideAlert);
        else
            HideAlert();
    }

    private static void ReloadScene() => Stage.Scenes.Load(Stage.Scenes.Active.Name);

    /// <summary>
    /// Restores the scale as well, since the animation leaves it at 0.
    /// </summary>
    private void HideAlert() => _settingsAlert.Scaled(AlertScale).Hidden();

    private void RefreshSettingsAlert() => ShowOrHideAppropriateSettingsAlerts(animate: true);

    private void OnGiftClaimed(ServerSupportGiftDataDTO gift) => RefreshSettingsAlert();

    /// <summary>Whether a press on the top bar counts; one that does is heard and felt.</summary>
    private bool TakePress()
    {
        if (!AcceptsButtons)
            return false;
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultButtonClickVibration();
        return true;
    }
}
