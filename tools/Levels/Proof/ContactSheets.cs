/*
 * Renders the levels as PNG contact sheets to be looked over by eye. Draw takes the levels group
 * by group, has Show open each one with its caption, captures the frame and copies it into a grid,
 * then writes the sheet once the group is done. One game and one renderer serve the whole run, so
 * a tile shows whatever Show set up last, and Show must come before Capture.
 */
using FenwaDrift.Desktop;
using SkiaSharp;

namespace FenwaDrift.Tools.Levels;

/// <summary>Draws the boards with the real renderer, one sheet for each group of twenty.</summary>
public static class ContactSheets
{
    private const int Columns = 5;
    private const int TileWidth = 380;
    private const int TileHeight = 460;
    private const float CaptionHeight = 150;
    private const float SecondsToSettle = 0.5f;

    public static void Draw(LevelSet set, DirectoryInfo folder)
    {
        folder.Create();
        using var renderer = new OffscreenRenderer();
        using var game = TestGame.Start(device: new TestDevice { WindowSize = (TileWidth, TileHeight) });
        foreach (var group in set.Levels.GroupBy(solved => LevelCreationList.GroupOf(solved.Number)))
        {
            // Whole-number division gives the rows, so the group size must be a multiple of
            // Columns; twenty levels make 4 rows, 1840 pixels high.
            using var sheet = new SKBitmap(Columns * TileWidth, LevelCreationList.GroupSize / Columns * TileHeight);
            using var canvas = new SKCanvas(sheet);
            foreach (var (index, solved) in group.Index())
            {
                Show(game, solved);
                using var tile = renderer.Capture(game.Runtime);
                using var image = SKImage.FromBitmap(tile);
                // The place follows the position within the group, not the level number: index 7
                // goes to column 2 of row 1, at (760, 460).
                canvas.DrawImage(
                    image,
                    index % Columns * TileWidth,
                    index / Columns * TileHeight,
                    SKSamplingOptions.Default
                );
            }
            using var file = File.Create(Path.Combine(folder.FullName, $"group-{group.Key:00}.png"));
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    private static void Show(TestGame game, SolvedLevel solved)
    {
        var (level, drags) = solved;
        var grade = level.difficulty switch
        {
            3 => " extra hard",
            2 => " hard",
            _ => "",
        };
        var caption =
            $"{solved.Number}{grade}: {drags.Count} moves, {drags.Count(drag => !drag.Leaves)} aside, {level.timerDuration} s";
        game.OpenBoard(level).Visuals.SetScreenBorders(CaptionHeight + 60, 60);
        game.Scene.Add(new Canvas(Layers.Scene))
            .Add(new Label(caption, TextStyles.Heading(76)).Band(Anchors.Top, CaptionHeight, 0, -200));
        game.Run(SecondsToSettle);
    }
}
