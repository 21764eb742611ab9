namespace FenwaDrift.Game.Puzzle;

/// <summary>Builds the board from a level record, and stays its front door for the rest of the level.</summary>
public sealed partial class KlotGridController : Component
{
    /// <summary>Raised when no block that counts is left.</summary>
    public event Action? OnGridLevelEnd;

    /// <summary>Raised when a bomb goes off or no block can reach an open exit.</summary>
    public event Action<FailTypes>? OnGridLevelFail;

    /// <summary>The record being played.</summary>
    public LevelCreationData levelCreationData { get; private set; } = new();

    public KlotGrid Grid { get; private set; } = new(0, 0);

    /// <summary>The scene that shows the board, if it is shown.</summary>
    public KlotGridVisualController? VisualController { get; set; }

    public static int GetCellTypeIndex(int row, int col, int maxCol) => new KlotGridLoc(row, col).ToIndex(maxCol);

    public static KlotGridLoc GetKlotGridLocFromIndex(int index, int maxCol) => KlotGridLoc.FromIndex(index, maxCol);

    public static KlotAbstractBlock CreateBlock(
        int counter,
        BlockShapeTypes blockType,
        BlockRotationTypes rotation,
        List<BlockObstacleStatusTypes> status,
        Queue<BlockColorTypes> blockColors
    ) => KlotModelFactory.CreateBlock(counter, blockType, rotation, status, blockColors);

    public static KlotAbstractBlock GetAbstractBlockFromBlockLevelData(BlockLevelData block) => block.ToModel();

    /// <summary>Replaces the board. The record is taken as sound: see <see cref="LevelValidator"/>.</summary>
    public void InitializeLevel(LevelCreationData levelCreationData, bool isVisualActive)
    {
        this.levelCreationData = levelCreationData;
        CreateGrid(levelCreationData.grid.cols, levelCreationData.grid.rows);
        ApplyLevelCreationData(levelCreationData, isVisualActive);
    }

    public void CreateGrid(int xSize, int ySize) => Grid = new KlotGrid(ySize, xSize, new StageBoardLog());

    public void ApplyLevelCreationData(LevelCreationData levelCreationData, bool isVisualActive)
    {
        var (level, scene) = (levelCreationData, isVisualActive ? VisualController : null);
        scene?.SetGridSize(Grid.MaxRows, Grid.MaxCols);
        var joins = Grid.Lay(level);
        scene?.VisualizeGrid(
            Grid.GetBlockLookupDict(),
            Grid.GetGoalLookupDict(),
            joins.Groups,
            Grid.GetCellVariationsArray(),
            Grid.GetCellPlatformColorsArray(),
            level.boxes,
            joins.Bound
        );
    }

    /// <summary>Adds a block in mid-play, with its eat points.</summary>
    public void SpawnNewBlockAndPlaceToGrid(BlockLevelData block)
    {
        var model = block.ToModel();
        if (Grid.AddBlockToCenteredLocation(block.location, model, isIncrementPoints: true))
            VisualController?.AddBlocksToGrid(
                new Dictionary<KlotAbstractBlock, List<KlotGridLoc>> { [model] = GetBlockLocList(model)! }
            );
    }

    /// <summary>Whether a jumping gate sits on the exit now.</summary>
    public bool IsGoalJumpingGate(KlotGoal goal) =>
        VisualController?.GetJumpingGateList().Any(gate => gate.GetCurrentGoal().GetGoal() == goal) ?? false;

    /// <summary>Whether the level is won; unless it is a dummy check, that also raises <see cref="OnGridLevelEnd"/>.</summary>
    public bool CheckAllBlockPointsRetrieved(bool isDummyCheck)
    {
        var isWon = Grid.GetLevelPassBlockEatPointsRemaining() <= 0;
        if (isWon && !isDummyCheck)
            OnGridLevelEnd.SafeInvoke();
        return isWon;
    }

    public void CallOnGridLevelFail(FailTypes defeatType) => OnGridLevelFail.SafeInvoke(defeatType);

    private sealed class StageBoardLog : IBoardLog
    {
        public void Warning(string message) => Stage.Log.Warning(message);

        public void Error(string message) => Stage.Log.Error(message);
    }
}
