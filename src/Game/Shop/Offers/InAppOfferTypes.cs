namespace FenwaDrift.Game.Shop;

/// <summary>The in-app offers, of which none is on sale. The numbers are stored and sent.</summary>
public enum InAppOfferTypes
{
    None = 0,
}
