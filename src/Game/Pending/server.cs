namespace FenwaDrift.Game.Ui
{
    public class PopupArgs(Action? onPopupOpen, Action? onPopupClose)
    {
        public Action? OnPopupOpen => onPopupOpen;
        public Action? OnPopupClose => onPopupClose;
    }

    public sealed partial class PopupController
    {
        public void CloseActivePopup(bool closeDark, Action? onComplete) => onComplete.SafeInvoke();

        public void ShowSwitchAccountPopup(SwitchAccountPopupArgs args) { }

        public void ShowServerSupportGiftPopup(ServerSupportGiftPopupArgs args) { }
    }
}

namespace FenwaDrift.Game.Profile
{
    public sealed partial class UserController
    {
        public void SwitchLocalUserDataWithServerUserData(UserDataDTO userData) { }
    }
}
