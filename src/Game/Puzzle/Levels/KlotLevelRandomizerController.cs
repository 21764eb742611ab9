namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotLevelRandomizerController : Component;
