namespace FenwaDrift.Game.Shell;

public sealed partial class GoogleUMPController : Component;
