namespace FenwaDrift.Game.Profile;

/// <summary>The shipped table of chests.</summary>
public sealed class GachaChestCatalogue
{
    public GachaChestConfig? DefaultChest;
    public List<GachaChestConfig> Chests = [];
    public List<GachaChestItemTypeConfig> ItemTypes = [];
}

/// <summary>A chest's pictures and its fixed content.</summary>
public sealed class GachaChestConfig
{
    public GachaChestTypes GachaChestType;
    public string GachaChestTier = "";
    public string GachaChestName = "";
    public string GachaChestDescription = "";
    public Sprite? GachaChestSpriteMedium;
    public Sprite? GachaChestOpenedSpriteMedium;
    public List<GachaChestRewardData> GachaChestClaimRewardData = [];
}

/// <summary>What the season pass and Ring Toss call one kind of chest item.</summary>
public sealed class GachaChestItemTypeConfig
{
    public GachaChestItemTypes GachaChestItemType;
    public FenwaPassItemTypes FenwaPassItemType;
    public RingTossItemTypes RingTossItemType;
}
