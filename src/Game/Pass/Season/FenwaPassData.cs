namespace FenwaDrift.Game.Pass;

/// <summary>The player's stored state in one season of the pass.</summary>
public sealed class FenwaPassData(string fenwaPassId, int endTimestamp)
{
    public string FenwaPassId = fenwaPassId;

    /// <summary>On the client-local timeline.</summary>
    public int EndTimestamp = endTimestamp;

    /// <summary>Badges earned this season.</summary>
    public int CurrentCount;

    /// <summary>Badges that the menu's bar has not shown arriving yet.</summary>
    public int DisplayOnMenuCount;
    public int BonusBankClaimCount;
    public bool IsPremiumPurchased;
    public bool IsSeasonOverDisplayed;
    public bool IsNewSeasonArrivedDisplayed;
    public List<int> FreeRewardClaimIndexList = [];
    public List<int> PremiumRewardClaimIndexList = [];

    public FenwaPassData()
        : this(CommonUtil.GenerateUniqueId(), 0) { }
}
