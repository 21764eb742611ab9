/*
 * Opens the River Rush popups by handing each one's arguments to the shared Show, with a string
 * that repeats the method's name.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowRiverRushStatePopup(RiverRushStatePopupArgs args) =>
        Show<RiverRushStatePopup>("ShowRiverRushStatePopup", args);

    public void ShowRiverRushFindingPlayersPopup(RiverRushFindingPlayersPopupArgs args) =>
        Show<RiverRushFindingPlayersPopup>("ShowRiverRushFindingPlayersPopup", args);

    public void ShowRiverRushClaimRewardsPopup(RiverRushClaimRewardsPopupArgs args) =>
        Show<RiverRushClaimRewardsPopup>("ShowRiverRushClaimRewardsPopup", args);
}
