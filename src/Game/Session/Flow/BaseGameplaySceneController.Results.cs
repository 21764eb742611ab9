/*
 * Writes the outcome of a level into the player's counters, the difficulty tier and the analytics.
 * FireFinishGame calls BookFinish first and then CompleteGame, which leads to FireCompleteGame and
 * from there to BookWin or BookLoss. That order matters to the tier, because BookFinish adds a
 * loss to the fail count that BookLoss then judges by. The reset methods belong to the preparation
 * of a level and clear the counters before an attempt.
 */
namespace FenwaDrift.Game.Session;

// The bookkeeping of a level. It runs at every finish, so a loss, a continue and a win are two plays.
public abstract partial class BaseGameplaySceneController
{
    private const int LossesPerTierDrop = 5;

    /// <summary>From so many losses on, a win lowers the difficulty tier instead of raising it. At 0 the tier rests.</summary>
    private static int TierLossThreshold => Registry.ConfigController.GetIntConfig(ConfigKeys.LevelDifficultyTierAB);

    private int LevelPlayTime => Math.Max(Maths.RoundToInt(PlayTimeSeconds), 0);
    /// <summary>
    /// The last tick can take the countdown below zero; -0.7 would round to -1 and is reported as
    /// 0.
    /// </summary>
    private int LevelRemainingTime => Math.Max(Maths.RoundToInt(CountdownSeconds), 0);

    protected void FireCompleteGame(bool isSuccess)
    {
        // The next preparation compares this id with its own level to tell another attempt from a
        // new level.
        Users.SetLastPlayLevelId(LevelId);
        Users.IncreaseTotalLevelPlayTime(LevelPlayTime);
        Users.IncreaseLastLevelPlayCount();
        Users.IncreaseTotalLevelPlayCount();
        Users.IncreaseDailyTotalLevelPlayCount();
        Analytics.SendTotalLevelPlayCountEvent();
        Registry.AnalyticsFunnelEventController.SendLevelCompleteFunnelEventIfAvailable(LevelId);

        // All that a win earns, the gold that its page counts up too, goes into the save that moves on, so that a game
        // closed at any moment after has all of it or none.
        if (isSuccess)
            Stage.Settings.ChangeTogether(BookWin);
        else
            BookLoss();

        // Comes after the booking, so that the sync is triggered with this result already in the
        // counters.
        Registry.ServerSyncController.TriggerServerSyncType(ServerSyncTypes.LevelEnd);
        OnCompleteGame.SafeInvoke(isSuccess);
    }

    private void BookFinish(bool isSuccess)
    {
        // A quit is the one failure that does not count towards the tier. A threshold of 0 or less
        // stops the counting altogether.
        if (isSuccess)
            Registry.EnergyController.GainEnergyForLevelSuccess();
        else if (FailType != FailTypes.QuitGame && TierLossThreshold > 0)
            Users.IncreaseLastUserLevelDifficultyProgressLevelFailCount();

        Users.SetLastLevelReviveStateGoldEarnAmount(0);
        Users.SetLastLevelReviveStateEnergyEarnAmount(0);
    }

    /// <summary>
    /// Runs inside ChangeTogether, so a reward or counter that must not be saved apart from the
    /// step to the next level belongs in here.
    /// </summary>
    private void BookWin()
    {
        Registry.AnalyticsFunnelEventController.SendLevelSuccessFunnelEventIfAvailable(LevelId);
        FireEarnGoldFromGameplay(LevelSuccessPage.GoldAmount);
        Users.SetIsLastLevelSucceedLevel(true);
        Users.SetLastSuccessLevelId(LevelId);
        // Only a win at or beyond the saved level moves the player on and touches the tier. A
        // saved id of 0 is played as level 1, and since 0 <= 1 the win sets it to 2.
        if (Users.GetCurrentLevelId() <= LevelId)
        {
            Users.SetCurrentLevelId(LevelId + 1);
            MoveTierForWin();
        }

        Users.IncreaseTotalLevelSuccessCount();
        Users.IncreaseDailyTotalLevelSuccessCount();
        Registry.FenwaPassController.IncreaseFenwaPassCurrentProgressFromLevelSuccess(LevelDifficulty);
        Registry.RiverRushController.IncreaseRiverRushCurrentProgress(1);
        Registry.RingTossController.IncreaseRingTossCollectTargetAmountTierOnSuccessfulGameplayIfRequired(
            LevelDifficulty,
            null
        );
        Analytics.SendTotalLevelSuccessCountEvent();
        Analytics.SendLevelSuccessEvent(
            LevelId,
            LoadedLevelNo,
            LevelVersion,
            _levelTime,
            LevelPlayTime,
            LevelRemainingTime,
            Users.GetLastLevelReviveWithGoldCount()
        );
    }

