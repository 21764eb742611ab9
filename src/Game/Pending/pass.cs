namespace FenwaDrift.Game.Shop
{
    public sealed partial class PurchaseController
    {
        public bool IsInitialized() => false;

        public string GetProductPriceStringFromProductType(ProductTypes productType) => "";
    }
}
