namespace FenwaDrift.Tools.Levels;

/// <summary>The kinds of obstacle, each numbered by the level that introduces it.</summary>
public enum Obstacle
{
    Arrow = 8,
    ColorQueue = 15,
    Ice = 25,
    Star = 34,
    Lock = 51,
    Join = 59,
    GatedExit = 68,
    Bomb = 77,
    Screws = 92,
    MultiColorExit = 105,
    Platform = 127,
    IcyExit = 177,
    JumpingGate = 228,
    Box = 277,
    Gray = 279,
}
