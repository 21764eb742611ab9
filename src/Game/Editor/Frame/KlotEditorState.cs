namespace FenwaDrift.Game.Editor;

/// <summary>What the ghost piece is, and the numbers that the keys dial. The values outlive a reload of the scene.</summary>
public static partial class KlotEditorState
{
    private static readonly StageLocal<Values> s_values = new(() => new Values());

    public static bool IsGoal
    {
        get => Current.IsGoal;
        private set => Current.IsGoal = value;
    }

    /// <summary>Whether the ghost is a playable cell, whatever its shape says.</summary>
    public static bool IsInteractive
    {
        get => Current.IsInteractive;
        private set => Current.IsInteractive = value;
    }

    /// <summary>Whether a door starts open, or a jumping gate turns clockwise.</summary>
    public static bool GoalBoolFlag
    {
        get => Current.GoalBoolFlag;
        set => Current.GoalBoolFlag = value;
    }

    public static int BlockCounter
    {
        get => Current.BlockCounter;
        set => Current.BlockCounter = value;
    }

    public static int GoalCounter
    {
        get => Current.GoalCounter;
        set => Current.GoalCounter = value;
    }

    /// <summary>The count of new joins and boxes.</summary>
    public static int MultiselectCounter
    {
        get => Current.MultiselectCounter;
        set => Current.MultiselectCounter = value;
    }

    /// <summary>0 for a plain cell, else the colour of its platform plus 1.</summary>
    public static int InteractiveColor
    {
        get => Current.InteractiveColor;
        set => Current.InteractiveColor = value;
    }

    public static int GoalSize
    {
        get => Current.GoalSize;
        private set => Current.GoalSize = value;
    }

    /// <summary>The three values after the last shape stand for exits of width 1, 2 and 3.</summary>
    public static BlockShapeTypes ShapeType
    {
        get => Current.ShapeType;
        private set => Current.ShapeType = value;
    }

    public static BlockRotationTypes Rotation
    {
        get => Current.Rotation;
        private set => Current.Rotation = value;
    }

    public static List<GoalStatusTypes> GoalStatusType
    {
        get => Current.GoalStatusType;
        private set => Current.GoalStatusType = value;
    }

    public static List<BlockObstacleStatusTypes> ObstacleType
    {
        get => Current.ObstacleType;
        private set => Current.ObstacleType = value;
    }

    public static List<BlockColorTypes> Colors
    {
        get => Current.Colors;
        private set => Current.Colors = value;
    }

    public static BlockColorTypes MainColor => Colors.FirstOrDefault();

    public static BlockColorTypes? PlatformColor =>
        InteractiveColor > 0 ? (BlockColorTypes)(InteractiveColor - 1) : null;

    public static bool Is1Pressed => Stage.Input.IsHeld(Key.Digit1);

    public static bool Is2Pressed => Stage.Input.IsHeld(Key.Digit2);

    public static bool Is3Pressed => Stage.Input.IsHeld(Key.Digit3);

    public static bool IsDeletePressed => Stage.Input.IsHeld(Key.Delete);

    private static Values Current => s_values.Value;

    public static void ResetGhostValues() => s_values.Value = new Values();

    private sealed class Values
    {
        public bool IsGoal;
        public bool IsInteractive;
        public bool GoalBoolFlag = true;
        public int BlockCounter;
        public int GoalCounter;
        public int MultiselectCounter;
        public int InteractiveColor;
        public int GoalSize = 1;
        public BlockShapeTypes ShapeType;
        public BlockRotationTypes Rotation;
        public List<GoalStatusTypes> GoalStatusType = [GoalStatusTypes.None];
        public List<BlockObstacleStatusTypes> ObstacleType = [BlockObstacleStatusTypes.None];
        public List<BlockColorTypes> Colors = [BlockColorTypes.Red];
    }
}
