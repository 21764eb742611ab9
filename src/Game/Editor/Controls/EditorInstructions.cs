/*
 * Supplies the texts that the instructions panel prints: fixed lists for the resting, selecting
 * and multi-selecting states, the full list, and a ghost text built from the static
 * KlotEditorState at the moment of the call. The panel splits a text at its line ends and each
 * line at its first colon and space, so a line has to keep that form to get a key cap. Nothing
 * here notices a change of state; the panel has to ask again.
 */
using static FenwaDrift.Game.Editor.KlotEditorState;

namespace FenwaDrift.Game.Editor;

/// <summary>The texts of the instructions panel.</summary>
internal static class EditorInstructions
{
    /// <summary>
    /// Five lines, like the other texts of the folded panel. That is the panel's least height, so a
    /// sixth line would make it taller.
    /// </summary>
    public const string Basics = """
        C: Take a cell; again for a block
        Click: Select a piece
        Right drag: Select several
        Ctrl+S / O: Save / play the level
        Tab: Show all controls
        """;

    /// <summary>
    /// The wheel's two meanings follow StepCurrentScrollTarget: a locked element with a box steps
    /// the count, another one becomes the ghost.
    /// </summary>
    public const string Selection = """
        Wheel: Pick it up, or count a box
        Delete: Remove it
        I: Edit a multi-colour exit
        B: Put a box over it
        Click: Select another, or let go
        """;

    /// <summary>
    /// Shift matters for the wheel here, because the wheel alone ends multi-select mode.
    /// </summary>
    public const string MultiSelection = """
        Shift+Wheel: Count of the join or the box
        Space: Join the blocks (Shift parts them)
        B: Box the cells (Shift unboxes)
        Delete: Remove the top layer
        Click: Leave multi-select
        """;

    /// <summary>
    /// LevelEditorInputHandler reads these keys, apart from O and F1, and a change there has to be
    /// repeated here by hand.
    /// </summary>
    public const string Everything = """
        C: Take a cell; again for a block
        Click: Place the piece, or select one
        Wheel / W S: Colour, or pick up the selection
        1+Wheel: Shape; after the last come exits
        2+Wheel: Obstacle
        3+Wheel: Counter
        A D: Turn the piece
        T: Reset the piece and put it away
        Right drag: Select several
        Shift+Wheel: Count of the join or the box
        Space: Join the blocks (Shift parts them)
        B: Box the cells (Shift unboxes)
        Delete: Remove what is selected
        I: Edit a multi-colour exit
        H: Shuffle the colours
        M: Mirror (Shift for top to bottom)
        Ctrl+S: Save under the level's number
        O: Play the level, and come back
        R: Drop unsaved changes
        Shift+C: Drop them and a pasted level
        L: Drop them and go to the next level
        F1: Options
        Tab: Hide this list
        """;

    /// <summary>
    /// Tests the interactive flag before the goal flag, as ElementVisualizerService.VisualizePiece
    /// does, so the title names the piece that a click would place.
    /// </summary>
    public static string GhostKind =>
        IsInteractive ? "a cell"
        : IsGoal ? "an exit"
        : "a block";

    /// <summary>The controls of the ghost piece, each with the value it stands at.</summary>
    public static string ForGhost() =>
        IsInteractive
            ? $"""
                Wheel: {(PlatformColor is { } color ? $"{color} platform" : "No platform")}
                Click: Place it; the grid grows at its edge
                C: Take a block or an exit
                Delete: Put it away
                Tab: Show all controls
                """
            : $"""
                Wheel: {string.Join(", ", Colors)}
                1+Wheel: {(IsGoal ? $"Exit, {GoalSize} wide" : $"Shape {ShapeType}")}
                2+Wheel: Obstacle {(IsGoal ? string.Join(", ", GoalStatusType) : string.Join(", ", ObstacleType))}
                3+Wheel: Counter {(IsGoal ? GoalCounter : BlockCounter)}
                A D / Delete: Turn it / put it away
                """;
}
