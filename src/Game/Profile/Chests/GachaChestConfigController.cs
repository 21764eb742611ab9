namespace FenwaDrift.Game.Profile;

public sealed partial class GachaChestConfigController : Component;
