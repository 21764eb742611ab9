namespace FenwaDrift.Game.Shell;

public sealed partial class PerformanceController : Component;
