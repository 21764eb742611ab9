namespace FenwaDrift.Game.Puzzle;

/// <summary>The piece of the board's frame on one side of an edge cell.</summary>
public enum StillCellEdgeTypes
{
    None = 0,
    StraightRight = 1,
    StraightIndentRight = 2,
    StraightIndentLeft = 3,
    IndentLeftRight = 4,
    TurningEdge = 5,
    StraghtPauseRight = 6,
}

/// <summary>A still cell that touches the playable area and so carries a part of the board's frame.</summary>
public sealed class KlotEdgeCell : KlotStillCell
{
    private readonly StillCellEdgeTypes[] _edges;

    /// <param name="interactiveDirections">The offsets of the playable cells among the eight neighbours.</param>
    /// <param name="goalDirections">The offsets of the neighbours that hold an exit.</param>
    /// <param name="log">Where refusals are reported.</param>
    public KlotEdgeCell(
        List<KlotGridLoc> interactiveDirections,
        List<KlotGridLoc> goalDirections,
        IBoardLog? log = null
    )
        : base(log)
    {
        SetStillCellType(StillCellTypes.Edge);
        _edges = [.. Sides.Select(side => FindStillCellEdgeType(side, interactiveDirections, goalDirections))];
    }

    /// <summary>The direction of each entry of <see cref="GetEdges"/>.</summary>
    public static IReadOnlyList<KlotGridLoc> Sides { get; } =
    [KlotGridLoc.Up, KlotGridLoc.Left, KlotGridLoc.Right, KlotGridLoc.Down];

    public StillCellEdgeTypes[] GetEdges() => _edges;

    private static StillCellEdgeTypes FindStillCellEdgeType(
        KlotGridLoc side,
        List<KlotGridLoc> playable,
        List<KlotGridLoc> goals
    )
    {
        var right = side.Rotated(BlockRotationTypes.twoSeventyDegrees);
        var left = side.Rotated(BlockRotationTypes.ninetyDegrees);
        var runsOn = playable.Contains(side + right);
        return (playable.Contains(side), playable.Contains(left), playable.Contains(right)) switch
        {
            (true, true, true) => StillCellEdgeTypes.IndentLeftRight,
            (true, true, false) => StillCellEdgeTypes.StraightIndentLeft,
            (true, false, true) => StillCellEdgeTypes.StraightIndentRight,
            (true, false, false) when runsOn && !goals.Contains(right) => StillCellEdgeTypes.StraightRight,
            (true, false, false) => StillCellEdgeTypes.StraghtPauseRight,
            (false, _, false) when runsOn => StillCellEdgeTypes.TurningEdge,
            _ => StillCellEdgeTypes.None,
        };
    }
}
