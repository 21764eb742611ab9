namespace FenwaDrift.Game.Server;

public sealed partial class GoogleSignInController : Component;
