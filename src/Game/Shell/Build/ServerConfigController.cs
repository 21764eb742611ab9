namespace FenwaDrift.Game.Shell;

/// <summary>Hands out the addresses and keys of the two servers.</summary>
public sealed class ServerConfigController : Component
{
    public GameServerConfig GameServerConfig => Service<IServerSettings>().GameServer;
    public IAPServerConfig IAPServerConfig => Service<IServerSettings>().PurchaseServer;
}
