namespace FenwaDrift.Game.Shell;

public sealed partial class IosSupportController : Component;
