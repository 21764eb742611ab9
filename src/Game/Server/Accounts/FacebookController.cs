namespace FenwaDrift.Game.Server;

public sealed partial class FacebookController : Component;
