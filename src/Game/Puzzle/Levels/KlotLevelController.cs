namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotLevelController : Component;
