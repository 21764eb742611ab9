namespace FenwaDrift.Game.Shop;

public sealed partial class PurchaseController : PersistentController
{
    protected override void BindTo(ControllerManager registry) => registry.PurchaseController = this;

    protected override void InitializeControllers() { }
}
