namespace FenwaDrift.Game.Shop;

public sealed partial class InAppOfferConfigController : Component;
