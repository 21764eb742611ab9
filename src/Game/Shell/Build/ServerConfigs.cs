namespace FenwaDrift.Game.Shell;

/// <summary>Where a server is and how requests to it are sealed, per environment.</summary>
public abstract class ServerConfig
{
    public string LocalServerUrl = "";
    public string DevelopmentServerUrl = "";
    public string ProductionServerUrl = "";
    public string DevelopmentCipherIV = "";
    public string DevelopmentCipherKey = "";
    public string ProductionCipherIV = "";
    public string ProductionCipherKey = "";
    public string DevelopmentHashSaltPassword = "";
    public string ProductionHashSaltPassword = "";
}

/// <summary>The game server.</summary>
public sealed class GameServerConfig : ServerConfig;

/// <summary>The purchase-verification server, whose hash salts also have identifiers.</summary>
public sealed class IAPServerConfig : ServerConfig
{
    public string DevelopmentHashSaltId = "";
    public string ProductionHashSaltId = "";
}
