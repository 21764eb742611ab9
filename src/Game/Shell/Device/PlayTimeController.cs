namespace FenwaDrift.Game.Shell;

public sealed partial class PlayTimeController : Component;
