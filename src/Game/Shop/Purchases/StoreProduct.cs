/*
 * Holds one catalogue entry as public fields, each filled from the constructor parameter of the
 * same meaning. Every parameter has a default, so an entry can name only what it needs, and the
 * fields stay writable after construction.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>One entry of the store's catalogue.</summary>
public sealed class StoreProduct(
    ProductTypes productType = default,
    StoreProductKinds storeProductType = default,
    string productName = "",
    int quantity = 0,
    bool oneTimeOnly = false,
    bool isNonConsumable = false,
    string productIdApple = "",
    string productIdGoogle = ""
)
{
    public ProductTypes ProductType = productType;
    public StoreProductKinds StoreProductType = storeProductType;
    public string ProductName = productName;
    public int Quantity = quantity;
    public bool OneTimeOnly = oneTimeOnly;
    public bool IsNonConsumable = isNonConsumable;
    public string ProductIdApple = productIdApple;
    public string ProductIdGoogle = productIdGoogle;

    public string GetAppropriateProductId() => ProductIdGoogle;
}
