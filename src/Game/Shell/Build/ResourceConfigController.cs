namespace FenwaDrift.Game.Shell;

public sealed partial class ResourceConfigController : Component;
