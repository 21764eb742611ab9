namespace FenwaDrift.Game.Editor;

/// <summary>The editor's hold on the block, exit, playable cell or box that it sits on: hovered, selected or locked.</summary>
public sealed class KlotLevelEditorElementController : Component<WorldNode>
{
    private KlotBlockOutlineSelectionController? _selectionOutline;
    private KlotGridLoc _location;

    public event Action? OnSelected;
    public event Action? OnUnselected;
    public event Action? OnSelectionLocked;
    public event Action? OnSelectionUnlocked;

    public bool IsSelected { get; private set; }

    public bool IsHovering { get; set; }

    /// <summary>Whether the element stays selected when the pointer leaves. The editing keys act on locked elements.</summary>
    public bool IsSelectionLocked { get; private set; }

    public bool IsBlock => Owner is KlotBlockController;

    public bool IsInteractiveCell => Owner is KlotInteractiveCellController;

    public bool IsGoal => Owner is KlotGoalController;

    public bool IsBox => Owner is KlotBlockBoxController;

    /// <summary>Starts afresh, for whatever piece the pooled object shows now.</summary>
    public void Initialize(KlotGridController gridController)
    {
        (IsSelected, IsHovering, IsSelectionLocked) = (false, false, false);
        (var kind, _location, _selectionOutline) = Owner switch
        {
            KlotBlockController block => (
                "block",
                gridController.GetBlockLoc(block.GetKlotAbstractBlock()),
                block.AddSelectionOutline(isLevelEditor: true)
            ),
            KlotInteractiveCellController cell => (
                "interactive cell",
                cell.GetKlotGridLoc(),
                cell.AddSelectionOutline(isLevelEditor: true)
            ),
            KlotGoalController goal => (
                "goal",
                gridController.GetGoalLoc(goal.GetGoal()),
                goal.AddSelectionOutline(isLevelEditor: true)
            ),
            KlotBlockBoxController box => ("box", box.PivotLoc, box.AddSelectionOutline(isLevelEditor: true)),
            _ => throw new InvalidOperationException($"{Owner.Name} is nothing that the editor knows."),
        };
        if (_selectionOutline is null)
            Stage.Log.Warning($"SelectionOutline is null for {kind} {Owner.Name}");
    }

    public KlotBlockController? GetBlock() => Owner as KlotBlockController;

    public KlotGoalController? GetGoalController() => Owner as KlotGoalController;

    public KlotInteractiveCellController? GetInteractiveCell() => Owner as KlotInteractiveCellController;

    public KlotBlockBoxController? GetBox() => Owner as KlotBlockBoxController;

    /// <summary>The pivot of a block or a box, the centre of an exit, or the cell itself.</summary>
    public KlotGridLoc GetKlotGridLoc() => _location;

    public void SelectThis()
    {
        IsSelected = true;
        OnSelected.SafeInvoke();
        _selectionOutline?.SetOutlines(isLevelEditor: true, IsSelectionLocked);
    }

    public void UnselectThis()
    {
        if (IsSelectionLocked)
            return;
        IsSelected = false;
        OnUnselected.SafeInvoke();
        _selectionOutline?.DeactivateSelectionOutlinesStatus();
    }

    public void LockSelection()
    {
        IsSelectionLocked = true;
        OnSelectionLocked.SafeInvoke();
        SelectThis();
    }

    public void UnlockSelection()
    {
        IsSelectionLocked = false;
        OnSelectionUnlocked.SafeInvoke();
        UnselectThis();
    }

    /// <summary>Follows the pointer to the foremost mesh under it. While there is none, nothing changes.</summary>
    public void CheckClickOverlapped(bool hasGhostBlock, MeshNode? hit)
    {
        if (hit is null)
            return;
        IsHovering = _selectionOutline?.IsMeshCollider(hit) == true;
        if (IsHovering && !hasGhostBlock)
            SelectThis();
        else
            UnselectThis();
    }

    public bool IsSelectionOutlineMeshColliderIn(IEnumerable<MeshNode> hitColliders) =>
        _selectionOutline?.HasAnyMeshColliderIn(hitColliders) == true;

    /// <summary>Takes the piece out of the record, a block together with its joins.</summary>
    public LevelCreationData DeleteThisElement(LevelCreationData creationData)
    {
        if (GetBlock() is { } block)
        {
            creationData.RemoveJoinsAt(block.GetKlotAbstractBlock().GetCellsAround(_location));
            creationData.blocks.RemoveAll(entry => entry.location == _location);
        }
        else if (IsGoal)
            creationData.goals.RemoveAll(entry => entry.location == _location);
        else if (IsInteractiveCell)
            creationData.RemoveCell(_location);
        else
            creationData.RemoveBoxesAt([_location]);
        return creationData;
    }
}
