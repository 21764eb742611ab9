namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    /// <summary>Both the badges of one payment and the gold for each of them.</summary>
    private const int BonusBankCoinBadgeConversionRate = 10;
    private const int BonusBankMaxGold = 10000;

    /// <summary>The bank's gold, which the settlement has already paid, is handed over for the menu to show.</summary>
    public event Action<int>? OnBonusBankCollected;

    private int BadgesBeyondLastTier => GetFenwaPassCurrentProgress() - GetTotalRewardProgress();
    private bool IsBonusBankFull => GetBonusBankCurrentProgress() >= BonusBankMaxGold;

    public bool IsFenwaPassBonusBankUnlocked() => ShouldShowMenuFenwaPassUI() && BadgesBeyondLastTier >= 0;

    /// <summary>Changes the record in memory; the next save stores it.</summary>
    public void SetFenwaPassBonusBankCurrentProgress()
    {
        if (IsFenwaPassBonusBankUnlocked() && !IsFenwaPassFinished())
            Season!.BonusBankClaimCount = BadgesBeyondLastTier;
    }

    /// <summary>The badges in the bank.</summary>
    public int GetBonusBankClaimCount() => Users.GetFenwaPassBonusBankClaimCount();

    public int GetBonusBankGoldClaimCount() => ConvertBonusBankBadgeToCoin(GetBonusBankClaimCount());

    /// <summary>The gold in the bank.</summary>
    public int GetBonusBankCurrentProgress() => GetBonusBankGoldClaimCount();

    public int ConvertBonusBankBadgeToCoin(int badge)
    {
        const int rate = BonusBankCoinBadgeConversionRate;
        return Math.Clamp(badge, 0, BonusBankMaxGold / rate) / rate * rate * rate;
    }

    public int GetBonusBankMaxProgress() => BonusBankMaxGold;

    public int GetBonusBankCoinBadgeConversionRate() => BonusBankCoinBadgeConversionRate;

    public float GetBonusBankProgressRatio(int progress) =>
        IsBonusBankFull ? 1 : (float)ShownBankProgress(progress) / BonusBankCoinBadgeConversionRate;

    public string GetBonusBankProgressTitle(int progress) =>
        IsBonusBankFull ? "Success!" : $"{ShownBankProgress(progress)}/{BonusBankCoinBadgeConversionRate}";

    public string GetBonusBankProgressTitleByIndex(int index) =>
        GetBonusBankProgressTitle(GetFenwaPassCurrentRewardProgressForIndex(index));

    public bool IsThereBonusBankReward() => GetBonusBankGoldClaimCount() > 0;

    public void InvokeOnBonusBankCollected(int goldAmount) => OnBonusBankCollected.SafeInvoke(goldAmount);

    private static int ShownBankProgress(int progress) => progress == BonusBankCoinBadgeConversionRate ? 0 : progress;
}
