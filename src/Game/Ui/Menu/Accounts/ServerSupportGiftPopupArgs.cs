/*
 * Carries the gift and the callback for a press of Claim, which runs before the server has
 * answered.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The support gift to show.</summary>
public sealed class ServerSupportGiftPopupArgs(
    ServerSupportGiftDataDTO serverSupportGift,
    Action? onClaimButtonClicked,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public ServerSupportGiftDataDTO ServerSupportGift => serverSupportGift;
    public Action? OnClaimButtonClicked => onClaimButtonClicked;
}
