namespace FenwaDrift.Game.Shell;

public sealed partial class ServerConfigController : Component;
