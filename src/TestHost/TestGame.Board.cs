namespace FenwaDrift.TestHost;

// Playing the board by real pointer events. Cells are (row, col), and may lie outside the board.
public sealed partial class TestGame
{
    /// <summary>A comfortable pace for a finger.</summary>
    public const float CellsPerSecond = 12;

    private const string BareBoardScene = "BoardScene";

    private Vector2 _finger;

    /// <summary>The board of the current scene.</summary>
    public PuzzleBoard Board =>
        Find<PuzzleBoard>() ?? throw new InvalidOperationException($"There is no board in {Scene.Name}.");

    /// <summary>Starts the game and opens a bare board with the level on it.</summary>
    public static TestGame StartOnBoard(LevelCreationData level, TestDevice? device = null)
    {
        var game = Start(device: device);
        game.OpenBoard(level);
        return game;
    }

    /// <summary>Switches to a scene that holds nothing but a playable board: no countdown, bars or popups.</summary>
    public PuzzleBoard OpenBoard(LevelCreationData level)
    {
        Registry.PopupController.ClearPopupQueue();
        Registry.PopupController.CloseActivePopupImmediate();
        Registry.PageController.ClearPageQueue();
        Registry.PageController.CloseActivePageImmediate();
        Runtime.Scenes.Register(
            BareBoardScene,
            scene =>
            {
                scene.Add(new Canvas(Layers.Background)).Add(new Backdrop());
                scene.Add(new PuzzleBoard()).Play(level);
            }
        );
        Runtime.Scenes.Load(BareBoardScene);
        Step();
        return Board;
    }

    /// <summary>Picks up what stands on one cell, carries it straight to another and lets go.</summary>
    public void Drag(KlotGridLoc from, KlotGridLoc to) => DragAlong([from, to]);

    /// <summary>Picks up what stands on the first cell, carries it in straight lines through the others and lets go.</summary>
    public void DragAlong(IReadOnlyList<KlotGridLoc> path, float cellsPerSecond = CellsPerSecond)
    {
        Grab(path[0]);
        foreach (var (row, col) in path.Skip(1))
            CarryTo(row, col, cellsPerSecond);
        Release();
    }

    /// <summary>Touches a cell and lifts the finger again, as for a booster.</summary>
    public void TapCell(KlotGridLoc cell) => DragAlong([cell]);

    /// <summary>Puts the finger down on a cell and keeps it there until <see cref="TestStage.Release"/>.</summary>
    public void Grab(KlotGridLoc cell)
    {
        _finger = new Vector2(cell.col, cell.row);
        PressAt(CanvasPointOf(cell.row, cell.col));
    }

    /// <summary>Moves the finger in a straight line, a step each frame; an infinite pace gets there in one.</summary>
    public void CarryTo(float row, float col, float cellsPerSecond = CellsPerSecond)
    {
        var (from, to) = (_finger, new Vector2(col, row));
        var frames = Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, to) / cellsPerSecond * Device.FramesPerSecond));
        var visuals = Board.Visuals;
        for (var frame = 1; frame <= frames; frame++)
        {
            _finger = Vector2.Lerp(from, to, (float)frame / frames);
            MoveTo(CanvasPointOf(visuals, _finger.Y, _finger.X));
        }
    }

    /// <summary>Where on the canvas the top of a block on that cell is seen.</summary>
    public Vector2 CanvasPointOf(float row, float col) => CanvasPointOf(Board.Visuals, row, col);

    private Vector2 CanvasPointOf(KlotGridVisualController visuals, float row, float col)
    {
        var top = visuals.KlotGridToWorldPos(default) + new Vector2(col, -row).AtHeight(BoardMetrics.BlockHeight);
        return Runtime.Display.ToCanvas(visuals.Camera.WorldToScreenPoint(top).AsVector2());
    }
}
