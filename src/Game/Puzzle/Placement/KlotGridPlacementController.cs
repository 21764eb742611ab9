/*
 * Ties the spawned cells, goals, blocks and boxes to the grid model for the length of a level.
 * InitializePlacement drops the state of the level before and then fills the cells, goals, blocks
 * and boxes in that order, because blocks look up their cells and boxes look up their blocks. The
 * platform colours must be handed over before it runs. During a drag the two InvokeBlockDrag
 * methods move the platforms and then the walls, and questions about where a block stands are
 * passed on to the grid.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Runs the game on the board's objects: keeps the model in step with the drag, lets exits eat, and ends the level.</summary>
public sealed partial class KlotGridPlacementController(KlotGridController gridController) : Component, IBlockPlacement
{
    /// <summary>
    /// Holds interactive cells only, so a failed lookup means a still cell, a hole or a place off
    /// the board.
    /// </summary>
    private readonly OrderedDictionary<KlotGridLoc, KlotInteractiveCellController> _interactiveCells = [];
    private readonly List<KlotBlockController> _blockControllerList = [];
    private List<KlotGoalController> _goalControllerList = [];
    private List<KlotBlockBoxController> _boxControllerList = [];
    private List<KlotBlockMultipleContainer> _klotBlockMultipleContainerList = [];
    private Dictionary<KlotAbstractBlock, List<KlotAbstractBlock>> _klotConnectedBlockDict = [];
    /// <summary>
    /// Starts with no rows or columns; InitializeCells indexes it for each interactive cell and
    /// would throw if it had not been set.
    /// </summary>
    private BlockColorTypes?[,] _cellPlatformColors = { };
    private BoardWalls? _walls;

    /// <summary>
    /// Raised once the platforms and walls have answered the drag.
    /// </summary>
    public event Action? OnBlockDragStarted;

    /// <summary>Raised when a booster hits a box.</summary>
    public event Action? OnBoxDragStarted;

    /// <summary>Raised when everything on the board has counted a leaving block, before it slides out.</summary>
    public event Action? OnSomeBlockBeforeGoalEntry;

    /// <summary>Raised when a leaving block is out of sight.</summary>
    public event Action? OnSomeBlockDestroyed;

    /// <summary>The blocks still in play, in the order in which they entered it.</summary>
    public IReadOnlyList<KlotBlockController> Blocks => _blockControllerList;
    /// <summary>
    /// A new list for each level, as is Boxes, whereas Blocks is one list that is cleared and
    /// refilled. A reference to Goals kept from an earlier level goes stale.
    /// </summary>
    public IReadOnlyList<KlotGoalController> Goals => _goalControllerList;
    public IReadOnlyList<KlotBlockBoxController> Boxes => _boxControllerList;

    private KlotGrid Grid => gridController.Grid;

    public void InitializePlatformCells(BlockColorTypes?[,] cellPlatforms) => _cellPlatformColors = cellPlatforms;

    /// <summary>Takes the scene's own list, to which groups that split off are added later.</summary>
    public void SetKlotMultipleContainers(List<KlotBlockMultipleContainer> klotBlockMultipleContainerList) =>
        _klotBlockMultipleContainerList = klotBlockMultipleContainerList;

    /// <summary>
    /// Keeps the caller's own dictionary, so RemoveConnections changes the lists that the caller
    /// sees.
    /// </summary>
    public void SetConnectedBlockList(
        Dictionary<KlotAbstractBlock, List<KlotAbstractBlock>> allConnectedBlocksCatalog
    ) => _klotConnectedBlockDict = allConnectedBlocksCatalog;

    /// <summary>Begins a level on the objects that the scene has spawned.</summary>
    public void InitializePlacement(
        WorldNode?[,] cellGameObjList,
        IEnumerable<KlotGoalController> goalGameObjList,
        IEnumerable<KlotBlockController> blockGameObjList,
        IEnumerable<KlotBlockBoxController> boxGameObjList
    )
    {
        _blockControllerList.Clear();
        _currentBlockToCell.Clear();
        _blockToRecentCellHolder.Clear();
        _blockToExitSide.Clear();
        ResetLevelEnd();
        InitializeCells(cellGameObjList);
        _goalControllerList = [.. goalGameObjList];
        InitializeBlocks(blockGameObjList);
        InitializeBoxes(boxGameObjList);
        ProcessJumpingGateSteps();
    }

    /// <summary>Brings blocks into play that already stand on the board's model.</summary>
    public void InitializeBlocks(IEnumerable<KlotBlockController> blockGameObjList)
    {
        // Adds to the blocks in play without clearing them, so it also serves for blocks that join
        // later. Each block must be passed only once, or it is listed twice.
        foreach (var controller in blockGameObjList)
        {
            controller.SetBlockPlacementActions(this);
            _blockControllerList.Add(controller);
            // The indexer throws if the block's location has no interactive cell, so the cells
            // must be ready and the model must already hold the block.
            _currentBlockToCell[controller] = _interactiveCells[GetBlockLoc(controller.GetKlotAbstractBlock())];
            PlanWaysOut(controller);
        }
    }

    /// <summary>The block in play that stands on a cell.</summary>
    public KlotBlockController? BlockAt(KlotGridLoc cell) =>
        gridController.GetBlock(cell) is { } model
            ? _blockControllerList.Find(block => block.GetKlotAbstractBlock() == model)
            : null;

    public KlotGridLoc GetBlockLoc(KlotAbstractBlock block) => gridController.GetBlockLoc(block);

    public List<KlotGridLoc>? GetBlockLocs(KlotAbstractBlock block) => Grid.GetGridLocsFromBlock(block);

    public Dictionary<KlotGridLoc, KlotAbstractBlock> GetSurroundingBlocksOfKlotAbstractBlock(
        KlotAbstractBlock block
    ) => Grid.GetSurroundingBlocksOfBlock(block);

    /// <summary>The other blocks that a magnet on this one takes with it.</summary>
    public List<KlotBlockController> GetAllBlocksWithHammerGrouping(KlotBlockController blockController)
    {
        var color = blockController.GetKlotAbstractBlock().GetCurrentColor();
        // Compares current colours, not the ones the blocks began with, and passes over gray
        // blocks. The "is var" pattern matches anything and only gives the model a name.
        return _blockControllerList.FindAll(other =>
            other != blockController
            && other.GetKlotAbstractBlock() is var block
            && block.GetCurrentColor() == color
            && !block.IsStatusGray()
        );
    }

    public void InvokeBlockDrag(KlotBlockController blockController)
    {
        foreach (var cell in _interactiveCells.Values)
            cell.TrySinkPlatformWhenBlockDrag(blockController.GetKlotAbstractBlock());
        _walls?.MatchPlatforms();
        OnBlockDragStarted.SafeInvoke();
    }

    public void InvokeBlockDragEnd(KlotBlockController blockController)
    {
        // Raises the platforms of all cells, whichever block was dragged.
        foreach (var cell in _interactiveCells.Values)
            cell.RisePlatform(instant: false);
        _walls?.MatchPlatforms();
    }

    /// <summary>
    /// Cuts the link between two blocks on both sides, or all links of the first when the second is
    /// null. If A is linked to B and C, a null second block removes A's entry and takes A out of
    /// the lists of B and C.
    /// </summary>
    public void RemoveConnections(KlotAbstractBlock block1, KlotAbstractBlock? block2)
    {
        // The partners are copied, because Forget removes from the very list that would otherwise
        // be under enumeration.
        foreach (
            var partner in block2 is null
                ? [.. _klotConnectedBlockDict.GetValueOrDefault(block1, [])]
                : new[] { block2 }
        )
        {
            Forget(block1, partner);
            Forget(partner, block1);
        }

        void Forget(KlotAbstractBlock block, KlotAbstractBlock partner)
        {
            // An unknown block gets an empty list for the moment, which makes the rest do nothing.
            var partners = _klotConnectedBlockDict.GetValueOrDefault(block, []);
            partners.RemoveAll(listed => listed == partner);
            // An entry lasts only as long as it has partners, so a key in the dictionary means a
            // live connection.
            if (partners.Count == 0)
                _klotConnectedBlockDict.Remove(block);
        }
    }

    private void InitializeCells(WorldNode?[,] cellGameObjList)
    {
        _interactiveCells.Clear();
        foreach (var loc in Grid.Locations)
        {
            var (row, col) = loc;
            // A place with neither kind of cell, null included, is passed over and gets no entry.
            switch (cellGameObjList[row, col])
            {
                case KlotInteractiveCellController cell:
                    cell.Initialize(
                        row,
                        col,
                        _cellPlatformColors[row, col],
                        Grid.GetInteractiveCell(loc)!,
                        AddBlockCellVisit
                    );
                    _interactiveCells[loc] = cell;
                    break;
                case KlotStillCellController cell:
                    cell.Initialize(KlotDebugSettings.isLevelEditorEnabled, row, col, Grid.GetStillCell(loc)!);
                    break;
            }
        }

        // The walls are built anew for each level, after the loop, since they take the finished
        // set of cells.
        _walls?.DestroyNow();
        _walls = Add(new BoardWalls(Grid, _interactiveCells.Values));
        // Any cell will do to find the origin: its position less its own offset on the board is
        // where location zero lies. TrackBlock relies on this. Without interactive cells the walls
        // keep their default position.
        if (_interactiveCells.Values.FirstOrDefault() is { } any)
            _walls.Position = any.Position - any.GetKlotGridLoc().ToPlane().AtHeight(0);
    }

    private void InitializeBoxes(IEnumerable<KlotBlockBoxController> boxGameObjList)
    {
        _boxControllerList = [.. boxGameObjList];
        foreach (var box in _boxControllerList)
        {
            // A box takes the blocks whose own location is among its cells; other cells that a
            // block covers are not asked about.
            box.SetInnerBoxControllers(
                _blockControllerList.FindAll(block => box.Cells.Contains(GetBlockLoc(block.GetKlotAbstractBlock())))
            );
            box.SetOnBoxDragStarted(InvokeBoxDrag);
        }
    }

    private void InvokeBoxDrag() => OnBoxDragStarted.SafeInvoke();
}
