namespace FenwaDrift.Game.Shell;

/// <summary>Hands out the product list.</summary>
public sealed class InAppPurchaseConfigController : Component
{
    public InAppPurchaseConfig InAppPurchaseConfig => field ??= BuildConfig.Load<InAppPurchaseConfig>("products");
}
