using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Game.Puzzle;

/// <summary>One block: its shape and turn, the colours it shows one after the other, and its obstacles.</summary>
public abstract class KlotAbstractBlock
{
    private readonly List<KlotGridLoc> _gridLocationDisplacementsFromPivot = [];
    private readonly BlockRotationTypes _rotationType;
    private readonly BlockShapeTypes _shapeType;
    private List<BlockObstacleStatusTypes> _statusTypeList;
    private Queue<BlockColorTypes> _colorQueue;
    private int _obstacleCounter;

    protected KlotAbstractBlock(
        BlockRotationTypes rotationType,
        List<BlockObstacleStatusTypes> statusTypeList,
        BlockShapeTypes shapeType,
        Queue<BlockColorTypes> colorQueue,
        int obstacleCounter
    )
    {
        _rotationType = rotationType;
        _statusTypeList = statusTypeList;
        _shapeType = shapeType;
        _colorQueue = colorQueue;
        _obstacleCounter = obstacleCounter;
        SetGridLocationDisplacementsFromPivot();
    }

    public event Action? OnBlockDestroyed;

    public BlockRotationTypes GetRotationType() => _rotationType;

    public BlockShapeTypes GetShapeType() => _shapeType;

    /// <summary>The offsets of the block's cells as it is turned, the pivot first.</summary>
    public List<KlotGridLoc> GetGridLocationDisplacementsFromPivot() => GetRotatedGridLocationDisplacementsFromPivot();

    public List<KlotGridLoc> GetRotatedGridLocationDisplacementsFromPivot() =>
        Enum.IsDefined(_rotationType)
            ? _gridLocationDisplacementsFromPivot.ConvertAll(offset => offset.Rotated(_rotationType))
            : [];

    /// <summary>The cells that the block covers when its pivot stands on the given one.</summary>
    public List<KlotGridLoc> GetCellsAround(KlotGridLoc pivot) =>
        GetGridLocationDisplacementsFromPivot().ConvertAll(offset => pivot + offset);

    /// <exception cref="InvalidOperationException">The block has no colour left.</exception>
    public BlockColorTypes GetCurrentColor() => _colorQueue.Peek();

    public BlockColorTypes RemoveCurrentColor() => _colorQueue.Dequeue();

    public bool IsBlockHasColor() => _colorQueue.Count > 0;

    public Queue<BlockColorTypes> GetColorQueue() => _colorQueue;

    public void SetColorQueue(Queue<BlockColorTypes> colorQueue) => _colorQueue = colorQueue;

    public List<BlockObstacleStatusTypes> GetStatusTypes() => _statusTypeList;

    public void SetObstacleStatusType(List<BlockObstacleStatusTypes> statusTypeList) =>
        _statusTypeList = statusTypeList;

    public bool HasStatus(BlockObstacleStatusTypes status) => _statusTypeList.Contains(status);

    /// <summary>Takes over a screw from another block that was declared on the same cells.</summary>
    public void AddObstacleStatusTypeSelective(List<BlockObstacleStatusTypes> statusTypeList)
    {
        if (statusTypeList.Contains(Screw))
            _statusTypeList.Add(Screw);
    }

    public void RemoveObstacleStatusType(BlockObstacleStatusTypes statusType) => _statusTypeList.Remove(statusType);

    /// <summary>The number that all the block's obstacles start from: a count, seconds or a colour.</summary>
    public int GetObstacleCounter() => _obstacleCounter;

    public void SetObstacleCounter(int obstacleCounter) => _obstacleCounter = obstacleCounter;

    public bool IsBlockMoveable() => !HasStatus(ChainedLock) && !HasStatus(Frozen) && !HasStatus(Screw);

    public bool IsBlockStackable() => HasStatus(Screw);

    public bool IsStatusStar() => HasStatus(Star);

    public bool IsStatusGray() => HasStatus(Gray);

    public bool IsSomeArrowActive() => HasStatus(Vertical) || HasStatus(Horizontal);

    /// <summary>Whether the arrow runs along the block's own unturned x axis.</summary>
    public bool IsHorizontalArrowActive() => HasStatus(_rotationType.IsTopOrBottom() ? Horizontal : Vertical);

    public int GetLevelPassEatPointsAmount() => IsStatusGray() ? 0 : 1;

    public int GetLevelPassEatPointsDecreaseAmount() => GetLevelPassEatPointsAmount();

    public void DestroyBlock() => OnBlockDestroyed.SafeInvoke();

    /// <summary>Declares the shape's cells for rotation 0, the pivot first.</summary>
    protected abstract void SetGridLocationDisplacementsFromPivot();

    protected void AddToDisplacementsList(params ReadOnlySpan<KlotGridLoc> offsets) =>
        _gridLocationDisplacementsFromPivot.AddRange(offsets);
}
