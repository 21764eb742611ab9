namespace FenwaDrift.Game.Shell;

public sealed partial class GameInitializationController : Component;
