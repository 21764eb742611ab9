namespace FenwaDrift.Game.Shell;

public sealed partial class ProjectConfigController : Component;
