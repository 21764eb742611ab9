namespace FenwaDrift.Game.Events;

// The streak of wins, and the rings that a won level earns.
public sealed partial class RingTossController
{
    public const int TierCount = 5;

    private static readonly int[] TierMultipliers = [1, 5, 10, 20, 100];
    private static readonly int[] DifficultyMultipliers = [1, 3, 5];

    /// <summary>Whether losing the level would cost a streak.</summary>
    public bool ShouldShowRingTossFailConfirmation() =>
        GetIsRingTossStarted() && !IsRingTossFinished() && GetRingTossCollectTargetAmountTier() != 0;

    /// <summary>Counts a won level: it earns rings at the streak's multiplier, and then lengthens the streak.</summary>
    /// <param name="increaseAmount">Rings to give in place of those earned.</param>
    public void IncreaseRingTossCollectTargetAmountTierOnSuccessfulGameplayIfRequired(
        int difficulty,
        int? increaseAmount = null
    )
    {
        if (!IsRingTossCollectTargetAvailable())
            return;
        var rings =
            increaseAmount
            ?? GetCurrentRingTossCollectTargetAmountMultiplier() * GetRingTossDifficultyMultiplier(difficulty);
        IncreaseRingTossCollectTargetAmountTier();
        IncreaseRingTossUserCollectedTargetCount(rings);
        IncreaseRingTossObjectivesCollectAmount(rings);
        UpdateRingTossLastUpdateTimestamp();
        UpdateRingTossLeaderboardPlayersAccordingPassedTime();
        Registry.SessionDataController.LastGameplayRingTossTargetCollectAmount += rings;
    }

    public bool IsRingTossCollectTargetAvailable() =>
        IsRingTossUnlocked() && IsRingTossAvailable() && IsRingTossLastUpdateTimestampPassed();

    public int GetRingTossLastUpdateTimestamp() => Data?.RingTossLastUpdateTimestamp ?? 0;

    public void SetRingTossLastUpdateTimestamp(int timestamp) =>
        Change(data => data.RingTossLastUpdateTimestamp = timestamp);

    /// <summary>False while the clock is set back to before the last win.</summary>
    public bool IsRingTossLastUpdateTimestampPassed() => GetRingTossLastUpdateTimestamp() <= Now;

    public void UpdateRingTossLastUpdateTimestamp()
    {
        if (IsRingTossLastUpdateTimestampPassed())
            SetRingTossLastUpdateTimestamp(Now);
    }

    public int GetRingTossCollectTargetAmountTier() =>
        Math.Clamp(Data?.RingTossCollectTargetAmountTier ?? 0, 0, TierCount - 1);

    public void SetRingTossCollectTargetAmountTier(int tier) =>
        Change(data => data.RingTossCollectTargetAmountTier = Math.Clamp(tier, 0, TierCount - 1));

    public void IncreaseRingTossCollectTargetAmountTier() =>
        SetRingTossCollectTargetAmountTier(GetRingTossCollectTargetAmountTier() + 1);

    public void ResetRingTossCollectTargetAmountTier() => SetRingTossCollectTargetAmountTier(0);

    /// <summary>The tier that the progress page showed last.</summary>
    public int GetLastRingTossCollectTargetAmountTier() => Data?.LastRingTossCollectTargetAmountTier ?? 0;

    public void SetLastRingTossCollectTargetAmountTier(int tier) =>
        Change(data => data.LastRingTossCollectTargetAmountTier = tier);

    public int GetRingTossCollectTargetAmountMultiplierByTier(int tier) =>
        TierMultipliers[Math.Clamp(tier, 0, TierCount - 1)];

    public int GetCurrentRingTossCollectTargetAmountMultiplier() =>
        GetRingTossCollectTargetAmountMultiplierByTier(GetRingTossCollectTargetAmountTier());

    /// <summary>A difficulty outside 1 to 3 counts as the nearest of them.</summary>
    public int GetRingTossDifficultyMultiplier(int difficulty) =>
        DifficultyMultipliers[Math.Clamp(difficulty, 1, DifficultyMultipliers.Length) - 1];

    /// <summary>The tier that has this multiplier, or -1.</summary>
    public int GetStreakMultiplierIndex(int streak) => Array.IndexOf(TierMultipliers, streak);
}
