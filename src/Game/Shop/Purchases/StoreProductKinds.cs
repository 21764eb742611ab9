namespace FenwaDrift.Game.Shop;

/// <summary>How the store treats a product once it is bought.</summary>
public enum StoreProductKinds
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
