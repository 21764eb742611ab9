namespace FenwaDrift.Game.Server;

public sealed partial class ServerInfoController : Component;
