namespace FenwaDrift.Game.Shell;

public sealed partial class VibrationController : Component;
