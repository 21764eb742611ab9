namespace FenwaDrift.Game.Server;

/// <summary>A gift from the game's support staff.</summary>
public sealed class ServerSupportGiftDataDTO
{
    public string serverSupportGiftId = "";
    public string serverSupportGiftTitle = "";
    public string serverSupportGiftMessage = "";
    public CurrencyRewardDTO serverSupportGiftReward = new();
}

/// <summary>The gold of a support gift.</summary>
public sealed class CurrencyRewardDTO
{
    public int goldAmount;
}
