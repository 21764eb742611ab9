using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tools.Levels;

// The search leans on four habits of the makers' levels, and the replay in the real game would expose a breach of any:
// a join holds two plain blocks; each screw colour has one screwdriver; each but the last colour of a multi-colour exit
// has one block and no other exit; no platform has the colour of a joined block or of a colour queue.
public sealed partial class Referee
{
    private PieceRules Compile(int index)
    {
        var piece = Layout.Pieces[index];
        var join = Array.Find(Layout.Joins, join => join.First == index || join.Second == index);
        var partner = join is null ? -1 : join.First + join.Second - index;
        var barred = Layout.Platforms.Where(platform => piece.IsGray || platform.Color != piece.Color);
        return new(
            piece.Footprint,
            piece.Status,
            Layout.Floor - CellSet.Union(barred.Select(platform => platform.Cells)),
            Array.ConvertAll(piece.Colors, color => DoorsOf(piece, color, partner).ToArray()),
            HeldUntil: piece.BoxCounter + (piece.Status == Frozen ? piece.Counter : 0),
            KeysNeeded: piece.Status == ChainedLock ? piece.Counter : 0,
            Screwdrivers: PiecesThat(other =>
                piece.Status == Screw && other.Status == Screwdriver && piece.ToolColors.Contains(other.ToolColors[0])
            ),
            partner,
            BoundUntil: join?.Count ?? 0
        );
    }

    private IEnumerable<Door> DoorsOf(Piece piece, BlockColorTypes color, int partner)
    {
        foreach (var (index, exit) in Layout.Exits.Index())
        {
            if (piece.IsGray || !exit.Colors.Contains(color))
                continue;
            if (piece.Status == Star && exit.Status != GoalStatusTypes.Star)
                continue;
            var earlierColors = exit.Colors.TakeWhile(earlier => earlier != color && !Layout.IgnoresExitOrder);
            var waitsFor = PiecesThat(other => earlierColors.Contains(other.Color));
            foreach (var doorway in exit.DoorwaysFor(piece.Footprint, Layout.Floor))
            {
                var sweptAtStart = doorway
                    .Swept.Locs()
                    .Select(loc => loc - CellSet.LocOf(doorway.Anchor) + CellSet.LocOf(piece.Anchor));
                var isBarred = partner >= 0 && sweptAtStart.Any(Layout.Pieces[partner].Cells.Has);
                yield return new(doorway, index, waitsFor, isBarred);
            }
        }
    }

    private uint PiecesThat(Func<Piece, bool> test)
    {
        var pieces = 0u;
        for (var i = 0; i < Layout.Pieces.Length; i++)
            pieces |= test(Layout.Pieces[i]) ? 1u << i : 0;
        return pieces;
    }

    /// <param name="WaitsFor">The pieces that must be gone before a multi-colour exit shows the colour.</param>
    private readonly record struct Door(Doorway Doorway, int Exit, uint WaitsFor, bool IsBarredByPartner);

    /// <param name="Doors">The ways out for each of its colours.</param>
    /// <param name="HeldUntil">How many blocks must leave before its ice or box lets go.</param>
    /// <param name="BoundUntil">How many blocks must leave before its counted join dissolves.</param>
    private sealed record PieceRules(
        Footprint Footprint,
        BlockObstacleStatusTypes Status,
        CellSet Floor,
        Door[][] Doors,
        int HeldUntil,
        int KeysNeeded,
        uint Screwdrivers,
        int Partner,
        int BoundUntil
    );
}
