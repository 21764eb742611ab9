namespace FenwaDrift.Game.Puzzle;

// The numbers of these enumerations are stored in level files.

/// <summary>The nine polyominoes that a block can be.</summary>
public enum BlockShapeTypes : byte
{
    Dot = 0,
    Line = 1,
    I = 2,
    V = 3,
    O = 4,
    L = 5,
    J = 6,
    T = 7,
    Plus = 8,
}

/// <summary>A block's clockwise turn, and the side of the board an exit lies on: top, right, bottom, left.</summary>
public enum BlockRotationTypes : byte
{
    zeroDegrees = 0,
    ninetyDegrees = 1,
    oneEightyDegrees = 2,
    twoSeventyDegrees = 3,
}

/// <summary>The colours of blocks, exits, screws, screwdrivers and platforms.</summary>
public enum BlockColorTypes : byte
{
    Green = 0,
    DarkGreen = 1,
    Cyan = 2,
    Blue = 3,
    DarkBlue = 4,
    Purple = 5,
    Red = 6,
    Orange = 7,
    Yellow = 8,
    Pink = 9,
}

/// <summary>The obstacles that a block can carry.</summary>
public enum BlockObstacleStatusTypes
{
    None = 0,
    Frozen = 1,
    Gray = 2,
    Horizontal = 3,
    Vertical = 4,
    Star = 5,
    Key = 6,
    ChainedLock = 7,
    Bomb = 8,
    Screw = 9,
    Screwdriver = 10,
}

/// <summary>The obstacles that an exit can carry.</summary>
public enum GoalStatusTypes : byte
{
    None = 0,
    Star = 1,
    Gate = 2,
    JumpingGate = 3,
    Ice = 4,
}
