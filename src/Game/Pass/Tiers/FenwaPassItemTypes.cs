namespace FenwaDrift.Game.Pass;

/// <summary>The kinds of season-pass reward. The numbers are used in remote configuration.</summary>
public enum FenwaPassItemTypes : byte
{
    None = 0,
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
}
