namespace FenwaDrift.Game.Shell;

/// <summary>Hands out the addresses and keys of the two servers.</summary>
public sealed class ServerConfigController : Component
{
    public GameServerConfig GameServerConfig => field ??= BuildConfig.Load<GameServerConfig>("game-server");
    public IAPServerConfig IAPServerConfig => field ??= BuildConfig.Load<IAPServerConfig>("iap-server");
}
