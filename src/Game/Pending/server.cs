namespace FenwaDrift.Game.Ui
{
    public sealed partial class PopupController
    {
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
