namespace FenwaDrift.Game.Profile;

/// <summary>The chests: silver on the free pass track, gold on the premium one, and one per Ring Toss podium place.</summary>
public enum GachaChestTypes : byte
{
    Silver1 = 0,
    Silver2 = 1,
    Silver3 = 2,
    Gold1 = 3,
    Gold2 = 4,
    Gold3 = 5,
    RingToss1 = 6,
    RingToss2 = 7,
    RingToss3 = 8,
}
