/*
 * Counts what the player has done today, in two ways. The energy and gold counts are plain values
 * beside a check day, and the caller has to compare that day and reset them. The level counts look
 * after themselves: CountToday first lets ResetOnNewDay clear a count left from an earlier day,
 * then adds one.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    public int GetDailyEnergyWithAdPurchaseCount() => LocalUserData.DailyEnergyWithAdPurchaseCount;

    public void SetDailyEnergyWithAdPurchaseCount(int value) =>
        StoreUnlessNegative(ref LocalUserData.DailyEnergyWithAdPurchaseCount, value);

    public int GetDailyEnergyWithGoldPurchaseCount() => LocalUserData.DailyEnergyWithGoldPurchaseCount;

    public void SetDailyEnergyWithGoldPurchaseCount(int value) =>
        StoreUnlessNegative(ref LocalUserData.DailyEnergyWithGoldPurchaseCount, value);

    public int GetLastDailyEnergyPurchaseCheckDay() => LocalUserData.LastDailyEnergyPurchaseCheckDay;

    public void SetLastDailyEnergyPurchaseCheckDay(int value) =>
        Store(ref LocalUserData.LastDailyEnergyPurchaseCheckDay, value);

    public int GetDailyGoldEarnCount() => LocalUserData.DailyGoldEarnCount;

    public void SetDailyGoldEarnCount(int value) => StoreUnlessNegative(ref LocalUserData.DailyGoldEarnCount, value);

    /// <summary>
    /// Goes on from the stored count without looking at the check day, so a count from yesterday
    /// must be reset before this call.
    /// </summary>
    public void IncreaseDailyGoldEarnCount() => SetDailyGoldEarnCount(GetDailyGoldEarnCount() + 1);

    public int GetLastDailyCurrencyEarnCheckDay() => LocalUserData.LastDailyCurrencyEarnCheckDay;

    public void SetLastDailyCurrencyEarnCheckDay(int value) =>
        Store(ref LocalUserData.LastDailyCurrencyEarnCheckDay, value);

    public void IncreaseDailyTotalLevelPlayCount() =>
        CountToday(ref LocalUserData.DailyTotalLevelPlayCount, ref LocalUserData.LastDailyTotalLevelPlayCountResetDay);

    public void IncreaseDailyTotalLevelFailCount() =>
        CountToday(ref LocalUserData.DailyTotalLevelFailCount, ref LocalUserData.LastDailyTotalLevelFailCountResetDay);

    public void IncreaseDailyTotalLevelSuccessCount() =>
        CountToday(
            ref LocalUserData.DailyTotalLevelSuccessCount,
            ref LocalUserData.LastDailyTotalLevelSuccessCountResetDay
        );

    /// <summary>
    /// Clears outdated counts without adding to them. Each count has its own day, so one already
    /// reset today keeps its value.
    /// </summary>
    private void ResetDailyLevelCounts()
    {
        var user = LocalUserData;
        ResetOnNewDay(ref user.DailyTotalLevelPlayCount, ref user.LastDailyTotalLevelPlayCountResetDay);
        ResetOnNewDay(ref user.DailyTotalLevelFailCount, ref user.LastDailyTotalLevelFailCountResetDay);
        ResetOnNewDay(ref user.DailyTotalLevelSuccessCount, ref user.LastDailyTotalLevelSuccessCountResetDay);
    }

    private void CountToday(ref int count, ref int resetDay)
    {
        // Has to come before the increase: 7 plays from yesterday become 0 and then 1, whereas the
        // other order would wipe out today's play.
        ResetOnNewDay(ref count, ref resetDay);
        Increase(ref count, 1);
    }

    private void ResetOnNewDay(ref int count, ref int resetDay)
    {
        var today = Registry.TimeController.GetPassedDaysUntilNow();
        // A clock set back does not clear the count: with reset day 20000 and today 19999 it
        // stays.
        if (resetDay >= today)
            return;
        // Written before the day is stored, so a save made by Store sees both new values.
        count = 0;
        Store(ref resetDay, today);
    }
}
