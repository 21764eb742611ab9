namespace FenwaDrift.Game.Shop
{
    public sealed partial class PurchaseController
    {
        public bool IsInitialized() => false;

        public string GetProductPriceStringFromProductType(ProductTypes productType) => "";
    }
}

namespace FenwaDrift.Game.Ui
{
    public sealed partial class MenuSceneController
    {
        public void SetGoldBarFreezeStatus(bool status) { }
    }
}
