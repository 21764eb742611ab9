namespace FenwaDrift.Game.Puzzle;

/// <summary>The collider layers of the board.</summary>
public static class BoardLayers
{
    /// <summary>Blocks and boxes: they are in the way, and a finger can pick them.</summary>
    public const int Pieces = 1 << 0;

    /// <summary>The frame, raised platforms and blocks under a box: they are only in the way.</summary>
    public const int Walls = 1 << 1;

    /// <summary>The strips in front of the exits.</summary>
    public const int Exits = 1 << 2;

    public const int Solid = Pieces | Walls;
}
