namespace FenwaDrift.Game.Puzzle;

/// <summary>One side of a still cell, and the piece of the frame that stands on it.</summary>
public sealed class KlotEdgeCellController(KlotGridLoc side)
{
    private StillCellEdgeTypes _type;

    /// <summary>The quarters of the cell that the piece fills, each as the diagonal step towards it.</summary>
    public KlotGridLoc[] Quarters
    {
        get
        {
            var right = side.Rotated(BlockRotationTypes.twoSeventyDegrees);
            return _type switch
            {
                StillCellEdgeTypes.None => [],
                StillCellEdgeTypes.TurningEdge => [side + right],
                _ => [side + right, side - right],
            };
        }
    }

    public void SetEdgeType(StillCellEdgeTypes stillCellEdgeTypes) => _type = stillCellEdgeTypes;

    public void HideAllEdges() => _type = StillCellEdgeTypes.None;
}
