namespace FenwaDrift.Game.Shop;

public sealed partial class AdvertisementController : PersistentController
{
    protected override void BindTo(ControllerManager registry) => registry.AdvertisementController = this;

    protected override void InitializeControllers() { }
}
