namespace FenwaDrift.Game.Puzzle;

/// <summary>Where the board model reports what it refuses.</summary>
public interface IBoardLog
{
    void Warning(string message);

    void Error(string message);
}
