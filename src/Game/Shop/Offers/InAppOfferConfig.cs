namespace FenwaDrift.Game.Shop;

/// <summary>The name and pictures of an in-app offer.</summary>
public sealed class InAppOfferConfig
{
    public InAppOfferTypes InAppOfferType;
    public string InAppOfferName = "";
    public Sprite? InAppOfferMenuIconSprite;
    public Sprite? InAppOfferPopupIconSprite;
}
