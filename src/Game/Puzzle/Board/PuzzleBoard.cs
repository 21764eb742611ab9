namespace FenwaDrift.Game.Puzzle;

/// <summary>A whole playable board with its camera. It ignores the finger until its input is switched on.</summary>
/// <example><c>scene.Add(new PuzzleBoard()).Play(level);</c></example>
public sealed class PuzzleBoard : Node
{
    public PuzzleBoard()
    {
        // The input comes first, so that a block moves in the frame in which the finger does.
        Input = Add(new InputGameplayController());
        Selector = Add(new KlotBlockSelector(Input));
        GridController = Add(new KlotGridController());
        Placement = Add(new KlotGridPlacementController(GridController));
        Add(new KlotBlockPlacementController());
        Visuals = GridController.VisualController = Add(new KlotGridVisualController(Placement));
        Levels = Add(new KlotLevelController(GridController));
    }

    public InputGameplayController Input { get; }
    public KlotBlockSelector Selector { get; }
    public KlotGridController GridController { get; }
    public KlotGridPlacementController Placement { get; }
    public KlotGridVisualController Visuals { get; }
    public KlotLevelController Levels { get; }

    /// <summary>Builds a sound level and lets the player move its blocks.</summary>
    public void Play(LevelCreationData level)
    {
        GridController.InitializeLevel(level, isVisualActive: true);
        Input.SetInputDetectionStatus(true);
    }

    /// <inheritdoc cref="KlotGridPlacementController.BlockAt"/>
    public KlotBlockController? BlockAt(KlotGridLoc cell) => Placement.BlockAt(cell);
}
