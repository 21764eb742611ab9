namespace FenwaDrift.Game.Puzzle;

/// <summary>A cell outside the playable area on screen: the pieces that its four sides add to the board's frame.</summary>
public sealed class KlotStillCellController : WorldNode
{
    private static readonly Material Indicator = new(Color.White) { IsOverlay = true };

    private readonly MeshNode _placeIndicatorForEditor;
    private readonly KlotEdgeCellController[] _edgeControllers =
    [
        .. KlotEdgeCell.Sides.Select(side => new KlotEdgeCellController(side)),
    ];

    public KlotStillCellController() =>
        _placeIndicatorForEditor = Add(new MeshNode(CellMeshes.PlaceIndicator, Indicator) { Active = false });

    public KlotGridLoc Location { get; private set; }
    public KlotStillCell? StillCell { get; private set; }

    /// <summary>The quarters of the cell that the frame fills, each as the diagonal step towards it.</summary>
    public IEnumerable<KlotGridLoc> FrameQuarters => _edgeControllers.SelectMany(side => side.Quarters);

    public void Initialize(bool isIndicatorEnabled, int rowY, int colX, KlotStillCell? stillCell)
    {
        (Location, StillCell) = (new KlotGridLoc(rowY, colX), stillCell);
        _placeIndicatorForEditor.Active = isIndicatorEnabled;
        ShowEdges(stillCell as KlotEdgeCell);
    }

    public void ShowEdges(KlotEdgeCell? edgeCell)
    {
        for (var side = 0; side < _edgeControllers.Length; side++)
        {
            if (edgeCell is null)
                _edgeControllers[side].HideAllEdges();
            else
                _edgeControllers[side].SetEdgeType(edgeCell.GetEdges()[side]);
        }
    }
}
