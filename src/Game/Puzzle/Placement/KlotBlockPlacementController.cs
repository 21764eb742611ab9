namespace FenwaDrift.Game.Puzzle;

/// <summary>Marks the object on which blocks are placed. It has no behaviour of its own.</summary>
public sealed class KlotBlockPlacementController : Component;
