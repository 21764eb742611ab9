/*
 * Answers what a piece may do in a given standing and plays moves on it. The constructor compiles
 * the layout into rules for each piece, bit masks and a table of shut exits; after that the
 * referee only reads its own state, and all that changes lives in the Standing passed in. Roam and
 * WaysOut share the same steps: CanBeDragged, then Room, then the open doorways of the piece and
 * its partner. Play does not check its move, so targets must come from those two. Pieces are bits
 * of a uint, at most 32.
 */
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tools.Levels;

/// <summary>The game's rules for one layout, reduced to bit operations so that millions of drags a second can be tried.</summary>
public sealed partial class Referee
{
    private readonly PieceRules[] _pieces;
    private readonly uint[] _shutExits;
    private readonly uint _keys;
    private readonly uint _mustLeave;
    private readonly bool _hasMovingGates;

    public Referee(Layout layout)
    {
        // Must be set first, because Compile and PiecesThat read it.
        Layout = layout;
        _pieces = [.. layout.Pieces.Select((_, index) => Compile(index))];
        // A block counts once for each colour, so one with three colours adds 3; gray blocks add
        // nothing, as they have no doors.
        TotalEats = layout.Pieces.Where(piece => !piece.IsGray).Sum(piece => piece.Colors.Length);
        // Covers the counts 0 to TotalEats, so IsOpen can index it with Eaten directly.
        _shutExits = ExitSchedule.ShutExits(layout.Exits, TotalEats);
        _keys = PiecesThat(piece => piece.Status == BlockObstacleStatusTypes.Key);
        _mustLeave = PiecesThat(piece => !piece.IsGray);
        // With such gates one more block leaving can shut an exit that was open, so no removal
        // counts as harmless.
        _hasMovingGates = layout.Has(Obstacle.GatedExit) || layout.Has(Obstacle.JumpingGate);
    }

    public Layout Layout { get; }

    public int PieceCount => _pieces.Length;

    /// <summary>How many times a block goes through an exit on the way to a win.</summary>
    public int TotalEats { get; }

    public bool IsWon(in Standing now) => now.Gone == _mustLeave;

    /// <summary>Whether the piece's leaving can never make the rest harder, so that there is nothing to decide.</summary>
    public bool IsHarmlessToRemove(in Standing now, int piece) =>
        !_hasMovingGates && IsOnLastColor(now, piece) && PartnerOf(now, piece) < 0;

    /// <summary>The anchors through which one drag can take the piece off the board.</summary>
    public CellSet WaysOut(in Standing now, int piece)
    {
        if (!CanBeDragged(now, piece))
            return default;
        var doorways = OpenDoorways(now, piece);
        if (doorways.IsEmpty)
            return default;
        var start = now.AnchorOf(piece);
        var partnerDoorways = PartnerDoorways(now, piece);
        // A piece already in an open doorway, its own or its partner's, has no other anchor to
        // choose. Otherwise doorways lie one step beyond the roamed area, because Roam leaves them
        // out.
        var reached = (doorways | partnerDoorways).Has(start)
            ? CellSet.Of(start)
            : Step(piece, Roam(now, piece)) & Room(now, piece);
        // Where the partner stands in a doorway too, the anchor counts for neither piece.
        return (reached & doorways) - partnerDoorways;
    }

    /// <summary>The anchors, its own included, that the piece can be dragged over without an exit taking it.</summary>
    public CellSet Roam(in Standing now, int piece)
    {
        if (!CanBeDragged(now, piece))
            return default;
        var open = Room(now, piece) - OpenDoorways(now, piece) - PartnerDoorways(now, piece);
        // Empty when the piece already stands in an open doorway.
        var reached = CellSet.Of(now.AnchorOf(piece)) & open;
        // Step keeps the anchors it is given, so the set only grows, and the loop ends when a pass
        // adds nothing.
        while (true)
        {
            var next = Step(piece, reached) & open;
            if (next == reached)
                return reached;
            reached = next;
        }
    }

    /// <summary>The piece that moves with this one, or -1.</summary>
    public int PartnerOf(in Standing now, int piece)
    {
        var rules = _pieces[piece];
        var isJoined = rules.Partner >= 0 && !now.IsGone(rules.Partner);
        // A count of 0 binds for good; with 3 the pair holds at 0, 1 and 2 eaten and is free from
        // 3 on.
        return isJoined && (rules.BoundUntil == 0 || now.Eaten < rules.BoundUntil) ? rules.Partner : -1;
    }

