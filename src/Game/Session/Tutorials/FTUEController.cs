namespace FenwaDrift.Game.Session;

public sealed partial class FTUEController : Component;
