/*
 * Sets up pictures of the level editor and the options panel by playing input into a running game.
 * Each shot goes through InEditor, which opens the editor on a given level, runs the shot's input
 * and returns the game with the result on screen. Cells and labels in the input refer to that
 * level, so change them together with the level number.
 */
namespace FenwaDrift.Tools;

/// <summary>The level editor and the options panel.</summary>
public sealed class EditorShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            InEditor(
                "editor-ghost",
                levelId: 8,
                game =>
                {
                    game.Press(Key.D);
                    game.Dial(3, Key.Digit1);
                    game.Dial(5, Key.Digit2);
                    // Pointing comes last, so that the pointer rests on this cell when the picture
                    // is taken.
                    game.PointAt((3, 3));
                }
            ),
            InEditor(
                "editor-multi-select",
                levelId: 59,
                game =>
                {
                    game.SweepCells((1, 1), (1, 2), (2, 2), (3, 2));
                    game.Dial(3, Key.Shift);
                }
            ),
            InEditor(
                "editor-first-cells",
                levelId: 281,
                game =>
                {
                    game.Press(Key.C);
                    game.ClickCells((3, 2), (3, 3), (4, 3));
                    game.Dial(4);
                    // Cell (5, 3) adjoins the last clicked cell, (4, 3), but is only pointed at
                    // and not clicked.
                    game.PointAt((5, 3));
                }
            ),
            InEditor("editor-controls", levelId: 25, game => game.Press(Key.Tab)),
            InEditor(
                "editor-exit-colors",
                levelId: 105,
                game =>
                {
                    // Takes the cell from the level's own data; First throws if level 105 has no
                    // exit with an added colour.
                    game.ClickCells(game.EditedLevel.goals.First(exit => exit.addedColors.Count > 0).location);
                    game.Press(Key.I);
                    game.Tap("Add");
                }
            ),
            InEditor("editor-options-user", levelId: 1, game => game.ShowOptions(OptionCategories.Player)),
            InEditor("editor-options-camera", levelId: 1, game => game.ShowOptions(OptionCategories.View)),
            InEditor(
                "editor-options-refusal",
                levelId: 1,
                game => game.EnterOption(OptionCategories.LevelEditor, "CurrentLevelData", "{}")
            ),
            InEditor(
                "editor-test-ads",
                levelId: 1,
                game => game.UseOption(OptionCategories.Misc, "Show Mediation Debugger")
            ),
        ];

    private static Shot InEditor(string name, int levelId, Action<TestGame> play) =>
        new(
            name,
            device =>
            {
                var game = TestGame.StartInEditor(levelId: levelId, device: device);
                // Runs before the caller's settling time, so what the last input set off can still
                // play out before the drawing.
                play(game);
                return game;
            }
        );
}
