namespace FenwaDrift.Game.Profile;

public sealed partial class ProfileConfigController : Component;