    public void Play(ref Standing now, Move move)
    {
        var footprint = _pieces[move.Piece].Footprint;
        // Looked up before the standing changes, as it depends on what is gone and eaten. Both
        // pieces are then lifted before either is put down, since one may land on cells the other
        // has just left.
        var partner = PartnerOf(now, move.Piece);
        now.Lift(move.Piece, footprint);
        if (partner >= 0)
        {
            now.Lift(partner, _pieces[partner].Footprint);
            // Needs this piece's old anchor, so the partner is put down first: a move from 40 to
            // 43 takes a partner from 52 to 55.
            now.Put(partner, _pieces[partner].Footprint, now.AnchorOf(partner) + move.To - now.AnchorOf(move.Piece));
        }
        now.Put(move.Piece, footprint, move.To);
        if (move.Leaves)
            now.Peel(move.Piece, footprint, IsOnLastColor(now, move.Piece));
    }

    /// <summary>The side through which the piece leaves from one of its <see cref="WaysOut"/>.</summary>
    public BlockRotationTypes SideOf(Standing now, Move move)
    {
        var others = Others(now, move.Piece);
        // The move must come from WaysOut: with no match Find gives a default Door, whose Exit is
        // 0.
        var door = Array.Find(
            _pieces[move.Piece].Doors[now.PeeledOf(move.Piece)],
            door => door.Doorway.Anchor == move.To && IsOpen(now, door, others)
        );
        return Layout.Exits[door.Exit].Side;
    }

    private bool IsOnLastColor(in Standing now, int piece) => now.PeeledOf(piece) == _pieces[piece].Doors.Length - 1;

    /// <summary>
    /// Looks only at this piece's own holds, which is enough because a join holds two plain blocks.
    /// Screwdrivers must all be gone, while any keys count towards a lock: KeysNeeded 2 is met by
    /// any two.
    /// </summary>
    private bool CanBeDragged(in Standing now, int piece)
    {
        var rules = _pieces[piece];
        return !now.IsGone(piece)
            && now.Eaten >= rules.HeldUntil
            && (now.Gone & rules.Screwdrivers) == rules.Screwdrivers
            && BitOperations.PopCount(now.Gone & _keys) >= rules.KeysNeeded;
    }

    /// <summary>
    /// The result may run over walls and blocks, so callers intersect it with the anchors that are
    /// free.
    /// </summary>
    private CellSet Step(int piece, CellSet anchors) =>
        _pieces[piece].Status switch
        {
            Horizontal => anchors | anchors.Shifted(1) | anchors.Shifted(-1),
            Vertical => anchors | anchors.Shifted(CellSet.Stride) | anchors.Shifted(-CellSet.Stride),
            _ => anchors.Grown,
        };

    private CellSet CellsOf(in Standing now, int piece) => _pieces[piece].Footprint.At(now.AnchorOf(piece));

    private CellSet Others(in Standing now, int piece)
    {
        // The pair's own cells are taken out, or a piece would block itself and its partner.
        var others = now.Occupied - CellsOf(now, piece);
        return PartnerOf(now, piece) is >= 0 and var partner ? others - CellsOf(now, partner) : others;
    }

    private CellSet Room(in Standing now, int piece)
    {
        var free = _pieces[piece].Floor - Others(now, piece);
        var room = _pieces[piece].Footprint.RoomIn(free);
        // The shift restates the partner's anchors as this piece's: with the piece at 40 and the
        // partner at 43, a partner's fit at 50 becomes 47. Both use this piece's floor, which
        // relies on no platform having a joined block's colour.
        if (PartnerOf(now, piece) is >= 0 and var partner)
            room &= _pieces[partner].Footprint.RoomIn(free).Shifted(now.AnchorOf(piece) - now.AnchorOf(partner));
        return room;
    }

    private CellSet OpenDoorways(in Standing now, int piece)
    {
        var rules = _pieces[piece];
        // Until a counted join dissolves, neither of its blocks can leave.
        if (now.Eaten < rules.BoundUntil)
            return default;
        var others = Others(now, piece);
        var isJoined = PartnerOf(now, piece) >= 0;
        CellSet anchors = default;
        foreach (ref readonly var door in rules.Doors[now.PeeledOf(piece)].AsSpan())
        {
            // Others leaves out the partner's cells, so IsOpen cannot see a partner in the way;
            // the compiled flag covers that.
            if (IsOpen(now, door, others) && !(isJoined && door.IsBarredByPartner))
                anchors |= CellSet.Of(door.Doorway.Anchor);
        }
        return anchors;
    }

    private CellSet PartnerDoorways(in Standing now, int piece) =>
        PartnerOf(now, piece) is >= 0 and var partner
            ? OpenDoorways(now, partner).Shifted(now.AnchorOf(piece) - now.AnchorOf(partner))
            : default;

    /// <summary>
    /// Exit 2 is shut under the mask 0101, as shifting right by 2 leaves a 1 in the lowest bit.
    /// </summary>
    private bool IsOpen(in Standing now, in Door door, CellSet others) =>
        !door.Doorway.Swept.Overlaps(others)
        && (_shutExits[now.Eaten] >> door.Exit & 1) == 0
        && (now.Gone & door.WaitsFor) == door.WaitsFor;
}
