namespace FenwaDrift.Game.Server;

public sealed partial class ServerSyncController : Component;
