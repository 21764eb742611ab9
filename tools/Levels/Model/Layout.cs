namespace FenwaDrift.Tools.Levels;

/// <summary>A level's board as the makers' tool works on it: floor, blocks and exits, without number or timer.</summary>
public sealed record Layout(CellSet Floor, Piece[] Pieces, Exit[] Exits)
{
    public Join[] Joins { get; init; } = [];

    public Platform[] Platforms { get; init; } = [];

    /// <summary>Takes every colour of a multi-colour exit at any time; for measuring only, the game has no such exit.</summary>
    public bool IgnoresExitOrder { get; init; }

    public int Rows => Floor.Locs().Max(loc => loc.row) + 1;

    public int Cols => Floor.Locs().Max(loc => loc.col) + 1;

    public CellSet Covered => CellSet.Union(Pieces.Select(piece => piece.Cells));

    /// <summary>The share of the floor that blocks cover.</summary>
    public double Coverage => Covered.Count / (double)Floor.Count;

    public IEnumerable<Obstacle> Obstacles => Enum.GetValues<Obstacle>().Where(Has);

    /// <summary>The same blocks and exits with every obstacle, and every gray block, taken away.</summary>
    public Layout Bare =>
        Obstacles.Aggregate(
            this with
            {
                Pieces = [.. Pieces.Where(piece => !piece.IsGray)],
            },
            (layout, kind) => layout.Without(kind)
        );

    public bool Has(Obstacle kind) =>
        kind switch
        {
            Obstacle.ColorQueue => Pieces.Any(piece => piece.Colors.Length > 1),
            Obstacle.Box => Pieces.Any(piece => piece.BoxCounter > 0),
            Obstacle.Join => Joins.Length > 0,
            Obstacle.Platform => Platforms.Length > 0,
            Obstacle.MultiColorExit => Exits.Any(exit => exit.Colors.Length > 1),
            _ => Pieces.Any(piece => piece.StatusKind == kind) || Exits.Any(exit => exit.StatusKind == kind),
        };

    /// <summary>The board without one kind of obstacle; pieces and exits keep their indices.</summary>
    public Layout Without(Obstacle kind) =>
        this with
        {
            Pieces = [.. Pieces.Select(piece => piece.Without(kind))],
            Exits = [.. Exits.Select(exit => exit.Without(kind))],
            Joins = kind == Obstacle.Join ? [] : Joins,
            Platforms = kind == Obstacle.Platform ? [] : Platforms,
            IgnoresExitOrder = IgnoresExitOrder || kind == Obstacle.MultiColorExit,
        };

    public Layout WithPiece(int index, Func<Piece, Piece> change) =>
        this with
        {
            Pieces = [.. Pieces.Select((piece, i) => i == index ? change(piece) : piece)],
        };

    public Layout WithExit(int index, Func<Exit, Exit> change) =>
        this with
        {
            Exits = [.. Exits.Select((exit, i) => i == index ? change(exit) : exit)],
        };
}
