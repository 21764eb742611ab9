/*
 * Follows a moving block over the interactive cells and settles it on one of them. TrackBlock
 * turns a position into a cell and reports the block there; the cells hold AddBlockCellVisit as
 * their callback, which fills the visit history. Placing a block lifts it off the grid, picks a
 * cell, either from that history or as told, and ends in PlaceBlockAtCell, which brings the model,
 * the current cell and the history back in step.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridPlacementController
{
    /// <summary>The cells that each block's pivot has been over since it was last placed, the latest first.</summary>
    private readonly Dictionary<WorldNode, LinkedList<KlotInteractiveCellController>> _blockToRecentCellHolder = [];
    /// <summary>
    /// The cell of the last placement, used when no visited cell accepts the block.
    /// </summary>
    private readonly Dictionary<KlotBlockController, KlotInteractiveCellController> _currentBlockToCell = [];

    public bool TrackBlock(KlotBlockController blockController)
    {
        // The walls stand where location zero of the grid lies, so subtracting their position
        // gives board coordinates. Off the interactive cells nothing is reported.
        if (
            _walls is null
            || !_interactiveCells.TryGetValue(
                BoardMetrics.NearestCell((blockController.Position - _walls.Position).AsVector2()),
                out var cell
            )
        )
            return false;
        // Only the latest visit counts: a block still over the same cell is not new, one without a
        // history is.
        var isNew = _blockToRecentCellHolder.GetValueOrDefault(blockController)?.First?.Value != cell;
        if (isNew)
            cell.ReportBlock(blockController);
        return isNew;
    }

    public void PlaceBlockToLastValidLocation(KlotBlockController blockController, IDraggablePiece? pieceToMove)
    {
        if (!_currentBlockToCell.TryGetValue(blockController, out var current))
            return;
        // Lifted first, so that the search does not find the block's own cells taken by itself.
        RemoveBlockFromGridTemporarily(blockController);
        PlaceBlockAtCell(blockController, FindValidCell(blockController) ?? current, pieceToMove);
    }

    public void AssignBlockToKlotGridLoc(
        KlotGridLoc placeToLocation,
        KlotBlockController blockController,
        IDraggablePiece? pieceToMove
    )
    {
        RemoveBlockFromGridTemporarily(blockController);
        PlaceBlockAtCell(blockController, _interactiveCells[placeToLocation], pieceToMove);
    }

    public void RemoveBlockFromGridTemporarily(KlotBlockController blockController) =>
        Grid.RemoveBlockFromGrid(blockController.GetKlotAbstractBlock());

    private void AddBlockCellVisit(WorldNode blockObj, KlotInteractiveCellController cellObj)
    {
        if (!_blockToRecentCellHolder.TryGetValue(blockObj, out var visits))
            _blockToRecentCellHolder[blockObj] = visits = [];
        // Keeps each cell listed once: visits to A, B and A again leave A, B.
        visits.Remove(cellObj);
        visits.AddFirst(cellObj);
    }

    private void ResetBlockCellVisits(WorldNode blockObj) => _blockToRecentCellHolder.Remove(blockObj);

    private KlotInteractiveCellController? FindValidCell(KlotBlockController blockController) =>
        _blockToRecentCellHolder
            .GetValueOrDefault(blockController)
            ?.FirstOrDefault(cell =>
                Grid.CheckBlockToCenteredLocation(cell.GetKlotGridLoc(), blockController.GetKlotAbstractBlock())
            );

    private void PlaceBlockAtCell(
        KlotBlockController blockController,
        KlotInteractiveCellController cell,
        IDraggablePiece? pieceToMove
    )
    {
        pieceToMove?.Mover.JumpTo(cell.Position);
        gridController.SetBlockLoc(
            cell.GetKlotGridLoc(),
            blockController.GetKlotAbstractBlock(),
            blockPointsChange: false
        );
        _currentBlockToCell[blockController] = cell;
        // Drops the older visits, so that a later search cannot reach back past this placement.
        ResetBlockCellVisits(blockController);
        AddBlockCellVisit(blockController, cell);
    }
}
