using Direction = FenwaDrift.Game.Puzzle.KlotUtilController.Direction;

namespace FenwaDrift.Game.Puzzle;

/// <summary>A block's link to the group-mate on one of the cells beside it.</summary>
public sealed record JoinLink(int BindCount, Material NeighbourMaterial, KlotAbstractBlock Neighbour);

/// <summary>Shows the pieces that join a block to its group-mates. Of two joined blocks, the one made first shows them.</summary>
public sealed class KlotBlockCombineController : WorldNode
{
    private const int Reach = 2;
    private const int Span = Reach * 2 + 1;
    private const float PieceHeight = BoardMetrics.BlockHeight + 0.03f;

    private readonly SortedDictionary<Direction, JoinLink> _links = [];
    private readonly Dictionary<Direction, WorldNode> _pieces = [];
    private Material _ownMaterial = BoardMaterials.White;
    private BlockForm? _form;

    /// <summary>The pieces that show, by their place round the pivot in the block's own unturned frame.</summary>
    public IReadOnlyDictionary<Direction, WorldNode> Pieces => _pieces;

    public static Direction ConvertKlotGridLocToDirection(KlotGridLoc loc)
    {
        if (loc == default || Math.Abs(loc.row) > Reach || Math.Abs(loc.col) > Reach)
            throw new ArgumentOutOfRangeException(nameof(loc), loc, "No join piece stands there.");
        var index = (loc.row + Reach) * Span + loc.col + Reach;
        return (Direction)(index > Span * Span / 2 ? index - 1 : index);
    }

    /// <summary>Starts over, without links, on a block of this form.</summary>
    public void SetForm(BlockForm form)
    {
        _form = form;
        _links.Clear();
        SetAllConnectionsDisabled();
    }

    /// <param name="gridToMaterialDict">The links, by the touching cell's offset in the block's own unturned frame.</param>
    public void Initialize(Material materialPropertyCurrentBlock, Dictionary<KlotGridLoc, JoinLink> gridToMaterialDict)
    {
        _ownMaterial = materialPropertyCurrentBlock;
        _links.Clear();
        SetAllConnectionsDisabled();
        foreach (var (offset, link) in gridToMaterialDict)
            _links[ConvertKlotGridLocToDirection(offset)] = link;
        UpdateAppearance();
    }

    public void SetAllConnectionsDisabled()
    {
        DestroyChildren();
        _pieces.Clear();
    }

    public void UpdateAppearance()
    {
        foreach (var (direction, link) in _links)
        {
            if (_pieces.TryGetValue(direction, out var piece) && piece is JoinPiece == link.BindCount > 0)
                piece.DestroyNow();
            if (!piece.IsAlive())
                piece = _pieces[direction] = AddPiece(direction, link);
            (piece as KlotBlockCombineBindedController)?.SetCombinedBindedAmount(link.BindCount);
        }
    }

    /// <summary>Breaks the pieces towards one neighbour.</summary>
    public void RemoveConnection(KlotAbstractBlock removedBlock)
    {
        foreach (var direction in DirectionsTowards(removedBlock))
        {
            _links.Remove(direction);
            if (!_pieces.Remove(direction, out var piece))
                continue;
            var metal = piece is JoinPiece ? BoardMaterials.Steel : BoardMaterials.Gold;
            BoardEffects.Current?.Burst(metal, piece.Position, count: 8, size: 0.15f);
            piece.DestroyNow();
        }
    }

    /// <summary>Notes the new count towards one neighbour; <see cref="UpdateAppearance"/> shows it.</summary>
    public void UpdateCombineBind(int bindCount, KlotAbstractBlock abstractBlock)
    {
        foreach (var direction in DirectionsTowards(abstractBlock))
            _links[direction] = _links[direction] with { BindCount = bindCount };
    }

    private static KlotGridLoc OffsetOf(Direction direction)
    {
        var index = (int)direction >= Span * Span / 2 ? (int)direction + 1 : (int)direction;
        return new KlotGridLoc(index / Span - Reach, index % Span - Reach);
    }

    private List<Direction> DirectionsTowards(KlotAbstractBlock neighbour) =>
        [.. _links.Keys.Where(direction => _links[direction].Neighbour == neighbour)];

    private WorldNode AddPiece(Direction direction, JoinLink link)
    {
        var there = OffsetOf(direction).Rotated(_form?.Rotation ?? BlockRotationTypes.zeroDegrees);
        var here = _form?.Cells.FirstOrDefault(there.IsNextTo) ?? default;
        var across = (there - here).ToPlane();
        WorldNode piece =
            link.BindCount > 0
                ? new KlotBlockCombineBindedController()
                : new JoinPiece(_ownMaterial, link.NeighbourMaterial);
        piece.LocalPosition = (here.ToPlane() + across / 2).AtHeight(PieceHeight);
        piece.LocalRotation = Rotations.AboutZ(float.RadiansToDegrees(MathF.Atan2(across.Y, across.X)));
        return Add(piece);
    }
}
