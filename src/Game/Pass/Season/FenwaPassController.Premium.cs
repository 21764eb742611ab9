namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    public const int FenwaPassFrameId = 90;

    private const string FallbackPrice = "$9.99";

    /// <summary>Set while a paid pass waits for a season to apply to.</summary>
    private const string PremiumOwedKey = "fenwa_pass_premium_owed";

    /// <summary>The premium track was granted.</summary>
    public event Action? OnFenwaPassPurchaseComplete;

    /// <summary>The premium pass is sold only in a running season, and only once.</summary>
    public bool IsFenwaPassOnSale() => IsSeasonRunning && !IsFenwaPassPremiumPurchased();

    public bool IsFenwaPassPremiumPurchased() =>
        IsUserJoinedFenwaPass() && !IsFenwaPassFinished() && OwnsTrack(isFree: false);

    public int GetExtraMaxEnergy() =>
        IsFenwaPassStarted() && IsFenwaPassPremiumPurchased() && IsFenwaPassPremiumRewardClaimed(0)
            ? GoldenTicketLives
            : 0;

    public ProductTypes GetFenwaPassProductType() => ProductTypes.FenwaPass;

    public string GetFenwaPassPrice() =>
        Registry.PurchaseController.IsInitialized()
            ? Registry.PurchaseController.GetProductPriceStringFromProductType(GetFenwaPassProductType())
            : FallbackPrice;

    private void OnPurchaseItemSucceed(
        ProductTypes productType,
        string productId,
        string transactionId,
        string receipt,
        string currency,
        decimal amount,
        float priceInUsd,
        bool alreadyPurchased
    )
    {
        if (productType != GetFenwaPassProductType())
            return;
        if (IsFenwaPassOnSale())
            GrantPremium();
        // The season ended between the payment and its verification, which can take until the next start.
        else if (!OwnsTrack(isFree: false))
            Stage.Settings.SetString(PremiumOwedKey, transactionId);
    }

    private void GrantOwedPremium()
    {
        if (!Stage.Settings.HasKey(PremiumOwedKey) || !IsFenwaPassOnSale())
            return;
        GrantPremium();
        Stage.Settings.DeleteKey(PremiumOwedKey);
    }

    private void GrantPremium()
    {
        Users.SetFenwaPassIsPremiumPurchased(true);
        ClaimFenwaPassPremiumReward(
            GetFenwaPassRewardDataByIndex(0),
            null,
            dontMarkAsClaimed: false,
            includeChests: false
        );
        OnFenwaPassPurchaseComplete.SafeInvoke();
    }

    private void OnFenwaPassPurchaseCompleteCallback() => Users.SetProfileFrameId(FenwaPassFrameId);
}
