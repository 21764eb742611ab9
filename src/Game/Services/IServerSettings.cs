namespace FenwaDrift.Game.Services;

/// <summary>Where this installation's servers are, and the secrets it shares with them. None is shipped.</summary>
/// <remarks>Both records are blank until the game has first come online.</remarks>
public interface IServerSettings
{
    GameServerConfig GameServer { get; }
    IAPServerConfig PurchaseServer { get; }
}
