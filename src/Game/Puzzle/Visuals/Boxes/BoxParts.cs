namespace FenwaDrift.Game.Puzzle;

/// <summary>The parts that one cell of a box can show. Each kind lists its four turns clockwise.</summary>
[Flags]
public enum BoxParts
{
    None = 0,
    SideTop = 1 << 0,
    SideRight = 1 << 1,
    SideBottom = 1 << 2,
    SideLeft = 1 << 3,
    CornerTopLeft = 1 << 4,
    CornerTopRight = 1 << 5,
    CornerBottomRight = 1 << 6,
    CornerBottomLeft = 1 << 7,
    InverseCornerTopLeft = 1 << 8,
    InverseCornerTopRight = 1 << 9,
    InverseCornerBottomRight = 1 << 10,
    InverseCornerBottomLeft = 1 << 11,
    ConnectionTop = 1 << 12,
    ConnectionRight = 1 << 13,
    ConnectionBottom = 1 << 14,
    ConnectionLeft = 1 << 15,
    ConnectionTopLeft = 1 << 16,
    ConnectionTopRight = 1 << 17,
}
