namespace FenwaDrift.Game.Events;

/// <summary>The kinds of Ring Toss reward. The numbers are stored and used in remote configuration.</summary>
public enum RingTossItemTypes : byte
{
    None = 0,
    Gold = 10,
    Energy = 30,
    InfiniteEnergy = 40,
    GachaChestGold = 50,
    GachaChestSilver = 60,
    GachaChestBronze = 70,
    BonusBank = 80,
    Freeze = 90,
    Hammer = 100,
    Magnet = 110,
}
