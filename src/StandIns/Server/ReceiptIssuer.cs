namespace FenwaDrift.StandIns;

/// <summary>Writes the store's receipts, signed with this installation's key, and tells them from forged ones.</summary>
public sealed class ReceiptIssuer(Func<string> key)
{
    /// <summary>The receipt of one purchase. The same arguments give the same receipt, in later runs too.</summary>
    /// <param name="transactionId">What the purchase server tells a first receipt from a repeated one by.</param>
    public string Issue(ProductTypes productType, string productId, string transactionId, float priceInUsd)
    {
        var purchase = RecordJson.Write(
            new Purchase
            {
                ProductType = productType,
                ProductId = productId,
                TransactionId = transactionId,
                PriceInUsd = priceInUsd,
            }
        );
        var payload = new SignedPurchase { json = purchase, signature = Secrets.Sign(key(), purchase) };
        return RecordJson.Write(new Receipt { TransactionID = transactionId, Payload = RecordJson.Write(payload) });
    }

    /// <summary>What a genuine receipt says; none for any other text.</summary>
    internal Purchase? Verify(string receipt) =>
        RecordJson.TryRead(receipt, out Receipt? outer)
        && RecordJson.TryRead(outer.Payload, out SignedPurchase? payload)
        && Secrets.AreEqual(payload.signature, Secrets.Sign(key(), payload.json))
            ? RecordJson.Read<Purchase>(payload.json)
            : null;

    internal sealed class Purchase
    {
        public ProductTypes ProductType;
        public string ProductId = "";
        public string TransactionId = "";
        public float PriceInUsd;
    }

    private sealed class Receipt
    {
        public string Store = "Local";
        public string TransactionID = "";
        public string Payload = "";
    }

    private sealed class SignedPurchase
    {
        public string json = "";
        public string signature = "";
    }
}
