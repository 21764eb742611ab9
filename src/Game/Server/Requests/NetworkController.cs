namespace FenwaDrift.Game.Server;

public sealed partial class NetworkController : Component;
