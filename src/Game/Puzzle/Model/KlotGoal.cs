namespace FenwaDrift.Game.Puzzle;

/// <summary>One exit: its side of the board, its colours, and whether a door, ice or a jumping gate shuts it.</summary>
public sealed class KlotGoal(
    BlockColorTypes goalColorType,
    BlockRotationTypes goalRotationType,
    List<GoalStatusTypes> goalStatusTypes,
    List<BlockColorTypes> addedColorTypes,
    bool boolFlag,
    int exitClosedCounter
)
{
    private bool _isGateOpen = boolFlag || !goalStatusTypes.Contains(GoalStatusTypes.Gate);
    private bool _isBlocked;
    private int _exitClosedCounter = exitClosedCounter;
    private BlockColorTypes _goalColorType = goalColorType;
    private List<GoalStatusTypes> _goalStatusTypes = goalStatusTypes;
    private List<BlockColorTypes> _addedNextColorTypes = addedColorTypes;

    public bool IsGateOpen => _isGateOpen;

    public bool IsGatePassThrough() => _isGateOpen && !_isBlocked;

    public void SetGateOpen(bool isOpen) => _isGateOpen = isOpen;

    public bool GetBlocked() => _isBlocked;

    public void SetBlocked(bool isBlocked) => _isBlocked = isBlocked;

    /// <summary>Whether a door starts open, or a jumping gate that starts here turns clockwise.</summary>
    public bool GetBoolFlag() => boolFlag;

    public BlockRotationTypes GetRotationType() => goalRotationType;

    public BlockColorTypes GetGoalColorType() => _goalColorType;

    public void SetGoalColorType(BlockColorTypes value) => _goalColorType = value;

    public List<GoalStatusTypes> GetGoalStatusType() => _goalStatusTypes;

    public void SetGoalStatusType(List<GoalStatusTypes> value) => _goalStatusTypes = value;

    public bool HasStatus(GoalStatusTypes status) => _goalStatusTypes.Contains(status);

    public int GetExitClosedCounter() => _exitClosedCounter;

    public int DecrementExitClosedCounter() => _exitClosedCounter = Math.Max(_exitClosedCounter, 1) - 1;

    public bool HasColor(BlockColorTypes color) => color == _goalColorType || _addedNextColorTypes.Contains(color);

    public List<BlockColorTypes> GetAllColors() => [_goalColorType, .. _addedNextColorTypes];

    public List<BlockColorTypes> GetNextColors() => [.. _addedNextColorTypes];

    /// <summary>The colour that follows the main one; only a multi-colour exit has one.</summary>
    public BlockColorTypes? GetDoubleColorNextColorType() =>
        _addedNextColorTypes.Count > 0 ? _addedNextColorTypes[0] : null;

    /// <summary>Sets the main colour and those after it; a single colour follows itself.</summary>
    public void SetAllColors(List<BlockColorTypes>? colorValues)
    {
        if (colorValues is not [var main, .. var rest])
            return;
        _goalColorType = main;
        _addedNextColorTypes = rest.Count > 0 ? rest : [main];
    }

    /// <summary>Advances a multi-colour exit after a block has left, and tells whether that block concerned it.</summary>
    public bool ProcessDoubleColorExitColors(BlockColorTypes goneColor)
    {
        var added = _addedNextColorTypes;
        var hasSettled = added is [var last] && last == _goalColorType;
        if (added.Count == 0 || hasSettled)
            return false;

        if (goneColor == _goalColorType)
        {
            _goalColorType = added[0];
            if (added.Count > 1)
                added.RemoveAt(0);
            return true;
        }

        var index = added.IndexOf(goneColor);
        if (index >= 0 && index < added.Count - 1)
            added.RemoveAt(index);
        return index >= 0;
    }
}
