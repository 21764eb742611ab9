namespace FenwaDrift.Game.Server;

public sealed partial class FirebaseController : Component;
