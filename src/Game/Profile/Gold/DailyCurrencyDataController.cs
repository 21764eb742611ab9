/*
 * Tracks how many free gold claims the player has made today, and pays them out. The count and the
 * day it belongs to live in the user data, and are reset once that data has loaded and again when
 * the remaining claims are asked for. Ask for the remaining claims before paying one, so that the
 * claim is counted towards the current day.
 */
namespace FenwaDrift.Game.Profile;

/// <summary>The daily allowance of free gold.</summary>
public sealed class DailyCurrencyDataController : Component
{
    public event Action<int>? OnEarnDailyGold;

    private static UserController Users => Registry.UserController;

    public void ResetDailyCurrencyVariablesIfNecessary()
    {
        var today = Registry.TimeController.GetPassedDaysUntilNow();
        // A day equal to or earlier than the stored one changes nothing, so a clock set back does
        // not renew the allowance.
        if (today <= Users.GetLastDailyCurrencyEarnCheckDay())
            return;
        Users.SetDailyGoldEarnCount(0);
        Users.SetLastDailyCurrencyEarnCheckDay(today);
    }

    public void ResetDailyCurrencyIfNecessary() => ResetDailyCurrencyVariablesIfNecessary();

    public int GetDailyGoldEarnCount() => Math.Max(0, Users.GetDailyGoldEarnCount());

    public int GetRemainingDailyGoldEarnCount()
    {
        ResetDailyCurrencyVariablesIfNecessary();
        return Math.Max(0, GameConstants.TOKEN_GOLD_DAILY_EARN_COUNT - Users.GetDailyGoldEarnCount());
    }

    public int GetDailyGoldRewardAmount() => GameConstants.TOKEN_GOLD_DAILY_EARN_REWARD_AMOUNT;

    /// <summary>Pays one claim. The caller checks that one remains.</summary>
    public void EarnDailyGold()
    {
        var gold = GetDailyGoldRewardAmount();
        // Counted before paying, so listeners to the gold event already see this claim as used.
        Users.IncreaseDailyGoldEarnCount();
        Registry.CurrencyDataController.EarnGold(gold, "daily-free");
        OnEarnDailyGold.SafeInvoke(gold);
    }

    protected override void Start() => Users.WhenLoaded(ResetDailyCurrencyVariablesIfNecessary);
}
