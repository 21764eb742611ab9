/*
 * Carries the profile popup's open and close callbacks, and adds the method showing it.
 */
namespace FenwaDrift.Game.Ui;

public sealed class ProfilePopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

public sealed partial class PopupController
{
    public void ShowProfilePopup(ProfilePopupArgs args) => Show<ProfilePopup>("ProfilePopup", args);
}
