namespace FenwaDrift.Game.Server;

public sealed partial class AuthenticationController : Component;
