namespace FenwaDrift.Game.Puzzle;

/// <summary>Marks a cell as a barrier. It has no look or behaviour of its own.</summary>
public sealed class KlotBarrierCellController : Component;
