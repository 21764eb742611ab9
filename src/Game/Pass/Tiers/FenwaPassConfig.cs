namespace FenwaDrift.Game.Pass;

/// <summary>The season pass's tier table, as remote configuration delivers it.</summary>
public sealed class FenwaPassConfig
{
    /// <summary>An empty entry leaves its position without a tier.</summary>
    public FenwaPassRewardData?[]? fenwaPassRewards;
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

    /// <summary>A reward on one side only, which belongs to no tier.</summary>
    public static FenwaPassRewardData OneSided(bool isFree, FenwaPassItemTypes kind, int amount) =>
        isFree
            ? new() { itemType = kind, freeReward = amount }
            : new() { premiumItemType = kind, premiumReward = amount };

    public FenwaPassItemTypes KindOf(bool isFree) => isFree ? itemType : premiumItemType;

    public int AmountOf(bool isFree) => isFree ? freeReward : premiumReward;
}

/// <summary>The two tracks of the pass.</summary>
public enum FenwaPassRewardTypes : byte
{
    Free = 10,
    Premium = 20,
}
