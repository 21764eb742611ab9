namespace FenwaDrift.Game.Profile;

/// <summary>Why the number of lives changed.</summary>
public enum EnergyChangeReasons : byte
{
    Default = 0,
    Reward = 10,
    Ad = 20,
    Time = 30,
    LevelEnter = 40,
    Purchase = 50,
    LevelExit = 60,
    FenwaPass = 70,
    FenwaPassMaxEnergy = FenwaPass,
}
