namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassConfigController : Component;
