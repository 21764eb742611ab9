namespace FenwaDrift.Tools.Levels;

/// <summary>A block where it starts. It carries one status at most, which keeps it readable at a glance.</summary>
public sealed record Piece(Footprint Footprint, int Anchor, BlockColorTypes[] Colors)
{
    public BlockObstacleStatusTypes Status { get; init; }

    /// <summary>The count of ice or a lock, or a bomb's seconds.</summary>
    public int Counter { get; init; }

    /// <summary>The colours of its screws, which all differ, or the one of its screwdriver.</summary>
    public BlockColorTypes[] ToolColors { get; init; } = [];

    /// <summary>The count of the box over it, or 0. Blocks with the same count share a box.</summary>
    public int BoxCounter { get; init; }

    public CellSet Cells => Footprint.At(Anchor);

    public BlockColorTypes Color => Colors[0];

    public bool IsGray => Status == BlockObstacleStatusTypes.Gray;

    public Obstacle? StatusKind =>
        Status switch
        {
            BlockObstacleStatusTypes.Horizontal or BlockObstacleStatusTypes.Vertical => Obstacle.Arrow,
            BlockObstacleStatusTypes.Frozen => Obstacle.Ice,
            BlockObstacleStatusTypes.Star => Obstacle.Star,
            BlockObstacleStatusTypes.Key or BlockObstacleStatusTypes.ChainedLock => Obstacle.Lock,
            BlockObstacleStatusTypes.Bomb => Obstacle.Bomb,
            BlockObstacleStatusTypes.Screw or BlockObstacleStatusTypes.Screwdriver => Obstacle.Screws,
            BlockObstacleStatusTypes.Gray => Obstacle.Gray,
            _ => null,
        };

    public static Piece Covering(CellSet cells, params BlockColorTypes[] colors)
    {
        var (footprint, anchor) = Footprint.Covering(cells);
        return new(footprint, anchor, colors);
    }

    public Piece Without(Obstacle kind) =>
        kind switch
        {
            Obstacle.ColorQueue => this with { Colors = [Color] },
            Obstacle.Box => this with { BoxCounter = 0 },
            _ when kind == StatusKind => this with { Status = default, Counter = 0, ToolColors = [] },
            _ => this,
        };
}

/// <summary>Two pieces, by index, that move as one; with a count they are bound until that many blocks have left.</summary>
public sealed record Join(int First, int Second, int Count);

/// <summary>Floor that only blocks of one colour may cross.</summary>
public sealed record Platform(CellSet Cells, BlockColorTypes Color);
