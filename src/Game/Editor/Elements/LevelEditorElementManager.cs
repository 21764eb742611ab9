namespace FenwaDrift.Game.Editor;

/// <summary>The editor's list of what stands on the board.</summary>
public sealed class LevelEditorElementManager(KlotGridVisualController visualController, LevelDataService dataService)
{
    private readonly List<KlotLevelEditorElementController> _levelEditorElements = [];
    private List<WorldNode> _allGameObjects = [];
    private (int Rows, int Cols) _gridSize;

    /// <summary>Rises with every refresh.</summary>
    public int Version { get; private set; }

    /// <summary>The blocks, then the exits, the playable cells and the boxes.</summary>
    public List<KlotLevelEditorElementController> GetAll() => _levelEditorElements;

    public List<WorldNode> GetAllCells() => _allGameObjects;

    public List<WorldNode> GetStillCells() => _allGameObjects.FindAll(cell => cell is KlotStillCellController);

    public List<WorldNode> GetInteractiveCells() =>
        _allGameObjects.FindAll(cell => cell is KlotInteractiveCellController);

    public List<KlotLevelEditorElementController> GetLocked() =>
        _levelEditorElements.FindAll(element => element.IsSelectionLocked);

    public List<KlotLevelEditorElementController> GetLockedBlocks() => GetLocked().FindAll(element => element.IsBlock);

    public List<KlotLevelEditorElementController> GetLockedCells() =>
        GetLocked().FindAll(element => element.IsInteractiveCell);

    /// <summary>Lists the board that was just built. What was locked stays so, unless the grid has changed its size.</summary>
    public void RefreshElements()
    {
        var cells = visualController.GetCellGameObjectList();
        var gridSize = (cells.GetLength(0), cells.GetLength(1));
        var locked = gridSize == _gridSize ? GetLocked().ConvertAll(IdentityOf) : [];
        _gridSize = gridSize;
        _allGameObjects = [.. cells.OfType<WorldNode>().Where(cell => cell.IsActiveInTree)];

        // An outline would stay on an object that has gone back to its pool, and come back on the ghost piece.
        _levelEditorElements.ForEach(element => element.UnlockSelection());
        _levelEditorElements.Clear();
        WorldNode[] pieces =
        [
            .. visualController.GetBlockControllers(),
            .. visualController.GetGoalObjectList(),
            .. GetInteractiveCells(),
            .. visualController.GetBoxControllers(),
        ];
        foreach (var piece in pieces)
        {
            var element =
                piece.FindChild<KlotLevelEditorElementController>()
                ?? piece.Add(new KlotLevelEditorElementController());
            element.Initialize(dataService.GridController);
            if (locked.Contains(IdentityOf(element)))
                element.LockSelection();
            _levelEditorElements.Add(element);
        }
        Version++;
    }

    private static (Type Kind, KlotGridLoc Place) IdentityOf(KlotLevelEditorElementController element) =>
        (element.Owner.GetType(), element.GetKlotGridLoc());
}
