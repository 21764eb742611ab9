/*
 * Changes the shared ghost values and tells listeners through InvokeBlockDataChanged. The event
 * comes after the write, so listeners read the new value, but a piece described by several setters
 * raises it several times, with the state half filled in between. ResetCounter and the
 * multi-select steps raise no event, so their callers have to refresh what depends on them.
 */
using static FenwaDrift.Game.Editor.KlotLevelEditorEvents;

namespace FenwaDrift.Game.Editor;

public static partial class KlotEditorState
{
    private const int LastBlockShape = (int)BlockShapeTypes.Plus;
    /// <summary>
    /// Blocks come first and exits follow: if Plus were 10 and MaxGoalSize 3, then 0 to 10 would be
    /// blocks, 11 to 13 exits of size 1 to 3, and the count 14.
    /// </summary>
    private const int ShapeCount = LastBlockShape + 1 + LevelValidator.MaxGoalSize;

    public static void SetShape(BlockShapeTypes shape)
    {
        ShapeType = shape;
        IsGoal = (int)shape is > LastBlockShape and < ShapeCount;
        GoalSize = IsGoal ? (int)shape - LastBlockShape : 1;
        InvokeBlockDataChanged();
    }

    public static void SetRotation(BlockRotationTypes rotation)
    {
        Rotation = rotation;
        InvokeBlockDataChanged();
    }

    public static void SetColors(List<BlockColorTypes>? colors)
    {
        // Only null falls back to green. An empty list is kept, and MainColor is then the enum's
        // default value.
        Colors = colors ?? [BlockColorTypes.Green];
        InvokeBlockDataChanged();
    }

    public static void SetObstacles(List<BlockObstacleStatusTypes>? types)
    {
        // Null and empty both become [None], because the status steps read entry 0.
        ObstacleType = types is [_, ..] ? types : [BlockObstacleStatusTypes.None];
        InvokeBlockDataChanged();
    }

    public static void SetGoalStatuses(List<GoalStatusTypes>? types)
    {
        GoalStatusType = types is [_, ..] ? types : [GoalStatusTypes.None];
        InvokeBlockDataChanged();
    }

    /// <summary>
    /// ShapeType is left alone, so IsGoal and not the shape tells whether the ghost is an exit.
    /// </summary>
    public static void SetGoalSize(int size)
    {
        (IsGoal, GoalSize) = (true, (size + LastBlockShape) % LastBlockShape);
        InvokeBlockDataChanged();
    }

    public static void ToggleInteractive()
    {
        IsInteractive = !IsInteractive;
        InvokeBlockDataChanged();
    }

    public static void SetDefaultInteractive()
    {
        (IsInteractive, InteractiveColor) = (true, 0);
        InvokeBlockDataChanged();
    }

    /// <summary>
    /// Swaps the first colour and keeps the rest in a new list: Green on [Red, Blue] gives [Green,
    /// Blue].
    /// </summary>
    public static void SetColor(BlockColorTypes color) => SetColors([color, .. Colors.Skip(1)]);

    public static void SetObstacle(BlockObstacleStatusTypes type) => SetObstacles([type, .. ObstacleType.Skip(1)]);

    public static void SetGoalStatus(GoalStatusTypes type) => SetGoalStatuses([type, .. GoalStatusType.Skip(1)]);

    public static void ResetCounter() => (BlockCounter, GoalCounter, MultiselectCounter) = (0, 0, 0);

    public static void IncreaseRotation() => SetRotation(Rotation.Stepped(1));

    public static void DecreaseRotation() => SetRotation(Rotation.Stepped(-1));

    public static void IncreaseShape() => StepShape(1);

    public static void DecreaseShape() => StepShape(-1);

    public static void IncreaseGoalStatus() => SetGoalStatus(GoalStatusType[0].Stepped(1));

    public static void DecreaseGoalStatus() => SetGoalStatus(GoalStatusType[0].Stepped(-1));

    public static void IncreaseBlockStatus() => SetObstacle(ObstacleType[0].Stepped(1));

    public static void DecreaseBlockStatus() => SetObstacle(ObstacleType[0].Stepped(-1));

    public static void IncreaseColor() => SetColor(MainColor.Stepped(1));

    public static void DecreaseColor() => SetColor(MainColor.Stepped(-1));

    public static void IncreaseInteractiveColor() => StepInteractiveColor(1);

    public static void DecreaseInteractiveColor() => StepInteractiveColor(-1);

    public static void IncreaseBlockCounter() => StepBlockCounter(1);

    public static void DecreaseBlockCounter() => StepBlockCounter(-1);

    public static void IncreaseMultiSelectCounter() => MultiselectCounter++;

    public static void DecreaseMultiselectCounter() => MultiselectCounter = Math.Max(0, MultiselectCounter - 1);

    private static void StepShape(int step) => SetShape((BlockShapeTypes)Cycle.Step((int)ShapeType, step, ShapeCount));

    private static void StepInteractiveColor(int step)
    {
        // The extra value is 0, the plain cell; with 10 colours the range is 0 to 10.
        InteractiveColor = Cycle.Step(InteractiveColor, step, BlockColors.All.Count + 1);
        InvokeBlockDataChanged();
    }

    /// <summary>
    /// Both counters move, each with its own floor of 0: from 0 and 2, a step down gives 0 and 1.
    /// </summary>
    private static void StepBlockCounter(int step)
    {
        (BlockCounter, GoalCounter) = (Math.Max(0, BlockCounter + step), Math.Max(0, GoalCounter + step));
        InvokeBlockDataChanged();
    }
}
