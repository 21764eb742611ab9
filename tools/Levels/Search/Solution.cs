namespace FenwaDrift.Tools.Levels;

/// <summary>The moves that win a layout, and what they show about it.</summary>
public sealed record Solution(Referee Referee, IReadOnlyList<Move> Moves)
{
    public Layout Layout => Referee.Layout;

    public int Aside => Moves.Count(move => !move.Leaves);

    /// <summary>How often play comes to a stop that takes one or more moves aside to clear.</summary>
    public int Jams => Moves.Where((move, i) => !move.Leaves && Moves[i + 1].Leaves).Count();

    /// <summary>The average number of blocks that could leave; the fewer, the more the player has to look.</summary>
    public double Choice =>
        Steps().Average(step => Pieces.Count(piece => !Referee.WaysOut(step.Before, piece).IsEmpty));

    private IEnumerable<int> Pieces => Enumerable.Range(0, Referee.PieceCount);

    public IEnumerable<(Standing Before, Move Move)> Steps()
    {
        var now = new Standing(Layout);
        foreach (var move in Moves)
        {
            yield return (now, move);
            Referee.Play(ref now, move);
        }
    }

    /// <summary>The moves up to and including the one that takes the piece's last colour out.</summary>
    public IReadOnlyList<Move> MovesToRemove(int piece) =>
        [.. Moves.Reverse().SkipWhile(move => move.Piece != piece || !move.Leaves).Reverse()];

    /// <summary>How many blocks leave before the piece is first dragged.</summary>
    public int EatenBeforeMoving(int piece) => Moves.TakeWhile(move => move.Piece != piece).Count(move => move.Leaves);

    /// <summary>At how many moments of this solution a block has to stay that could leave under looser rules.</summary>
    public int HoldUps(Referee looser) =>
        Steps()
            .Count(step =>
                Pieces.Any(piece =>
                    Referee.WaysOut(step.Before, piece).IsEmpty && !looser.WaysOut(step.Before, piece).IsEmpty
                )
            );

    /// <summary>Whether an obstacle changes the order of play, rather than decorating the board.</summary>
    public bool IsShapedBy(Obstacle kind) =>
        kind switch
        {
            Obstacle.ColorQueue => Layout.Has(kind),
            Obstacle.Gray => Moves.Any(move => Layout.Pieces[move.Piece].IsGray),
            Obstacle.Bomb => Pieces.Any(piece =>
                Layout.Pieces[piece].StatusKind == kind && Referee.WaysOut(new(Layout), piece).IsEmpty
            ),
            _ => HoldUps(new(Layout.Without(kind))) > 0,
        };
}
