namespace FenwaDrift.Game.Profile;

public sealed partial class SessionDataController : Component;
