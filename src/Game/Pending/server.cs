/*
 * Accepts the arguments of two popup requests and returns without showing anything.
 */
namespace FenwaDrift.Game.Ui
{
    public sealed partial class PopupController
    {
        public void ShowSwitchAccountPopup(SwitchAccountPopupArgs args) { }

        public void ShowServerSupportGiftPopup(ServerSupportGiftPopupArgs args) { }
    }
}
