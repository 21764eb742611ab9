namespace FenwaDrift.Game.Pass;

/// <summary>The season pass's tier table, as remote configuration delivers it.</summary>
public sealed class FenwaPassConfig
{
    public FenwaPassRewardData[] fenwaPassRewards = [];
}

/// <summary>One tier of the pass, with its free and its premium reward.</summary>
public sealed class FenwaPassRewardData
{
    public FenwaPassItemTypes itemType;
    public FenwaPassItemTypes premiumItemType;
    public int itemIndex;

    /// <summary>The badges that the tier asks for.</summary>
    public int unlockFrequency;
    public int freeReward;
    public int premiumReward;
}
