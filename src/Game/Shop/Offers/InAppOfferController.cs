namespace FenwaDrift.Game.Shop;

public sealed partial class InAppOfferController : Component;
