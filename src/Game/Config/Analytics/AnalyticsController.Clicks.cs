/*
 * Reports taps on buttons and pages, and the outcome of spending gold, as Firebase events. Every
 * method makes one call to SendFirebaseCustomEvent with a fixed event name, and keeps no state, so
 * a repeated tap is sent again. What varies, such as a button, a booster or a star count, travels
 * as a parameter and not in the name.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsController
{
    public void ButtonClickedEvent(string buttonName) =>
        SendFirebaseCustomEvent("button_clicked", new AnalyticsParameter("button_name", buttonName));

    public void LevelSuccessPageClaimClickedEvent() => SendFirebaseCustomEvent("level_success_page_claim_click");

    public void LevelSuccessPageClaimRewardedClickedEvent() =>
        SendFirebaseCustomEvent("rewarded_level_success_page_claim_click");

    public void LevelEGOPageClaimRewardedClickedEvent() =>
        SendFirebaseCustomEvent("rewarded_level_ego_page_claim_click");

    /// <summary>
    /// The event name carries the "rewarded_" prefix although the method's name does not mention
    /// it; LevelFailPageClaimClickedEvent sends the plain claim.
    /// </summary>
    public void LevelFailPageButtonClickedEvent() => SendFirebaseCustomEvent("rewarded_level_fail_button_click");

    public void LevelFailPageClaimClickedEvent() => SendFirebaseCustomEvent("level_fail_page_claim_click");

    public void LevelRevivePageReviveRewardedClickedEvent() =>
        SendFirebaseCustomEvent("rewarded_level_revive_page_revive_click");

    public void LevelProgressPageClaimClickedEvent() => SendFirebaseCustomEvent("level_progress_page_claim_click");

    public void LevelBoosterPurchaseClickedEvent(string boosterName) =>
        SendFirebaseCustomEvent("level_booster_purchase_click", new AnalyticsParameter("booster_name", boosterName));

    public void SendReviveWithGoldEvent() => SendFirebaseCustomEvent("revive_with_gold");

    /// <summary>
    /// Sent under a separate name, so failed attempts do not count towards "revive_with_gold".
    /// </summary>
    public void SendReviveWithGoldNotEnoughGoldEvent() => SendFirebaseCustomEvent("revive_with_gold_not_enough_gold");

    public void DailyFreeGoldClickedEvent() => SendFirebaseCustomEvent("daily_free_gold_click");

    public void DailyFreeGoldRewardedClickedEvent() => SendFirebaseCustomEvent("rewarded_daily_free_gold_click");

    public void DailyFreeEnergyRewardedClickedEvent() => SendFirebaseCustomEvent("rewarded_daily_free_energy_click");

    public void SendPurchaseEnergyWithGoldEvent() => SendFirebaseCustomEvent("purchase_energy_with_gold");

    /// <summary>
    /// This name ends in "not_enough", without the "_gold" that the revive event has, so a query
    /// for both must spell out each.
    /// </summary>
    public void SendPurchaseEnergyWithGoldNotEnoughGoldEvent() =>
        SendFirebaseCustomEvent("purchase_energy_with_gold_not_enough");

    public void SendRateUsStarAmountClickedEvent(float starAmount) =>
        SendFirebaseCustomEvent("rate_us_star_amount_clicked", new AnalyticsParameter("star", starAmount));

    public void SendRateUsRateButtonClickedEvent() => SendFirebaseCustomEvent("rate_us_rate_button_clicked");
}
