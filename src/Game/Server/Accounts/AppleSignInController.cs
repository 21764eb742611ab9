namespace FenwaDrift.Game.Server;

public sealed partial class AppleSignInController : Component;
