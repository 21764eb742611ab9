namespace FenwaDrift.Game.Ui;

/// <summary>The picture of each kind of reward.</summary>
public static class RewardArt
{
    public const string Gold = "icons/coin";
    public const string Energy = "icons/heart";
    public const string InfiniteEnergy = "icons/heart-infinite";
    public const string Hammer = "icons/hammer";
    public const string Freeze = "icons/freeze";
    public const string Magnet = "icons/magnet";
    public const string Chest = "chests/default-closed";

    /// <summary>None for chests, whose picture depends on the event, and for the bank and the ticket.</summary>
    public static Sprite? IconOf(GachaChestItemTypes itemType) =>
        itemType switch
        {
            GachaChestItemTypes.Gold => Sprite.Load(Gold),
            GachaChestItemTypes.Energy => Sprite.Load(Energy),
            GachaChestItemTypes.InfiniteEnergy => Sprite.Load(InfiniteEnergy),
            GachaChestItemTypes.Hammer => Sprite.Load(Hammer),
            GachaChestItemTypes.Freeze => Sprite.Load(Freeze),
            GachaChestItemTypes.Magnet => Sprite.Load(Magnet),
            _ => null,
        };
}
