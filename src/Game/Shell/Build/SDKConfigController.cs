namespace FenwaDrift.Game.Shell;

public sealed partial class SDKConfigController : Component;
