namespace FenwaDrift.Game.Profile;

public sealed partial class GachaChestController : Component;
