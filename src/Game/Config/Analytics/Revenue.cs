namespace FenwaDrift.Game.Config;

/// <summary>What the sinks agree on when they report money.</summary>
internal static class Revenue
{
    public const string TotalEvent = "orvex_total_revenue";
    public const string AdvertisementEvent = "orvex_ad_revenue";
    public const string Currency = "USD";

    /// <summary>The share of a price that is left after the store's cut.</summary>
    public const decimal NetShare = 0.7m;
}
