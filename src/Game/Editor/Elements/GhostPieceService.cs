/*
 * Turns the shared values of KlotEditorState into one pooled preview piece and back again.
 * CreateGhost reads those values and spawns a block, exit or cell, DragGhostToPosition then moves
 * it over the board, and Despawn hands it to the pool for its kind. CreateGhostFromElement works
 * the other way round: it writes a placed piece into the shared values and spawns nothing itself.
 * GhostPiece holds the current piece, and null means there is none.
 */
using static FenwaDrift.Game.Editor.KlotEditorState;

namespace FenwaDrift.Game.Editor;

/// <summary>Shows the see-through block, exit or cell that the next click will place.</summary>
public sealed class GhostPieceService(KlotGridController gridController, KlotGridVisualController visualController)
{
    private const float ZOffsetForGhost = -0.2f;

    /// <summary>A cell is placed where the frame stands, which would hide it.</summary>
    private const float ZOffsetForCell = -BoardMetrics.FrameHeight - 0.05f;

    private const float GhostOpacity = 0.7f;

    /// <summary>
    /// Null without an editor controller, and also while the level is played. HasGhostStatic is
    /// then false and StaticDespawn does nothing.
    /// </summary>
    public static GhostPieceService? StaticInstance => KlotLevelEditorController.Instance?.GhostPieceService;

    public static bool HasGhostStatic => StaticInstance?.HasGhost == true;

    public WorldNode? GhostPiece { get; private set; }

    public bool HasGhost => GhostPiece is not null;

    public static void StaticDespawn() => StaticInstance?.Despawn();

    /// <summary>Replaces the ghost by the one that <see cref="KlotEditorState"/> describes.</summary>
    public void CreateGhost()
    {
        Despawn();
        GhostPiece =
            IsInteractive ? CreateInteractiveCellGhost()
            : IsGoal ? CreateGoalGhost()
            : CreateBlockGhost();
        GhostPiece.Opacity = GhostOpacity;
    }

    /// <summary>Makes <see cref="KlotEditorState"/> describe a piece of the board.</summary>
    public void CreateGhostFromElement(KlotLevelEditorElementController? element)
    {
        Despawn();
        if (element is null)
            return;
        // Wipes what the last ghost left, so values that the element does not set, such as the
        // platform colour for a block, are defaults. A box matches no branch below and leaves just
        // these defaults.
        ResetGhostValues();
        if (element.GetBlock() is { } block)
            Describe(block.GetKlotAbstractBlock());
        else if (element.GetGoalController() is { } exit)
            Describe(exit.GetGoal(), exit.GetSize());
        else if (element.IsInteractiveCell)
        {
            // The sum is worked out before ??, and null plus 1 stays null: a platform colour of
            // value 2 gives 3, no platform gives 0. This assignment raises no event, so it comes
            // before ToggleInteractive, which does.
            InteractiveColor = (int?)gridController.Grid.GetPlatformColor(element.GetKlotGridLoc()) + 1 ?? 0;
            ToggleInteractive();
        }
    }

    public void DragGhostToPosition(WorldNode? closestCell)
    {
        if (GhostPiece is null)
            return;
        // With no cell to stand on, it would hang in the lens of the camera.
        GhostPiece.Active = closestCell is not null;
        // The piece takes X and Y from the cell, but its depth is counted from BoardDepth,
        // whatever the cell's own Z.
        var offset = GhostPiece is KlotInteractiveCellController ? ZOffsetForCell : ZOffsetForGhost;
        if (closestCell is not null)
            GhostPiece.Position = closestCell.Position with { Z = KlotGridVisualController.BoardDepth + offset };
    }

    public void Despawn()
    {
        if (GhostPiece is KlotBlockController block)
            visualController.DespawnBlockInstanceFromPool(block);
        else if (GhostPiece is KlotGoalController exit)
            visualController.DespawnGoalInstanceFromPool(exit);
        else if (GhostPiece is KlotInteractiveCellController cell)
            visualController.DespawnInteractiveCellFromPool(cell);
        // Forgotten at once, as the pool may hand the same object out again as a real piece.
        GhostPiece = null;
    }

    private static void Describe(KlotAbstractBlock block)
    {
        // A plain assignment that raises no event, so it comes before the setters, whose listeners
        // then see the right counter.
        BlockCounter = block.GetObstacleCounter();
        SetShape(block.GetShapeType());
        SetRotation(block.GetRotationType());
        SetColors([.. block.GetColorQueue()]);
        SetObstacles([.. block.GetStatusTypes()]);
    }

    private void Describe(KlotGoal goal, int size)
    {
        // The board takes the status off an exit when it makes a gate of it.
        List<GoalStatusTypes> statuses = gridController.IsGoalJumpingGate(goal)
            ? [.. goal.GetGoalStatusType().Where(status => status != GoalStatusTypes.None), GoalStatusTypes.JumpingGate]
            : [.. goal.GetGoalStatusType()];
        (GoalCounter, GoalBoolFlag) = (goal.GetExitClosedCounter(), goal.GetBoolFlag());
        SetGoalSize(size);
        SetRotation(goal.GetRotationType());
        SetGoalStatuses(statuses);
        SetColors(goal.GetAllColors());
    }

    private KlotBlockController CreateBlockGhost()
    {
        var model = KlotGridController.CreateBlock(BlockCounter, ShapeType, Rotation, [.. ObstacleType], new(Colors));
        var block = visualController.GetBlockInstanceFromPool(Vector3.Zero, model);
        block.Initialize(model);
        block.Mover.RemoveRigidBody();
        return block;
    }

    private KlotGoalController CreateGoalGhost()
    {
        // The first colour is the main one and the rest go in separately: Red, Blue, Green becomes
        // Red plus [Blue, Green].
        var model = new KlotGoal(
            MainColor,
            Rotation,
            [.. GoalStatusType],
            [.. Colors.Skip(1)],
            GoalBoolFlag,
            GoalCounter
        );
        var exit = visualController.GetGoalInstance(Vector3.Zero, model);
        exit.Initialize(GoalSize, model);
        return exit;
    }

    private KlotInteractiveCellController CreateInteractiveCellGhost()
    {
        var cell = visualController.GetInteractiveCellInstance(Vector3.Zero);
        cell.Initialize(
            gridController.Grid.MaxRows,
            gridController.Grid.MaxCols,
            PlatformColor,
            new KlotInteractiveCell(),
            onBlockDetected: null
        );
        return cell;
    }
}
