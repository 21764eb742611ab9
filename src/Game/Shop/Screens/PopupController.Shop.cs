/*
 * Opens the shop's popups through typed methods, each of which hands its arguments and a name
 * string to the shared Show.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowPurchaseEnergyPopup(PurchaseEnergyPopupArgs args) =>
        Show<PurchaseEnergyPopup>("ShowPurchaseEnergyPopup", args);

    public void ShowRemoveAdsPopup(RemoveAdsPopupArgs args) => Show<RemoveAdsPopup>("RemoveAdsPopupArgs", args);

    public void ShowInAppOfferPopup(InAppOfferPopupArgs args) => Show<InAppOfferPopup>("ShowInAppOfferPopup", args);
}
