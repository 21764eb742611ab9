/*
 * Turns what is locked in the editor into joins and boxes of the edited level, or takes these
 * away. Each operation reads the locks afresh, changes LevelDataService.Level and raises
 * VisualizationChanged, which has the board rebuilt once RegisterEvents has run.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>Joins the locked blocks and boxes the locked cells, with the multi-select counter as their count.</summary>
public sealed class BlockCombineService(
    KlotGridController gridController,
    LevelDataService dataService,
    LevelEditorElementManager elementManager
)
{
    private LevelCreationData Level => dataService.Level;

    /// <summary>
    /// Relies on every locked block element having a block; the ! only silences the null warning.
    /// </summary>
    private List<KlotAbstractBlock> LockedBlocks =>
        elementManager.GetLockedBlocks().ConvertAll(element => element.GetBlock()!.GetKlotAbstractBlock());

    public List<KlotGridLoc> GetLockedCellLocs() =>
        elementManager.GetLockedCells().ConvertAll(element => element.GetKlotGridLoc());

    /// <summary>
    /// A block for which the grid has no cell list adds no cells.
    /// </summary>
    public List<KlotGridLoc> GetLockedBlockLocs() =>
        [.. LockedBlocks.SelectMany(block => gridController.GetBlockLocList(block) ?? [])];

    /// <summary>
    /// Union drops repeats, so a cell that is locked itself and also lies under a locked block is
    /// listed once.
    /// </summary>
    public List<KlotGridLoc> GetLockedLocs() => [.. GetLockedCellLocs().Union(GetLockedBlockLocs())];

    /// <summary>A pair that is joined already keeps its count.</summary>
    public void CombineLockedBlocks()
    {
        var pairs = KlotUtilController.GetCombinableLocations(LockedBlocks, gridController);
        if (!KlotUtilController.AreBlocksCombinable(pairs))
            return;
        pairs.ForEach(pair => pair.bind = KlotEditorState.MultiselectCounter);
        // Union keeps the first of two equal items, so the existing joins must come first for
        // their counts to survive.
        Level.combines = [.. Level.combines.Union(pairs)];
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    public void UncombineLockedBlocks()
    {
        Level.RemoveJoinsAt(GetLockedBlockLocs());
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    /// <summary>The new box takes the place of every box that it touches.</summary>
    public void BoxLockedCells()
    {
        var cells = GetLockedLocs();
        // Must come before the Add, or the new box would be removed with the old ones.
        Level.RemoveBoxesAt(cells);
        Level.boxes.Add(new BoxData(KlotEditorState.MultiselectCounter, cells));
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }

    public void UnboxLockedCells()
    {
        Level.RemoveBoxesAt(GetLockedLocs());
        KlotLevelEditorEvents.InvokeVisualizationChanged();
    }
}
