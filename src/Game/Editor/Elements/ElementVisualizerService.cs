/*
 * Carries out the placing of the ghost piece. VisualizePiece chooses the method for a cell, an
 * exit or a block from KlotEditorState, and that method finds the nearest suitable cell on the
 * screen. Where a matching exit or block already stands, Amend changes its entry; otherwise a new
 * entry is built and joins the level only after the grid has allowed it. Accept raises the event
 * for the change and returns true, while Refuse reports an error and returns false.
 */
using static FenwaDrift.Game.Editor.KlotEditorState;
using Obstacle = FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Game.Editor;

/// <summary>Puts the ghost piece into the level at the cell nearest to the pointer, or adds its traits to the piece there.</summary>
public sealed class ElementVisualizerService(
    KlotGridController gridController,
    KlotGridVisualController visualController,
    LevelDataService dataService,
    GhostPieceService ghostService
)
{
    /// <summary>
    /// Read from the data service at each use and not stored, so it follows when another level is
    /// loaded.
    /// </summary>
    private LevelCreationData Level => dataService.Level;

    public static bool IsFlagable(GoalStatusTypes type) => type is GoalStatusTypes.Gate or GoalStatusTypes.JumpingGate;

    public static bool IsCountable(GoalStatusTypes type) => type is GoalStatusTypes.Ice;

    public KlotInteractiveCellController? GetClosestInteractiveCell() => GetClosest<KlotInteractiveCellController>();

    public KlotStillCellController? GetClosestStillCell() => GetClosest<KlotStillCellController>();

    public bool VisualizePiece() =>
        IsInteractive ? VisualizeInteractiveCellPiece()
        : IsGoal ? VisualizeGoalPiece()
        : VisualizeBlock();

    public bool VisualizeInteractiveCellPiece()
    {
        // Being public, the method checks the ghost and the mode itself. When one of them or the
        // cell is missing it returns false without a message.
        if (!ghostService.HasGhost || !IsInteractive || GetClosestStillCell() is not { Location: var loc })
            return false;
        // TryAddCell both tests and adds, and because of the short circuit it runs only where the
        // grid accepts the place.
        if (!gridController.Grid.IsGoalPlaceable(loc) || !Level.TryAddCell(loc, PlatformColor))
            return Refuse(loc, "cell");
        KlotDebugSettings.SetIsCameraReset(true);
        return Accept();
    }

    public bool VisualizeGoalPiece()
    {
        if (GetClosestStillCell() is not { Location: var loc })
            return false;
        // Matches the exit's own location only. Any other cell goes on to the test for a new exit.
        if (Level.goals.Find(goal => goal.location == loc) is { } standing)
        {
            Amend(standing);
            return Accept();
        }

        var exit = NewGoal(loc);
        // A wide exit covers several cells, and one that cannot take it is enough to refuse the
        // whole.
        if (!exit.GetCells().TrueForAll(gridController.Grid.IsGoalPlaceable))
            return Refuse(loc, "exit");
        Level.goals.Add(exit);
        return Accept();
    }

    /// <summary>
    /// Amends a block only when both its cell and its shape match the ghost. Another shape on the
    /// same cell, or a screw, has to pass the tests for a new block.
    /// </summary>
    public bool VisualizeBlock()
    {
        if (GetClosestInteractiveCell()?.GetKlotGridLoc() is not { } loc)
            return false;
        // Every screw is a block of its own on the same pivot.
        if (
            ObstacleType[0] != Obstacle.Screw
            && Level.blocks.Find(block => block.location == loc && block.type == (int)ShapeType) is { } standing
        )
        {
            Amend(standing);
            return Accept();
        }

        // Built before the tests because the grid judges the whole entry. Boxed cells are looked
        // up apart from that and refused.
        var entry = NewBlock(loc);
        if (
            !gridController.IsPossibleAddBlockToCenteredLocation(loc, entry)
            || gridController.GetBoxLocs().Contains(loc)
        )
            return Refuse(loc, "block");
        Level.blocks.Add(entry);
        return Accept();
    }

    private static bool Accept()
    {
        KlotLevelEditorEvents.InvokeVisualizationChanged();
        return true;
    }

    private static bool Refuse(KlotGridLoc loc, string piece)
    {
        EditorMessages.Error($"Location {loc} is not available for current {piece} placement!");
        return false;
    }

    /// <summary>
    /// Statuses of None are left out, so a plain exit has an empty list. With three colours chosen,
    /// MainColor goes into color and the last two into addedColors.
    /// </summary>
    private static GoalLevelData NewGoal(KlotGridLoc loc) =>
        new()
        {
            location = loc,
            rotation = (byte)Rotation,
            color = (int)MainColor,
            size = (byte)GoalSize,
            counter = GoalCounter,
            boolFlag = GoalBoolFlag,
            statusObstacle =
            [
                .. GoalStatusType.Where(status => status != GoalStatusTypes.None).Select(status => (int)status),
            ],
            addedColors = [.. Colors.Skip(1).Select(color => (int)color)],
        };

    /// <summary>
    /// The counter is raised to 0 at least, and to 1 for a screw: a BlockCounter of -1 gives 0 on a
    /// plain block and 1 on a screw.
    /// </summary>
    private static BlockLevelData NewBlock(KlotGridLoc loc) =>
        new()
        {
            location = loc,
            rotation = (byte)Rotation,
            type = (int)ShapeType,
            orderedColors = Colors.ConvertAll(color => (int)color),
            statusObstacle = [.. ObstacleType.Where(status => status != Obstacle.None).Select(status => (int)status)],
            counter = Math.Max(BlockCounter, ObstacleType[0] == Obstacle.Screw ? 1 : 0),
        };

    /// <summary>
    /// Uses only the ghost's first status. The first click adds it; a further click with the same
    /// status flips the flag of a gate, or gives ice the ghost's counter.
    /// </summary>
    private static void Amend(GoalLevelData exit)
    {
        var status = GoalStatusType[0];
        if (!exit.statusObstacle.Contains((int)status))
            exit.statusObstacle.Add((int)status);
        else if (IsFlagable(status))
            exit.boolFlag = !exit.boolFlag;
        else if (IsCountable(status))
            exit.counter = GoalCounter;

        // Matches only when None is the sole status, so a ghost without obstacles adds its main
        // colour.
        if (GoalStatusType is [GoalStatusTypes.None])
            exit.addedColors.Add((int)MainColor);
    }

    private static void Amend(BlockLevelData block)
    {
        var obstacle = ObstacleType[0];
        // Read before the obstacle is added, since adding Gray would change the answer and set the
        // counter of a block that was not gray before.
        var wasGray = block.statusObstacle.Contains((int)Obstacle.Gray);
        if (!block.statusObstacle.Contains((int)obstacle))
        {
            block.statusObstacle.Add((int)obstacle);
            if (wasGray)
                block.counter = Math.Max(BlockCounter, 0);
        }

        // A block that is or becomes gray takes no colour, and others stop at two. With colours
        // [1], a ghost of colour 2 gives [1, 2], and a later ghost of colour 3 changes nothing.
        var takesColor = !wasGray && obstacle != Obstacle.Gray && block.orderedColors.Count <= 1;
        if (takesColor && !block.orderedColors.Contains((int)MainColor))
            block.orderedColors.Add((int)MainColor);
    }

    /// <summary>
    /// Compares distances on the screen, not in the world, by projecting each cell of the wanted
    /// type. There is no greatest distance, so a pointer far from the board still finds a cell, and
    /// null means that no cell of that type exists. On a tie the earlier cell stays.
    /// </summary>
    private T? GetClosest<T>()
        where T : WorldNode
    {
        T? closest = null;
        var least = float.MaxValue;
        foreach (var node in visualController.GetCellGameObjectList())
        {
            if (node is not T cell)
                continue;
            var point = visualController.Camera.WorldToScreenPoint(cell.Position).AsVector2();
            if (Vector2.Distance(point, Stage.Input.PointerPosition) is var distance && distance < least)
                (closest, least) = (cell, distance);
        }
        return closest;
    }
}
