namespace FenwaDrift.Game.Puzzle;

/// <summary>Puts a board model on screen: spawns its objects, hands them to placement and fits the camera to them.</summary>
public sealed partial class KlotGridVisualController : WorldNode
{
    private readonly KlotGridPlacementController _placement;
    private readonly List<KlotGoalController> _goalControllerList = [];
    private readonly List<KlotJumpingGateController> _jumpingGatesList = [];
    private readonly Dictionary<KlotBlockBoxController, BoxData> _boxDataToControllerMap = [];
    private readonly BoardFrame _frame;
    private WorldNode?[,] _cellGameObjList = new WorldNode?[0, 0];

    public KlotGridVisualController(KlotGridPlacementController placement)
    {
        _placement = placement;
        BoardCameraFit.MoveHome(Add(Camera));
        _frame = Add(new BoardFrame());
        _cellParent = Add(new WorldNode { Name = "Cells" });
        _goalParent = Add(new WorldNode { Name = "Exits" });
        _blockParent = Add(new WorldNode { Name = "Blocks" });
        _boxParent = Add(new WorldNode { Name = "Boxes" });
        Add(new BoardEffects { LocalPosition = new Vector3(0, 0, BoardDepth) });
    }

    public WorldNode?[,] GetCellGameObjectList() => _cellGameObjList;

    public IReadOnlyList<KlotGoalController> GetGoalObjectList() => _goalControllerList;

    public IReadOnlyList<KlotJumpingGateController> GetJumpingGateList() => _jumpingGatesList;

    public IReadOnlyCollection<KlotBlockBoxController> GetBoxControllers() => _boxDataToControllerMap.Keys;

    public IReadOnlyDictionary<KlotBlockBoxController, BoxData> GetBoxDataToControllerMap() => _boxDataToControllerMap;

    /// <summary>Replaces whatever is on screen by this board. <see cref="SetGridSize"/> comes first.</summary>
    public void VisualizeGrid(
        IReadOnlyDictionary<KlotAbstractBlock, List<KlotGridLoc>> gridBlocksDict,
        IReadOnlyDictionary<KlotGoal, List<KlotGridLoc>> gridGoalsDict,
        List<List<KlotAbstractBlock>> klotConnectedBlockList,
        CellVariationTypes[,] cellVariations,
        BlockColorTypes?[,] cellPlatformColors,
        List<BoxData> boxes,
        List<(int Count, KlotAbstractBlock First, KlotAbstractBlock Second)> bindedList
    )
    {
        ClearBoard();
        VisualizeCells(cellVariations);
        VisualizeGoals(gridGoalsDict);
        var blocks = VisualizeBlocks(gridBlocksDict);
        JoinBlocks(blocks, klotConnectedBlockList, bindedList);
        VisualizeBoxes(boxes);

        _placement.InitializePlatformCells(cellPlatformColors);
        _placement.SetKlotMultipleContainers(_klotBlockMultipleContainerList);
        _placement.InitializePlacement(_cellGameObjList, _goalControllerList, blocks, GetBoxControllers());
        VisualizeFrame();
        SetJumpingGateGoals();
    }

    /// <summary>Takes every object of the board off the screen.</summary>
    public void ClearBoard()
    {
        DespawnAll();
        _cellGameObjList = new WorldNode?[0, 0];
        _goalControllerList.Clear();
        _jumpingGatesList.Clear();
        _blockControllerList.Clear();
        _klotBlockMultipleContainerList.Clear();
        _boxDataToControllerMap.Clear();
        _frame.Active = false;
    }

    protected override void OnEnable()
    {
        Stage.Display.Resized += SetCameraFovFromRaycast;
        _placement.OnSomeBlockBeforeGoalEntry += OnSomeBlockEaten;
    }

    protected override void OnDisable()
    {
        Stage.Display.Resized -= SetCameraFovFromRaycast;
        _placement.OnSomeBlockBeforeGoalEntry -= OnSomeBlockEaten;
    }

    private void VisualizeCells(CellVariationTypes[,] cellVariations)
    {
        _cellGameObjList = new WorldNode?[cellVariations.GetLength(0), cellVariations.GetLength(1)];
        for (var row = 0; row < cellVariations.GetLength(0); row++)
        for (var col = 0; col < cellVariations.GetLength(1); col++)
        {
            var position = KlotGridToWorldPos((row, col));
            _cellGameObjList[row, col] =
                cellVariations[row, col] == CellVariationTypes.Still
                    ? Spawn(_stillCellPool, _cellParent, position)
                    : GetInteractiveCellInstance(position);
        }
    }

    private void VisualizeFrame()
    {
        var cells = _cellGameObjList.Cast<WorldNode>().ToList();
        var playable = cells.OfType<KlotInteractiveCellController>().Select(cell => cell.GetKlotGridLoc()).ToHashSet();
        (_frame.Active, _frame.Position) = (true, KlotGridToWorldPos(default));
        _frame.Show(cells.OfType<KlotStillCellController>(), playable);
    }

    private void VisualizeGoals(IReadOnlyDictionary<KlotGoal, List<KlotGridLoc>> gridGoalsDict)
    {
        foreach (var (goal, cells) in gridGoalsDict.Where(entry => entry.Value.Count > 0))
        {
            var position = KlotGridToWorldPos(cells[0]);
            var exit = GetGoalInstance(position, goal);
            exit.Initialize(cells.Count, goal);
            _goalControllerList.Add(exit);
            if (!goal.GetGoalStatusType().Remove(GoalStatusTypes.JumpingGate))
                continue;
            var gate = GetJumpingGateInstance(position, goal);
            gate.Initialize(goal.GetBoolFlag(), cells.Count, exit);
            _jumpingGatesList.Add(gate);
        }
    }

    private void VisualizeBoxes(List<BoxData> boxes)
    {
        foreach (var data in boxes.Where(data => data.locations.Count > 0))
        {
            var position = KlotGridToWorldPos(data.locations[0]);
            var box = GetBoxInstance(position);
            box.InitializeBox(data.counter, position, data.locations[0], data.locations);
            _boxDataToControllerMap[box] = data;
        }
    }

    /// <summary>Gives the jumping gates the exits in clockwise order round their centre, from straight up.</summary>
    private void SetJumpingGateGoals()
    {
        if (_jumpingGatesList.Count == 0)
            return;
        var center =
            _goalControllerList.Select(exit => exit.Position).Aggregate(Vector3.Add) / _goalControllerList.Count;
        float Bearing(Vector3 offset) => (450 - float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X))) % 360;
        var ordered = _goalControllerList.OrderBy(exit => Bearing(exit.Position - center)).ToList();
        foreach (var gate in _jumpingGatesList)
            gate.SetGoalsOrderedList(ordered);
    }

    private void OnSomeBlockEaten()
    {
        foreach (var gate in _jumpingGatesList)
            gate.OnSomeBlockEaten();
    }
}
