namespace FenwaDrift.Game.Shop;

/// <summary>The places from which an advertisement is asked for, as analytics names them.</summary>
public static class AdLocations
{
    public const string AdBreak = "AdBreak";
    public const string ReturnGameplay = "ReturnGameplay";
    public const string Common = "Common";
    public const string LevelSuccessClaimRewarded = "LevelSuccessClaimRewarded";
    public const string PurchaseEnergyWithAd = "PurchaseEnergyWithAd";
}
