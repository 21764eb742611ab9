namespace FenwaDrift.Game.Puzzle;

/// <summary>Hears of every touch on a piece, so that a selected booster can act on it.</summary>
public interface IBoardBoosters
{
    void HandleBoosterEffect(KlotBlockBoxController? box);

    /// <summary>Returns false when the touch was used up and must not become a drag.</summary>
    bool HandleBoosterEffect(KlotBlockController? block);
}
