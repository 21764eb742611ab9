namespace FenwaDrift.Game.Shell;

public sealed partial class SupportLogController : Component;
