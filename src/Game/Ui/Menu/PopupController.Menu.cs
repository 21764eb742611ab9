/*
 * Gives callers one typed method per popup, pairing the popup class with its own arguments and
 * handing both to the shared Show. The name strings follow no single pattern, so don't derive one
 * from the class name.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowRateUsPopup(RateUsPopupArgs args) => Show<RateUsPopup>("RateUsPopup", args);

    public void ShowMenuSettingsPopup(MenuSettingsPopupArgs args) =>
        Show<MenuSettingsPopup>("ShowMenuSettingsPopup", args);

    public void ShowGameplaySettingsPopup(PauseSettingsPopupArgs args) =>
        Show<PauseSettingsPopup>("GameplaySettingsPopup", args);

    public void ShowServerSupportGiftPopup(ServerSupportGiftPopupArgs args) =>
        Show<ServerSupportGiftPopup>("ShowServerSupportGiftPopup", args);

    public void ShowSaveProgressPopup(SaveProgressPopupArgs args) =>
        Show<SaveProgressPopup>("ShowSaveProgressPopup", args);

    public void ShowSwitchAccountPopup(SwitchAccountPopupArgs args) =>
        Show<SwitchAccountPopup>("ShowSwitchAccountPopup", args);
}
