namespace FenwaDrift.Game.Config;

public sealed partial class AppsFlyerController : Component;