    private void BookLoss()
    {
        Users.SetIsLastLevelSucceedLevel(false);
        Users.IncreaseTotalLevelFailCount();
        Users.IncreaseDailyTotalLevelFailCount();
        // BookFinish has added this loss already, so the count is judged with it included.
        MoveTierForLoss();
        Analytics.SendLevelFailEvent(
            FailType,
            LevelId,
            LoadedLevelNo,
            LevelVersion,
            _levelTime,
            LevelPlayTime,
            LevelRemainingTime,
            Users.GetLastLevelReviveWithGoldCount()
        );
    }

    /// <summary>
    /// With a threshold of 3, a win after 2 losses raises the tier and a win after 3 or more lowers
    /// it, but a tier below 0 is reset whatever the count. The fail count is cleared last, because
    /// the choice needs it.
    /// </summary>
    private static void MoveTierForWin()
    {
        if (TierLossThreshold <= 0)
            return;

        if (Users.GetUserLevelDifficultyTier() < 0)
            Users.ResetUserLevelDifficultyTier();
        else if (Users.GetLastUserLevelDifficultyProgressLevelFailCount() < TierLossThreshold)
            Users.IncreaseUserLevelDifficultyTier();
        else
            Users.DecreaseUserLevelDifficultyTier();
        Users.ResetLastUserLevelDifficultyProgressLevelFailCount();
    }

    /// <summary>
    /// Lowers the tier at each fifth counted loss: at 5 and 10, but not at 6. The test for more
    /// than 0 is needed because 0 % 5 is 0 as well.
    /// </summary>
    private static void MoveTierForLoss()
    {
        var losses = Users.GetLastUserLevelDifficultyProgressLevelFailCount();
        if (TierLossThreshold > 0 && losses > 0 && losses % LossesPerTierDrop == 0)
            Users.DecreaseUserLevelDifficultyTier();
    }

    /// <summary>
    /// Another attempt at level 7 after a loss there keeps the counters of the level and clears
    /// only those of the attempt; going on to level 8 clears both.
    /// </summary>
    private void ResetLastLevelVariablesIfNecessary()
    {
        if (Users.GetLastPlayLevelId() != LevelId)
            ResetCountersOfLevel();
        ResetCountersOfAttempt();
    }

    private static void ResetCountersOfLevel()
    {
        Users.SetLastLevelPlayCount(0);
        Users.SetLastLevelTotalPaymentCount(0);
        Users.SetLastLevelTotalGoldSpendAmount(0);
        Users.SetLastLevelTotalEnergySpendAmount(0);
        Users.SetLastLevelTotalPowerUpUseCount(0);
        Users.SetLastLevelTotalInterstitialWatchCount(0);
        Users.SetLastLevelTotalRewardedVideoWatchCount(0);
        Users.SetLastLevelTotalAdRevenue(0);
        Users.SetLastLevelTotalPaymentRevenue(0);
    }

    /// <summary>
    /// A continue goes through FireReviveGame, which does not come here, so its revive count lasts
    /// until the analytics of the next finish.
    /// </summary>
    private static void ResetCountersOfAttempt()
    {
        Users.SetLastLevelPaymentCount(0);
        Users.SetLastLevelFreezeBoosterCount(0);
        Users.SetLastLevelHammerBoosterCount(0);
        Users.SetLastLevelMagnetBoosterCount(0);
        Users.SetLastLevelGoldSpendAmount(0);
        Users.SetLastLevelEnergySpendAmount(0);
        Users.SetLastLevelReviveWithAdCount(0);
        Users.SetLastLevelReviveWithGoldCount(0);
        Users.SetLastLevelReviveStateGoldEarnAmount(0);
        Users.SetLastLevelReviveStateEnergyEarnAmount(0);
        Users.SetLastLevelPowerUpUseCount(0);
        Users.SetLastLevelInterstitialWatchCount(0);
        Users.SetLastLevelRewardedVideoWatchCount(0);
        Users.SetLastLevelAdRevenue(0);
        Users.SetLastLevelPaymentRevenue(0);
    }
}
