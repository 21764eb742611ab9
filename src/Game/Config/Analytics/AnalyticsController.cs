namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsController : PersistentController
{
    protected override void BindTo(ControllerManager registry) => registry.AnalyticsController = this;

    protected override void InitializeControllers() { }
}
