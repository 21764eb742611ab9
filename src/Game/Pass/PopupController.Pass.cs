/*
 * Gives each popup named here a typed opening method, so that the compiler holds a caller to the
 * argument class that the popup expects. All go through Show, with a string that repeats the
 * method's own name; as a literal, it does not follow a rename.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowSeasonOverPopup(SeasonOverPopupArgs args) => Show<SeasonOverPopup>("ShowSeasonOverPopup", args);

    public void ShowRewardsPopup(RewardsPopupArgs args) => Show<RewardsPopup>("ShowRewardsPopup", args);

    public void ShowBonusBankPopup(BonusBankPopupArgs args) => Show<BonusBankPopup>("ShowBonusBankPopup", args);

    public void ShowFenwaPassPurchasePopup(FenwaPassPurchasePopupArgs args) =>
        Show<FenwaPassPurchasePopup>("ShowFenwaPassPurchasePopup", args);

    public void ShowFenwaPassInfoPopup(FenwaPassInfoPopupArgs args) =>
        Show<FenwaPassInfoPopup>("ShowFenwaPassInfoPopup", args);

    public void ShowRingTossInfoPopup(RingTossInfoPopupArgs args) =>
        Show<RingTossInfoPopup>("ShowRingTossInfoPopup", args);

    public void ShowRiverRushInfoPopup(RiverRushInfoPopupArgs args) =>
        Show<RiverRushInfoPopup>("ShowRiverRushInfoPopup", args);
}
