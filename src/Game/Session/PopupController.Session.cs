/*
 * Gives the popups around a level typed entry points: a method fixes the popup class and the name,
 * and the caller supplies the arguments that go on to the shared Show. The names follow no single
 * pattern, so a name cannot be worked out from the popup's class.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowLevelQuitPopup(LevelQuitPopupArgs args) => Show<LevelQuitPopup>("LevelFailPopup", args);

    public void ShowLevelEGOPopup(LevelEGOPopupArgs args) => Show<LevelEGOPopup>("LevelEGOPopup", args);

    public void ShowBoosterPurchasePopup(BoosterPurchasePopupArgs args) =>
        Show<BoosterPurchasePopup>("BoosterPurchasePopup", args);

    public void ShowInGameFTUEDimPopupPopup(InGameFTUEDimPopupArgs args) =>
        Show<InGameFTUEDimPopup>("InGameFTUEDimPopup", args);

    public void ShowLevelInfoPopup(LevelInfoPopupArgs args) => Show<LevelInfoPopup>("ShowLevelInfoPopup", args);

    public void ShowLevelStartPopup(LevelStartPopupArgs args) => Show<LevelStartPopup>("ShowLevelStartPopup", args);

    public void ShowLevelProgressPopup(LevelProgressPopupArgs args) =>
        Show<LevelProgressPopup>("ShowLevelProgressPopup", args);
}
