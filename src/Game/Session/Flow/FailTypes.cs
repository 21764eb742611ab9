namespace FenwaDrift.Game.Session;

/// <summary>Why a level ended without success.</summary>
public enum FailTypes : byte
{
    Undefined = 0,
    Bomb = 1,
    QuitGame = 2,
    RetryGame = 3,
    Incomplete = 4,
    TimeUp = 5,
    Gate = 6,
}
