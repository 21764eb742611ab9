namespace FenwaDrift.Game.Shell;

public sealed partial class SceneLoadingController : Component;
