namespace FenwaDrift.Game.Puzzle;

/// <summary>What a finger can carry over the board: a lone block, or a joined group.</summary>
public interface IDraggablePiece
{
    KlotBlockMover Mover { get; }

    void StartDragging(Vector3 hitPoint);

    void UpdateDrag(Ray ray);

    /// <summary>Ends the drag as the player does, with its sound and haptic.</summary>
    void Drop();
}
