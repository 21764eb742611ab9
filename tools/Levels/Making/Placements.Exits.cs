/*
 * Proposes boards with one more obstacle at an exit: a star, a second colour, a gate, ice or a
 * jumping gate. Of picks the method. Stars starts from a plain piece and marks one of its colour's
 * exits along with it, while the others start from AnyPlainExit. Draws inside the queries are made
 * as the caller enumerates, so going through a result twice can give different boards.
 */
namespace FenwaDrift.Tools.Levels;

internal sealed partial class Placements
{
    private List<int> AnyPlainExit() =>
        random.Shuffled(Enumerable.Range(0, _layout.Exits.Length).Where(index => _layout.Exits[index].IsPlain));

    private IEnumerable<int> PiecesFor(int exit) => PiecesOf(_layout.Exits[exit].Colors[0]);

    private IEnumerable<Exit> ExitsOf(BlockColorTypes color) =>
        _layout.Exits.Where(exit => exit.Colors.Contains(color));

    // A star means something only where its colour also has an exit without one.
    private IEnumerable<Layout> Stars() =>
        from piece in AnyPlain()
        let exits = ExitsOf(_layout.Pieces[piece].Color).ToList()
        where exits.Count > 1
        from exit in exits.Exists(exit => !exit.IsPlain) ? exits.FindAll(exit => !exit.IsPlain) : exits
        select _layout
            .WithPiece(piece, block => block with { Status = BlockObstacleStatusTypes.Star })
            .WithExit(Array.IndexOf(_layout.Exits, exit), _ => exit with { Status = GoalStatusTypes.Star });

    // One block of the exit's colour takes a new one, and the rest of that colour have to wait for it.
    private IEnumerable<Layout> MultiColorExits()
    {
        var unused = Enum.GetValues<BlockColorTypes>().Except(_layout.Exits.SelectMany(exit => exit.Colors)).ToList();
        // The colour must have no other exit, or its blocks would not depend on this one, and at
        // least two pieces, so that one can change and another is left to wait. The check on
        // unused keeps Pick from an empty list.
        return from exit in AnyPlainExit()
            let last = _layout.Exits[exit].Colors[0]
            where unused.Count > 0 && ExitsOf(last).Count() == 1 && PiecesFor(exit).Count() > 1
            from piece in PiecesFor(exit).Where(IsPlain).OrderByDescending(solution.EatenBeforeMoving).Take(2)
            let first = random.Pick(unused)
            select _layout
                .WithPiece(piece, block => block with { Colors = [first] })
                .WithExit(exit, old => old with { Colors = [first, last] });
    }

    // The other blocks work the gates, so the gated ones must stay a minority.
    private IEnumerable<Layout> GatedExits()
    {
        var gated = _layout
            .Exits.Index()
            .Where(exit => exit.Item.Status == GoalStatusTypes.Gate)
            .Sum(exit => PiecesFor(exit.Index).Count());
        // With 20 pieces the limit is 7.2: if 4 pieces already depend on gates, an exit with 3
        // users passes and one with 4 does not.
        return from exit in AnyPlainExit()
            let users = PiecesFor(exit).Count()
            where users >= 2 && gated + users <= _layout.Pieces.Length * 0.36
            select _layout.WithExit(exit, old => old with { Status = GoalStatusTypes.Gate, Flag = random.Chance(0.5) });
    }

    /// <summary>
    /// The exit's colour must have a piece, since CountBeyond takes a minimum, which throws on an
    /// empty sequence.
    /// </summary>
    private IEnumerable<Layout> IcyExits() =>
        from exit in AnyPlainExit()
        let count = CountBeyond(PiecesFor(exit))
        select _layout.WithExit(exit, old => old with { Status = GoalStatusTypes.Ice, Counter = count });

    private IEnumerable<Layout> JumpingGates() =>
        AnyPlainExit()
            .Select(exit =>
                _layout.WithExit(
                    exit,
                    old => old with { Status = GoalStatusTypes.JumpingGate, Flag = random.Chance(0.6) }
                )
            );
}
