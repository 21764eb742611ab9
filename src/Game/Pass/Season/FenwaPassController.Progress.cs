namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    /// <summary>The last tier of a full table.</summary>
    public const int LastTierIndex = 30;

    private const int BadgeEarnRatePerLevel = 1;
    private const int BadgeEarnRatePerHardLevel = 2;
    private const int BadgeEarnRatePerExtraLevel = 3;
    private const int HardDifficulty = 2;

    private static FenwaPassConfigController Table => Registry.FenwaPassConfigController;

    public int GetBadgeEarnRate(int difficulty) =>
        difficulty switch
        {
            > HardDifficulty => BadgeEarnRatePerExtraLevel,
            HardDifficulty => BadgeEarnRatePerHardLevel,
            _ => BadgeEarnRatePerLevel,
        };

    public void IncreaseFenwaPassCurrentProgressFromLevelSuccess(int difficulty) =>
        IncreaseFenwaPassCurrentProgress(GetBadgeEarnRate(difficulty));

    public void IncreaseFenwaPassCurrentProgress(int count)
    {
        if (count < 1 || !IsSeasonRunning)
            return;
        ChangeSeason(season =>
        {
            season.CurrentCount += count;
            season.DisplayOnMenuCount += count;
            SetFenwaPassBonusBankCurrentProgress();
        });
    }

    /// <summary>The badges of this season.</summary>
    public int GetFenwaPassCurrentProgress() => ShouldShowMenuFenwaPassUI() ? Math.Max(0, Season!.CurrentCount) : 0;

    /// <summary>The badges of this season too, and not those inside a tier.</summary>
    public int GetFenwaPassCurrentRewardProgress() => GetFenwaPassCurrentProgress();

    /// <summary>The badges that all tiers together ask for.</summary>
    public int GetTotalRewardProgress() => GetFenwaPassRewardProgressUntilIndex(int.MaxValue);

    /// <summary>The badges that complete this tier and all before it.</summary>
    public int GetFenwaPassRewardProgressUntilIndex(int index) =>
        GetAllFenwaPassUnlockFrequencyByIndexDict()
            .Where(tier => tier.Key <= Math.Max(index, 0))
            .Sum(tier => tier.Value);

    /// <summary>The tier being filled, at least 1. It stays current while it is exactly complete.</summary>
    public int GetFenwaPassCurrentRewardIndex()
    {
        var (badgesLeft, previousIndex) = (GetFenwaPassCurrentProgress(), 0);
        foreach (var (index, frequency) in GetAllFenwaPassUnlockFrequencyByIndexDict())
        {
            badgesLeft -= frequency;
            if (badgesLeft <= 0)
                break;
            previousIndex = index;
        }
        return previousIndex + 1;
    }

    /// <summary>The badges inside a tier or, once the bank is open, those towards its next payment.</summary>
    public int GetFenwaPassCurrentRewardProgressForIndex(int index) =>
        IsFenwaPassBonusBankUnlocked()
            ? BadgesBeyondLastTier % BonusBankCoinBadgeConversionRate
            : Math.Max(0, GetFenwaPassCurrentProgress() - GetFenwaPassRewardProgressUntilIndex(index - 1));

    /// <summary>What a progress bar shows of a tier. One that is exactly complete gives way to the next, empty.</summary>
    public FenwaPassObjectiveData GetObjective(int index, int progress, bool movesOnWhenComplete = true)
    {
        var required = GetFenwaPassUnlockFrequencyByIndex(index);
        return movesOnWhenComplete && index < LastTierIndex && progress == required
            ? new FenwaPassObjectiveData(0, GetFenwaPassUnlockFrequencyByIndex(index + 1))
            : new FenwaPassObjectiveData(Math.Max(progress, 0), required);
    }

    /// <summary>The badges gained between two positions, each a tier and the badges inside it.</summary>
    public int GetFenwaPassTotalRewardProgressFromPreviousProgress(
        int previousIndex,
        int previousProgress,
        int currentIndex,
        int currentProgress
    )
    {
        var tiersBetween = Enumerable.Range(previousIndex, Math.Max(0, currentIndex - previousIndex));
        return Math.Max(0, currentProgress + tiersBetween.Sum(GetFenwaPassUnlockFrequencyByIndex) - previousProgress);
    }

    public int GetFenwaPassUnlockFrequencyByIndex(int index) => Table.GetFenwaPassUnlockFrequencyByIndex(index);

    public FenwaPassRewardData GetFenwaPassRewardDataByIndex(int index) =>
        MultiplyFenwaPassRewardDataWithAppropriateMultipliers(Table.GetFenwaPassRewardDataByIndex(index));

    /// <summary>Rewards are the same at every level, so no multiplier applies.</summary>
    public FenwaPassRewardData MultiplyFenwaPassRewardDataWithAppropriateMultipliers(FenwaPassRewardData tier) => tier;

    public IReadOnlyDictionary<int, int> GetAllFenwaPassUnlockFrequencyByIndexDict() =>
        Table.GetAllFenwaPassUnlockFrequencyByIndexDict();

    public IReadOnlyDictionary<int, FenwaPassRewardData> GetAllFenwaPassRewardDataByIndexDict() =>
        Table.GetAllFenwaPassRewardDataByIndexDict();

    public int GetAllFenwaPassRewardDataByIndexDictCount() => Table.GetAllFenwaPassRewardDataByIndexDictCount();
}
