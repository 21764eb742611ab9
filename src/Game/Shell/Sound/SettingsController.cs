namespace FenwaDrift.Game.Shell;

public sealed partial class SettingsController : Component;
