namespace FenwaDrift.Game.Puzzle;

/// <summary>Keeps the list of the exits that a block touches and that could ever take it.</summary>
public sealed class KlotBlocksGoalDetectorCollider(Collider blockCollider)
{
    private readonly List<KlotGoalController> _collidingGoals = [];
    private readonly List<Collider> _touched = [];
    private KlotAbstractBlock? _klotAbstractBlock;

    /// <summary>Raised for every exit that joins the list.</summary>
    public event Action? OnGoalDetected;

    public void Initialize(KlotAbstractBlock klotAbstractBlock)
    {
        _klotAbstractBlock = klotAbstractBlock;
        _collidingGoals.Clear();
    }

    /// <summary>The touched exits, in the order in which the block came to them.</summary>
    public List<KlotGoalController> GetCollidingGoals() => _collidingGoals;

    /// <summary>Looks again, after the block has moved.</summary>
    public void Refresh()
    {
        Physics.Overlap(blockCollider, BoardLayers.Exits, _touched);
        for (var i = _collidingGoals.Count - 1; i >= 0; i--)
        {
            if (!_touched.Contains(_collidingGoals[i].Trigger))
                _collidingGoals.RemoveAt(i);
        }
        foreach (var trigger in _touched)
        {
            if (trigger.Owner is not KlotGoalController goal || _collidingGoals.Contains(goal))
                continue;
            if (_klotAbstractBlock is null || !goal.IsAbleToEatBlockTypeEver(_klotAbstractBlock))
                continue;
            _collidingGoals.Add(goal);
            OnGoalDetected.SafeInvoke();
        }
    }
}
