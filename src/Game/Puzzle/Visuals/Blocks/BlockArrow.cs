namespace FenwaDrift.Game.Puzzle;

/// <summary>The way an arrow on a block points, on the board.</summary>
public enum BlockArrow
{
    None,
    Horizontal,
    Vertical,
}
