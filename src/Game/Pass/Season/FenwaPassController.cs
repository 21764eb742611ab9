namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController : Component;
