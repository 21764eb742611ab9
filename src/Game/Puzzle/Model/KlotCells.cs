namespace FenwaDrift.Game.Puzzle;

/// <summary>Whether blocks can stand on a cell.</summary>
public enum CellVariationTypes
{
    Interactive = 0,
    Still = 1,
}

/// <summary>What a cell outside the playable area shows.</summary>
public enum StillCellTypes
{
    StillEmpty = 0,
    Edge = 1,
    Barrier = 2,
}

/// <summary>One square of the board.</summary>
public abstract class KlotAbstractCell;

/// <summary>A playable cell, which holds at most one block.</summary>
public sealed class KlotInteractiveCell(IBoardLog? log = null) : KlotAbstractCell
{
    private KlotAbstractBlock? _block;

    public event Action? OnCellUpdated;

    public bool HasBlock() => _block is not null;

    public KlotAbstractBlock? GetBlock() => _block;

    public void PlaceBlock(KlotAbstractBlock block)
    {
        if (HasBlock())
        {
            log?.Warning("Block already placed in this cell.");
            return;
        }
        _block = block;
        OnCellUpdated.SafeInvoke();
    }

    public void RemoveBlock()
    {
        if (!HasBlock())
            return;
        _block = null;
        OnCellUpdated.SafeInvoke();
    }
}

/// <summary>A cell outside the playable area, which holds at most one exit.</summary>
public class KlotStillCell(IBoardLog? log = null) : KlotAbstractCell
{
    private StillCellTypes _stillCellType = StillCellTypes.StillEmpty;
    private KlotGoal? _goal;

    public bool HasGoal() => _goal is not null;

    public KlotGoal? GetGoal() => _goal;

    public void PlaceGoal(KlotGoal goal)
    {
        if (HasGoal())
            log?.Warning("Goal already placed in this cell.");
        else
            _goal = goal;
    }

    public void RemoveGoal() => _goal = null;

    public StillCellTypes GetStillCellType() => _stillCellType;

    public void SetStillCellType(StillCellTypes stillCellType) => _stillCellType = stillCellType;
}
