namespace FenwaDrift.Game.Shop;

public sealed partial class AudienceNetworkController : Component;
