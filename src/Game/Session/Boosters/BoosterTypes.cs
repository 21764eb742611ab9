namespace FenwaDrift.Game.Session;

/// <summary>The three boosters.</summary>
public enum BoosterTypes : byte
{
    Freeze = 0,
    Hammer = 1,
    Magnet = 2,
}
