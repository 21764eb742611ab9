namespace FenwaDrift.Game.Config;

public sealed partial class ConfigController : Component;
