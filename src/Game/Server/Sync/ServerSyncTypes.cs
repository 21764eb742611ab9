namespace FenwaDrift.Game.Server;

/// <summary>What a sync carries to the game server. The numbers are stored.</summary>
public enum ServerSyncTypes
{
    Default = 0,
    UserInfo = 10,
    Resources = 20,
    WeaponInventory = 40,
    HelmetInventory = 50,
    ChestInventory = 60,
    WristInventory = 70,
    BootInventory = 80,
    LevelStart = 90,
    LevelEnd = 100,
    Everything = 200,
}
