namespace FenwaDrift.Game.Shop;

/// <summary>What an in-app offer grants.</summary>
public sealed class InAppOfferReward(int goldAmount = 0, int energyAmount = 0)
{
    public int GoldAmount = goldAmount;
    public int EnergyAmount = energyAmount;
}
