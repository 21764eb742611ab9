namespace FenwaDrift.Game.Shell;

public sealed partial class GDPRController : Component;
