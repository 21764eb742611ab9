namespace FenwaDrift.Game.Profile;

/// <summary>One reward in a chest.</summary>
public sealed class GachaChestRewardData(GachaChestItemTypes itemType, int amount)
{
    public GachaChestItemTypes ItemType = itemType;

    /// <summary>A count, an amount of gold, or seconds of unlimited lives.</summary>
    public int Amount = amount;
}

/// <summary>Where an opened chest lays out so many rewards.</summary>
public sealed class GachaChestCollectPositionData
{
    public int Count;
    public Vector2[] CollectPositions = [];
}
