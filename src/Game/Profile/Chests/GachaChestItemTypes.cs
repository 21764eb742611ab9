namespace FenwaDrift.Game.Profile;

/// <summary>The kinds of reward that chests and reward lists show.</summary>
public enum GachaChestItemTypes : byte
{
    Gold = 10,
    Energy = 20,
    InfiniteEnergy = 30,
    BonusBank = 40,
    Hammer = 50,
    Freeze = 60,
    Magnet = 70,
    GachaChest1 = 80,
    GachaChest2 = 90,
    GachaChest3 = 100,
    GoldenTicketAndFreeze = 110,
    RingTossGachaChestGold = 120,
    RingTossGachaChestSilver = 130,
    RingTossGachaChestBronze = 140,
}
