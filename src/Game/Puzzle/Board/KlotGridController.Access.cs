/*
 * Gives the rest of the game its way to look up, move and remove blocks and exits, with Grid
 * holding the state behind every answer. Lookups by cell or piece go straight to Grid, while a
 * move takes the piece off and adds it again around its new centre. Questions of whether a block
 * can get to an exit go to a ReachabilitySearch built for that one call, so no search state is
 * carried from one question to the next.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridController
{
    /// <summary>Whether a block on these cells is narrow enough for an exit on those.</summary>
    public static bool IsGoalOrientedToEatBlock(
        BlockRotationTypes goalRotation,
        List<KlotGridLoc> goalLocs,
        List<KlotGridLoc> blockLocs
    ) => blockLocs.DistinctBy(cell => goalRotation.LaneOf(cell)).Count() <= goalLocs.Count;

    public static (int X, int Y) GetBlockToCellMovementDirection(KlotGridLoc locationStart, KlotGridLoc locationEnd) =>
        KlotGrid.GetBlockToCellMovementDirection(locationStart, locationEnd);

    /// <summary>
    /// An exit without cells on the board gives false. The block's cells are taken relative to its
    /// pivot, so the answer concerns its shape and not where it stands. If its cells fall into two
    /// distinct lanes, an exit of two cells is wide enough and one of a single cell is not, however
    /// many cells share a lane.
    /// </summary>
    public bool IsGoalOrientedToEatBlock(KlotGoal klotGoal, KlotAbstractBlock klotAbstractBlock) =>
        GetGoalLocList(klotGoal) is { } goalLocs
        && IsGoalOrientedToEatBlock(
            klotGoal.GetRotationType(),
            goalLocs,
            klotAbstractBlock.GetGridLocationDisplacementsFromPivot()
        );

    public KlotAbstractCell? GetAbstractCell(int rowX, int colY) => Grid.GetCell((rowX, colY));

    public KlotInteractiveCell? GetInteractiveCell(int rowX, int colY) => Grid.GetInteractiveCell((rowX, colY));

    public KlotStillCell? GetStillCell(int rowX, int colY) => Grid.GetStillCell((rowX, colY));

    /// <summary>
    /// The pair becomes a KlotGridLoc with the row first and the column second, so swapping the
    /// arguments asks about another cell.
    /// </summary>
    public KlotAbstractBlock? GetBlock(int rowX, int colY) => GetBlock((rowX, colY));

    public KlotAbstractBlock? GetBlock(KlotGridLoc location) => Grid.GetBlockFromGridLoc(location);

    public KlotGridLoc? GetGridLocFromInteractiveCell(KlotInteractiveCell cell) => Grid.GetLocation(cell);

    public bool IsPossibleAddBlockToCenteredLocation(int rowX, int colY, KlotAbstractBlock block) =>
        Grid.CheckBlockToCenteredLocation((rowX, colY), block);

    /// <summary>
    /// The level data is turned into a model only for this test; nothing is placed.
    /// </summary>
    public bool IsPossibleAddBlockToCenteredLocation(KlotGridLoc loc, BlockLevelData block) =>
        Grid.CheckBlockToCenteredLocation(loc, block.ToModel());

    /// <summary>
    /// Can return null, unlike GetBlockLoc, which indexes the lookup and needs the block to be in
    /// it.
    /// </summary>
    public List<KlotGridLoc>? GetBlockLocList(KlotAbstractBlock block) => Grid.GetGridLocsFromBlock(block);

    public List<KlotGridLoc>? GetGoalLocList(KlotGoal goal) => Grid.GetGridLocsFromGoal(goal);

    /// <summary>The pivot of a block that is on the board.</summary>
    public KlotGridLoc GetBlockLoc(KlotAbstractBlock block) => Grid.GetBlockLookupDict()[block][0];

    /// <summary>The centre cell of an exit that is on the board.</summary>
    public KlotGridLoc GetGoalLoc(KlotGoal goal) => Grid.GetGoalLookupDict()[goal][0];

    /// <summary>
    /// Flattens the boxes' cells into a new list, so adding to or removing from the result leaves
    /// the boxes as they are.
    /// </summary>
    public List<KlotGridLoc> GetBoxLocs() => [.. Grid.GetBoxes().SelectMany(box => box.locations)];

    /// <summary>Moves the block's pivot to the cell, unless the block covers that cell already.</summary>
    public void SetBlockLoc(KlotGridLoc klotGridLoc, KlotAbstractBlock? klotAbstractBlock, bool blockPointsChange)
    {
        // Any covered cell counts, not just the pivot. For a block with its pivot on (2, 3) that
        // also covers (2, 4), a call with (2, 4) changes nothing and the pivot stays on (2, 3).
        if (klotAbstractBlock is null || GetBlock(klotGridLoc) == klotAbstractBlock)
            return;
        // The block leaves its old cells before it takes the new ones, so that it is not
        // registered in both places. No points are taken off here; blockPointsChange only reaches
        // the adding step.
        Grid.RemoveBlockFromGrid(klotAbstractBlock);
        Grid.AddBlockToCenteredLocation(klotGridLoc, klotAbstractBlock, blockPointsChange);
    }

    /// <summary>Moves the exit's centre to the cell, unless the exit covers that cell already.</summary>
    public void SetGoalLoc(int goalSize, KlotGridLoc location, KlotGoal goal)
    {
        // As with blocks, any cell of the exit counts. When this returns early goalSize is not
        // used, because only the adding step reads it.
        if (Grid.GetGoalFromGridLoc(location) == goal)
            return;
        Grid.RemoveGoalFromGrid(goal);
        Grid.AddGoalToCenteredLocation(goalSize, location, goal);
    }

    /// <summary>
    /// Removes the block and lowers the block points with it, for a block that is to stop counting.
    /// The two steps belong together; use RemoveBlockFromGridWithNoDecrementToPoint when the points
    /// must stand.
    /// </summary>
    public void RemoveBlockFromGrid(KlotAbstractBlock klotAbstractBlock)
    {
        Grid.RemoveBlockFromGrid(klotAbstractBlock);
        Grid.DecrementBlockPoints(klotAbstractBlock);
    }

    /// <summary>
    /// Frees the cells but leaves the points alone, which suits a block that will be put back, as
    /// its points then still match.
    /// </summary>
    public void RemoveBlockFromGridWithNoDecrementToPoint(KlotAbstractBlock klotAbstractBlock) =>
        Grid.RemoveBlockFromGrid(klotAbstractBlock);

    public bool IsBlockMovableBetween(KlotGridLoc locationStart, KlotGridLoc locationEnd, KlotAbstractBlock block) =>
        Grid.IsBlockMoveableBetween(locationStart, locationEnd, block);

    public Dictionary<KlotGridLoc, KlotAbstractBlock> GetSurroundingBlocksOfKlotAbstractBlock(
        KlotAbstractBlock block
    ) => Grid.GetSurroundingBlocksOfBlock(block);

    public CellVariationTypes[,] CreateCurrentInteractiveCellsOnBoard(out bool isSomeCellAlterred) =>
        Grid.CreateCurrentInteractiveCellsOnBoard(out isSomeCellAlterred);

    /// <inheritdoc cref="ReachabilitySearch.GetEntryPoints"/>
    public List<KlotGridLoc> GetTheoreticalGoalBlockEatPivotLocations(
        KlotGoal klotGoal,
        KlotAbstractBlock klotAbstractBlock
    ) => new ReachabilitySearch(Grid).GetEntryPoints(klotGoal, klotAbstractBlock);

    /// <inheritdoc cref="ReachabilitySearch.CanReach"/>
    public bool CheckIfBlockCanMoveToLocations(
        KlotAbstractBlock block,
        List<KlotGridLoc> goalLocations,
        List<KlotGridLoc> goalEntryPoints,
        List<KlotAbstractBlock>? connectedBlocks,
        CellVariationTypes[,] cellVariations,
        IReadOnlyDictionary<KlotAbstractBlock, List<KlotAbstractBlock>> joins
    ) =>
        new ReachabilitySearch(Grid).CanReach(
            block,
            goalLocations,
            goalEntryPoints,
            connectedBlocks,
            cellVariations,
            joins
        );
}
