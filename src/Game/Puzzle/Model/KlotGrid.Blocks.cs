namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGrid
{
    private readonly OrderedDictionary<KlotAbstractBlock, List<KlotGridLoc>> _blockLookupTable = [];
    private int _levelPassBlockEatPointsRemaining;

    /// <summary>The cells of every block, its pivot first, in the order in which the blocks were put down.</summary>
    public IReadOnlyDictionary<KlotAbstractBlock, List<KlotGridLoc>> GetBlockLookupDict() => _blockLookupTable;

    public KlotAbstractBlock? GetBlockFromGridLoc(KlotGridLoc loc) => GetInteractiveCell(loc)?.GetBlock();

    public List<KlotGridLoc>? GetGridLocsFromBlock(KlotAbstractBlock block) =>
        _blockLookupTable.GetValueOrDefault(block);

    /// <summary>How many more blocks must leave before the level is won.</summary>
    public int GetLevelPassBlockEatPointsRemaining() => _levelPassBlockEatPointsRemaining;

    public void AddToBlockPoints(int amount) => _levelPassBlockEatPointsRemaining += amount;

    public void DecrementBlockPoints(int amount) => _levelPassBlockEatPointsRemaining -= amount;

    public void DecrementBlockPoints(KlotAbstractBlock block) =>
        DecrementBlockPoints(block.GetLevelPassEatPointsDecreaseAmount());

    public bool AddBlockToCenteredLocation(KlotGridLoc location, KlotAbstractBlock block, bool isIncrementPoints) =>
        AddBlockToLocations(block.GetCellsAround(location), block, isIncrementPoints);

    /// <summary>Puts the block down; one that is stacked onto another adds no eat points.</summary>
    public bool AddBlockToLocations(List<KlotGridLoc> locations, KlotAbstractBlock block, bool isIncrementPoints)
    {
        if (_blockLookupTable.ContainsKey(block))
        {
            _log?.Error("Dict already contains the Block you are trying to Add!");
            return false;
        }
        if (!IsBlockPlaceableOrStackable(locations, block))
        {
            _log?.Warning("Locations are unavailable for block placement!");
            return false;
        }

        var wereFree = IsBlockPlaceableToGridLocs(locations);

        // A stacked block is only one more screw in the block underneath: free cells under it would be unseen walls.
        foreach (var loc in locations.Where(loc => wereFree || !IsBlockPlaceable(loc)))
            GetInteractiveCell(loc)!.PlaceBlock(block);
        if (isIncrementPoints && wereFree)
            AddToBlockPoints(block.GetLevelPassEatPointsAmount());
        _blockLookupTable.Add(block, locations);
        return true;
    }

    /// <summary>Takes the block off its cells and leaves the eat points alone.</summary>
    public void RemoveBlockFromGrid(KlotAbstractBlock block)
    {
        if (!_blockLookupTable.Remove(block, out var locations))
            return;
        // A stacked block never held its cells, so they stay with the block underneath.
        foreach (var loc in locations.Where(loc => GetBlockFromGridLoc(loc) == block))
            GetInteractiveCell(loc)!.RemoveBlock();
    }

    public bool CheckBlockToCenteredLocation(KlotGridLoc location, KlotAbstractBlock block) =>
        !_blockLookupTable.ContainsKey(block) && IsBlockPlaceableOrStackable(block.GetCellsAround(location), block);

    /// <summary>Whether the block would stand on playable cells only, whatever stands on them now.</summary>
    public bool CheckBlockToCenteredLocationWithoutBlockCheck(KlotGridLoc location, KlotAbstractBlock block) =>
        block.GetCellsAround(location).TrueForAll(IsBlockPlaceableWithoutBlock);

    public bool IsBlockPlaceable(KlotGridLoc loc) => GetInteractiveCell(loc)?.HasBlock() == false;

    public bool IsBlockPlaceableWithoutBlock(KlotGridLoc loc) => GetInteractiveCell(loc) is not null;

    public bool IsBlockPlaceableOrStackable(KlotGridLoc loc, KlotAbstractBlock block) =>
        GetInteractiveCell(loc) is { } cell
        && (
            cell.GetBlock() is not { } other || other == block || (other.IsBlockStackable() && block.IsBlockStackable())
        );

    public bool IsBlockPlaceableToGridLocs(List<KlotGridLoc> locations) =>
        AllPass(locations, IsBlockPlaceable, WarnUnplaceable);

    public bool IsBlockPlaceableToGridLocsWithoutBlock(List<KlotGridLoc> locations) =>
        AllPass(locations, IsBlockPlaceableWithoutBlock, WarnUnplaceable);

    public bool IsBlockPlaceableOrStackable(List<KlotGridLoc> locations, KlotAbstractBlock block) =>
        AllPass(locations, loc => IsBlockPlaceableOrStackable(loc, block), WarnUnplaceable);

    /// <summary>Whether the straight or diagonal line between two cells, the ends aside, is free for the block.</summary>
    public bool IsBlockMoveableBetween(KlotGridLoc locationStart, KlotGridLoc locationEnd, KlotAbstractBlock block)
    {
        var step = locationStart.StepTowards(locationEnd);
        for (var loc = locationStart + step; loc != locationEnd; loc += step)
        {
            if (!IsBlockPlaceableOrStackable(loc, block))
                return false;
        }
        return true;
    }

    /// <summary>The direction from one cell to another, with y growing towards row 0.</summary>
    public static (int X, int Y) GetBlockToCellMovementDirection(KlotGridLoc locationStart, KlotGridLoc locationEnd)
    {
        var step = locationStart.StepTowards(locationEnd);
        return (step.col, -step.row);
    }

    /// <summary>The other blocks that share a side with this one, by the cell at which they touch it.</summary>
    public Dictionary<KlotGridLoc, KlotAbstractBlock> GetSurroundingBlocksOfBlock(KlotAbstractBlock block)
    {
        var cells = GetGridLocsFromBlock(block) ?? [];
        var surrounding = new Dictionary<KlotGridLoc, KlotAbstractBlock>();
        foreach (var loc in cells.SelectMany(GetValidNeighbors).Except(cells))
        {
            if (GetBlockFromGridLoc(loc) is { } other && other != block)
                surrounding[loc] = other;
        }
        return surrounding;
    }

    private void WarnUnplaceable(KlotGridLoc loc) => _log?.Warning($"IsBlockPlaceable is false for loc {loc}");
}
