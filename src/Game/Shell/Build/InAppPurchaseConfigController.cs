namespace FenwaDrift.Game.Shell;

public sealed partial class InAppPurchaseConfigController : Component;
