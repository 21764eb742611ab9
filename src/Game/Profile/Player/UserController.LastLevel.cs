/*
 * Tracks what the level being played has cost and earned: payments, gold, energy, revives,
 * power-ups, boosters, advertisements and revenue. Many figures come in pairs, one for the current
 * attempt and a "Total" one for all attempts at the level. The two halves of a pair are
 * independent fields, so a caller that records something must update both. No method here notices
 * a new attempt or a new level: the setters are what return a figure to 0, the attempt figures at
 * a new attempt and the totals only at a new level.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    public int GetLastLevelPlayCount() => LocalUserData.LastLevelPlayCount;

    public void SetLastLevelPlayCount(int value) => Store(ref LocalUserData.LastLevelPlayCount, value);

    /// <summary>
    /// Adds to the stored count, so it relies on the count having been set back when the player
    /// moved to another level.
    /// </summary>
    public void IncreaseLastLevelPlayCount() => Increase(ref LocalUserData.LastLevelPlayCount, 1);

    public int GetLastLevelPaymentCount() => LocalUserData.LastLevelPaymentCount;

    public void SetLastLevelPaymentCount(int value) => Store(ref LocalUserData.LastLevelPaymentCount, value);

    /// <summary>
    /// Covers the attempt only; the same payment reaches the level's total through
    /// IncreaseLastLevelTotalPaymentCount.
    /// </summary>
    public void IncreaseLastLevelPaymentCount() => Increase(ref LocalUserData.LastLevelPaymentCount, 1);

    public int GetLastLevelTotalPaymentCount() => LocalUserData.LastLevelTotalPaymentCount;

    public void SetLastLevelTotalPaymentCount(int value) => Store(ref LocalUserData.LastLevelTotalPaymentCount, value);

    /// <summary>
    /// Does not touch the attempt's count, so calling only this one leaves the pair out of step.
    /// </summary>
    public void IncreaseLastLevelTotalPaymentCount() => Increase(ref LocalUserData.LastLevelTotalPaymentCount, 1);

    public int GetLastLevelGoldSpendAmount() => LocalUserData.LastLevelGoldSpendAmount;

    public void SetLastLevelGoldSpendAmount(int value) => Store(ref LocalUserData.LastLevelGoldSpendAmount, value);

    /// <summary>
    /// Takes the gold spent as a positive amount and passes it on without checking the sign. If the
    /// first attempt spends 100 and the second 50, this figure reads 50 and the total 150, provided
    /// it was set to 0 in between.
    /// </summary>
    public void IncreaseLastLevelGoldSpendAmount(int amount) =>
        Increase(ref LocalUserData.LastLevelGoldSpendAmount, amount);

    public int GetLastLevelTotalGoldSpendAmount() => LocalUserData.LastLevelTotalGoldSpendAmount;

    /// <summary>
    /// Overwrites the sum of all attempts, so setting it at a mere retry would lose the gold spent
    /// in earlier ones.
    /// </summary>
    public void SetLastLevelTotalGoldSpendAmount(int value) =>
        Store(ref LocalUserData.LastLevelTotalGoldSpendAmount, value);

    public void IncreaseLastLevelTotalGoldSpendAmount(int amount) =>
        Increase(ref LocalUserData.LastLevelTotalGoldSpendAmount, amount);

    public int GetLastLevelEnergySpendAmount() => LocalUserData.LastLevelEnergySpendAmount;

    public void SetLastLevelEnergySpendAmount(int value) => Store(ref LocalUserData.LastLevelEnergySpendAmount, value);

    /// <summary>
    /// Counts energy spent, not the energy left; the player's own EnergyAmount is a separate field
    /// and is not changed here.
    /// </summary>
    public void IncreaseLastLevelEnergySpendAmount(int amount) =>
        Increase(ref LocalUserData.LastLevelEnergySpendAmount, amount);

    public int GetLastLevelTotalEnergySpendAmount() => LocalUserData.LastLevelTotalEnergySpendAmount;

    public void SetLastLevelTotalEnergySpendAmount(int value) =>
        Store(ref LocalUserData.LastLevelTotalEnergySpendAmount, value);

    /// <summary>
    /// Needs the same amount as the attempt's figure, or the total no longer equals the sum of the
    /// attempts.
    /// </summary>
    public void IncreaseLastLevelTotalEnergySpendAmount(int amount) =>
        Increase(ref LocalUserData.LastLevelTotalEnergySpendAmount, amount);

    public int GetLastLevelReviveWithAdCount() => LocalUserData.LastLevelReviveWithAdCount;

    /// <summary>
    /// Takes the new count, not a step: going from 1 to 2 means passing 2.
    /// </summary>
    public void SetLastLevelReviveWithAdCount(int value) => Store(ref LocalUserData.LastLevelReviveWithAdCount, value);

    public int GetLastLevelReviveWithGoldCount() => LocalUserData.LastLevelReviveWithGoldCount;

    public void SetLastLevelReviveWithGoldCount(int value) =>
        Store(ref LocalUserData.LastLevelReviveWithGoldCount, value);

    /// <summary>
    /// Counts the revive only. The gold it cost is recorded separately, through the two gold spend
    /// methods.
    /// </summary>
    public void IncreaseLastLevelReviveWithGoldCount() => Increase(ref LocalUserData.LastLevelReviveWithGoldCount, 1);

    public int GetLastLevelReviveStateGoldEarnAmount() => LocalUserData.LastLevelReviveStateGoldEarnAmount;

    /// <summary>
    /// Replaces the amount instead of adding to it, so a caller with several earnings has to read
    /// the old amount and pass the sum.
    /// </summary>
    public void SetLastLevelReviveStateGoldEarnAmount(int value) =>
        Store(ref LocalUserData.LastLevelReviveStateGoldEarnAmount, value);

    public int GetLastLevelReviveStateEnergyEarnAmount() => LocalUserData.LastLevelReviveStateEnergyEarnAmount;

    /// <summary>
    /// Replaces the amount in the same way: 1 stored and 2 more earned means passing 3.
    /// </summary>
    public void SetLastLevelReviveStateEnergyEarnAmount(int value) =>
        Store(ref LocalUserData.LastLevelReviveStateEnergyEarnAmount, value);

    public int GetLastLevelPowerUpUseCount() => LocalUserData.LastLevelPowerUpUseCount;

    /// <summary>
    /// Leaves the level's total as it is, so setting this to 0 for a retry keeps the uses of
    /// earlier attempts.
    /// </summary>
    public void SetLastLevelPowerUpUseCount(int value) => Store(ref LocalUserData.LastLevelPowerUpUseCount, value);

    public int GetLastLevelTotalPowerUpUseCount() => LocalUserData.LastLevelTotalPowerUpUseCount;

    public void SetLastLevelTotalPowerUpUseCount(int value) =>
        Store(ref LocalUserData.LastLevelTotalPowerUpUseCount, value);

    public int GetLastLevelInterstitialWatchCount() => LocalUserData.LastLevelInterstitialWatchCount;

    public void SetLastLevelInterstitialWatchCount(int value) =>
        Store(ref LocalUserData.LastLevelInterstitialWatchCount, value);

    /// <summary>
    /// One interstitial needs this call and the one for the total; neither makes the other.
    /// </summary>
    public void IncreaseLastLevelInterstitialWatchCount() =>
        Increase(ref LocalUserData.LastLevelInterstitialWatchCount, 1);

    public int GetLastLevelTotalInterstitialWatchCount() => LocalUserData.LastLevelTotalInterstitialWatchCount;

    public void SetLastLevelTotalInterstitialWatchCount(int value) =>
        Store(ref LocalUserData.LastLevelTotalInterstitialWatchCount, value);

    public void IncreaseLastLevelTotalInterstitialWatchCount() =>
        Increase(ref LocalUserData.LastLevelTotalInterstitialWatchCount, 1);

    public int GetLastLevelRewardedVideoWatchCount() => LocalUserData.LastLevelRewardedVideoWatchCount;

    public void SetLastLevelRewardedVideoWatchCount(int value) =>
        Store(ref LocalUserData.LastLevelRewardedVideoWatchCount, value);

    /// <summary>
    /// Kept apart from the interstitial counts, so a rewarded video must not be reported through
    /// both kinds.
    /// </summary>
    public void IncreaseLastLevelRewardedVideoWatchCount() =>
        Increase(ref LocalUserData.LastLevelRewardedVideoWatchCount, 1);

    public int GetLastLevelTotalRewardedVideoWatchCount() => LocalUserData.LastLevelTotalRewardedVideoWatchCount;

    public void SetLastLevelTotalRewardedVideoWatchCount(int value) =>
        Store(ref LocalUserData.LastLevelTotalRewardedVideoWatchCount, value);

    public void IncreaseLastLevelTotalRewardedVideoWatchCount() =>
        Increase(ref LocalUserData.LastLevelTotalRewardedVideoWatchCount, 1);

    public int GetLastLevelFreezeBoosterCount() => LocalUserData.LastLevelFreezeBoosterCount;

    public void SetLastLevelFreezeBoosterCount(int value) =>
        Store(ref LocalUserData.LastLevelFreezeBoosterCount, value);

    /// <summary>
    /// The booster counts have no "Total" partner, so once this is set to 0 the earlier attempts'
    /// uses are gone. It does not take a booster from the player's stock either.
    /// </summary>
    public void IncreaseLastLevelFreezeBoosterCount() => Increase(ref LocalUserData.LastLevelFreezeBoosterCount, 1);

    public int GetLastLevelHammerBoosterCount() => LocalUserData.LastLevelHammerBoosterCount;

    public void SetLastLevelHammerBoosterCount(int value) =>
        Store(ref LocalUserData.LastLevelHammerBoosterCount, value);

    public void IncreaseLastLevelHammerBoosterCount() => Increase(ref LocalUserData.LastLevelHammerBoosterCount, 1);

    public int GetLastLevelMagnetBoosterCount() => LocalUserData.LastLevelMagnetBoosterCount;

    public void SetLastLevelMagnetBoosterCount(int value) =>
        Store(ref LocalUserData.LastLevelMagnetBoosterCount, value);

    public void IncreaseLastLevelMagnetBoosterCount() => Increase(ref LocalUserData.LastLevelMagnetBoosterCount, 1);

    public float GetLastLevelAdRevenue() => LocalUserData.LastLevelAdRevenue;

    public void SetLastLevelAdRevenue(float value) => Store(ref LocalUserData.LastLevelAdRevenue, value);

    /// <summary>
    /// Adds US dollars as a float, which holds about seven significant digits. Sums of many tiny
    /// amounts are therefore approximate and should not be compared for equality.
    /// </summary>
    public void IncreaseLastLevelAdRevenue(float amount) => Increase(ref LocalUserData.LastLevelAdRevenue, amount);

    public float GetLastLevelTotalAdRevenue() => LocalUserData.LastLevelTotalAdRevenue;

    public void SetLastLevelTotalAdRevenue(float value) => Store(ref LocalUserData.LastLevelTotalAdRevenue, value);

    public void IncreaseLastLevelTotalAdRevenue(float amount) =>
        Increase(ref LocalUserData.LastLevelTotalAdRevenue, amount);

    public float GetLastLevelPaymentRevenue() => LocalUserData.LastLevelPaymentRevenue;

    public void SetLastLevelPaymentRevenue(float value) => Store(ref LocalUserData.LastLevelPaymentRevenue, value);

    /// <summary>
    /// Adds revenue only; the number of payments is kept by IncreaseLastLevelPaymentCount, so a
    /// purchase needs both.
    /// </summary>
    public void IncreaseLastLevelPaymentRevenue(float amount) =>
        Increase(ref LocalUserData.LastLevelPaymentRevenue, amount);

    public float GetLastLevelTotalPaymentRevenue() => LocalUserData.LastLevelTotalPaymentRevenue;

    public void SetLastLevelTotalPaymentRevenue(float value) =>
        Store(ref LocalUserData.LastLevelTotalPaymentRevenue, value);

    public void IncreaseLastLevelTotalPaymentRevenue(float amount) =>
        Increase(ref LocalUserData.LastLevelTotalPaymentRevenue, amount);
}
