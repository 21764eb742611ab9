namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotBlockController
{
    private bool _isRaycastDisabled;
    private bool _isDragged;
    private bool _isBlockEverDragged;

    public bool CanBeDragged => !_isRaycastDisabled && !_isHeld && !_isBoxed && !IsEaten;

    /// <summary>Whether the block has come to another cell or exit since it last asked to be eaten.</summary>
    internal bool IsGoalCheckDue { get; private set; }

    internal bool TouchesGoal => _goalDetector.GetCollidingGoals().Count > 0;

    public void DisableRaycast() => _isRaycastDisabled = true;

    public void EnableRaycast() => _isRaycastDisabled = false;

    public void SetBlockMoverStatus(bool status) => Mover.Active = status;

    public void StartDragging(Vector3 hitPoint)
    {
        if (!CanBeDragged)
            return;
        Registry.AudioController.PlayBlockDragSound();
        View.IsLifted = true;
        Mover.StartDragging(hitPoint, setNoMove: Container is not null);

        // A member's own mover stands still and announces no drag, yet the whole group is in the player's hand.
        if (Container is not null)
            _selectionOutline?.SetOutlines();
        (_isDragged, _isBlockEverDragged, IsGoalCheckDue) = (true, true, true);
        _placement?.InvokeBlockDrag(this);
    }

    public void UpdateDrag(Ray ray) => Mover.UpdateDrag(ray);

    public void Drop() => StopDragging(isSoundAndVibrationOn: true);

    /// <summary>Ends the drag. A lone block snaps to its cell and may be eaten there; a group does that for its members.</summary>
    public void StopDragging(bool isSoundAndVibrationOn)
    {
        if (!_isDragged)
            return;
        if (isSoundAndVibrationOn)
            Registry.AudioController.PlayBlockDropSound();
        EndDrag(isSoundAndVibrationOn);
        if (Container is not null)
            return;
        PlaceBlockToSomeLocation();
        InvokeGoalCheckCurrent(isPrioritize: true);
    }

    public void PlaceBlockToSomeLocation(IDraggablePiece? placeToGridOverrideGameObj = null) =>
        _placement?.PlaceBlockToLastValidLocation(this, placeToGridOverrideGameObj ?? this);

    public void PlaceBlockToLastGridLocWithoutTransformOffset() =>
        _placement?.PlaceBlockToLastValidLocation(this, pieceToMove: null);

    public void PlaceBlockToSomeKlotGridLoc(KlotGridLoc placementLoc) =>
        _placement?.AssignBlockToKlotGridLoc(placementLoc, this, this);

    public void PlaceBlockToSomeKlotGridLocVirtually(KlotGridLoc placementLoc) =>
        _placement?.AssignBlockToKlotGridLoc(placementLoc, this, pieceToMove: null);

    public void TemporarilyRemoveFromGrid() => _placement?.RemoveBlockFromGridTemporarily(this);

    /// <summary>Offers the block to the exits it touches. One that the player has never moved stays where it is.</summary>
    /// <param name="isPrioritize">Asks even though nothing has changed since the last time.</param>
    public void InvokeGoalCheckCurrent(bool isPrioritize)
    {
        var isDue = isPrioritize || IsGoalCheckDue;
        if (isPrioritize)
            _goalDetector.Refresh();
        IsGoalCheckDue = false;
        if (isDue && _isBlockEverDragged && !IsEaten && !_isBinded && TouchesGoal)
            InvokeGoalCheck(_goalDetector.GetCollidingGoals());
    }

    public void InvokeGoalCheck(List<KlotGoalController> goals) => _placement?.GoalDetectedBlock(this, goals);

    /// <summary>Notes the cell and the exits that the block has been carried to.</summary>
    internal void TrackSurroundings()
    {
        if (_placement?.TrackBlock(this) == true)
            IsGoalCheckDue = true;
        _goalDetector.Refresh();
    }

    internal void TrailBehind(Vector2 jump) => _blockHolder.Trail(jump);

    private void InvokeGoalCheckByBlockDetection()
    {
        TrackSurroundings();
        InvokeGoalCheckCurrent(isPrioritize: false);
    }

    private void EndDrag(bool hasVibration)
    {
        _isDragged = false;
        View.IsLifted = false;
        Mover.StopDragging(hasVibration);
        _placement?.InvokeBlockDragEnd(this);
    }
}
