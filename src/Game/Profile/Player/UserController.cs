namespace FenwaDrift.Game.Profile;

public sealed partial class UserController : Component;
