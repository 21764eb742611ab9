/*
 * Turns presses and drags into locked elements. Each pointer step goes through
 * ToggleHoveredSelection, which leaves out the hovered elements of the batch handled last. Between
 * presses that batch has to be cleared with ResetPreviousSelected, or a new press on the same
 * element finds no candidate. The locks live on the elements themselves, so the queries read them
 * afresh through the element manager.
 */
namespace FenwaDrift.Game.Editor;

/// <summary>Locks and unlocks the elements that the pointer sweeps over with a button held.</summary>
public sealed class SelectionService(LevelEditorElementManager elementManager)
{
    private List<KlotLevelEditorElementController> _previousHoveredElement = [];
    private bool _isDeselectingSelectionLocked;

    /// <summary>One step of a sweep. The first element of a press decides whether the whole sweep locks or unlocks.</summary>
    public void ToggleHoveredSelection(bool isMouseDown, bool isUnlockRest)
    {
        var candidates = elementManager
            .GetAll()
            .FindAll(element => element.IsHovering && !_previousHoveredElement.Contains(element));
        if (candidates.Count == 0)
            return;
        if (isMouseDown)
            _isDeselectingSelectionLocked = candidates[0].IsSelectionLocked;
        // Elements already in the wanted state are passed over: a sweep that starts on an unlocked
        // element leaves locked ones as they are, and going back over an element does not flip it
        // again.
        foreach (var element in candidates.Where(element => element.IsSelectionLocked == _isDeselectingSelectionLocked))
        {
            if (_isDeselectingSelectionLocked)
                element.UnlockSelection();
            else
                element.LockSelection();
        }
        if (isMouseDown && isUnlockRest)
            UnlockAll(ignoredElements: candidates);
        // Has to follow UnlockAll, which empties this list and would lose the batch.
        _previousHoveredElement = candidates;
    }

    public void UnlockAll(List<KlotLevelEditorElementController>? ignoredElements = null)
    {
        foreach (var element in GetLocked().Except(ignoredElements ?? []))
            element.UnlockSelection();
        ResetPreviousSelected();
    }

    public void UnselectAll()
    {
        // Locked elements refuse UnselectThis and stay selected.
        elementManager.GetAll().ForEach(element => element.UnselectThis());
        ResetPreviousSelected();
    }

    public void ResetPreviousSelected() => _previousHoveredElement = [];

    public List<KlotLevelEditorElementController> GetLocked() => elementManager.GetLocked();

    public KlotLevelEditorElementController? GetFirstSelected() =>
        elementManager.GetAll().Find(element => element.IsSelected);

    public KlotLevelEditorElementController? GetFirstSelectionLocked() =>
        elementManager.GetAll().Find(element => element.IsSelectionLocked);

    /// <summary>
    /// Selected means locked here and in the queries below; an element that is merely hovered is
    /// left out.
    /// </summary>
    public List<KlotLevelEditorElementController> GetAllSelectedBlocks() => elementManager.GetLockedBlocks();

    public List<KlotLevelEditorElementController> GetAllSelectedGoals() =>
        GetLocked().FindAll(element => element.IsGoal);

    public List<KlotLevelEditorElementController> GetAllSelectedBoxes() =>
        GetLocked().FindAll(element => element.IsBox);

    public List<KlotLevelEditorElementController> GetAllSelectedInteractiveCells() => elementManager.GetLockedCells();
}
