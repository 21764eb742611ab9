namespace FenwaDrift.Game.Shop;

public sealed partial class InAppPurchaseRewardController : Component;
