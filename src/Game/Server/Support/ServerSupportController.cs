namespace FenwaDrift.Game.Server;

public sealed partial class ServerSupportController : Component;
