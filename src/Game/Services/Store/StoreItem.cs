namespace FenwaDrift.Game.Services;

/// <summary>A product as the store lists it, priced for this player. With a receipt, it is one purchase of it.</summary>
public sealed record StoreItem(string ProductId, string PriceText, string CurrencyCode, decimal Price)
{
    public bool IsAvailable { get; init; } = true;
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";
    public bool HasReceipt => Receipt.Length > 0;
}

/// <summary>The state of a subscription that the player has bought.</summary>
public sealed record SubscriptionInfo(
    bool IsSubscribed,
    bool IsExpired,
    bool IsCancelled,
    TimeSpan RemainingTime,
    DateTime ExpireDate
);
