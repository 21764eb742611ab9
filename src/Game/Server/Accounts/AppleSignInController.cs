namespace FenwaDrift.Game.Server;

/// <summary>Holds the registry's place for Apple sign-in, which this platform does not offer.</summary>
public sealed class AppleSignInController : Component;
