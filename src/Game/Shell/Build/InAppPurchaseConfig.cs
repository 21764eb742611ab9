namespace FenwaDrift.Game.Shell;

/// <summary>The products that the game sells.</summary>
public sealed class InAppPurchaseConfig
{
    public bool IsInAppPurchaseEnabled;
    public List<InAppPurchaseItemConfig> InAppPurchaseItemConfigList = [];
}

/// <summary>One product, and its names in the stores.</summary>
public sealed class InAppPurchaseItemConfig
{
    public ProductTypes ProductType;
    public StoreProductKinds PurchaseType;
    public string ProductName = "";
    public string ProductIdApple = "";
    public string ProductIdGoogle = "";
    public int Quantity;
    public bool OneTimeOnly;
    public bool IsNonConsumable;
}
