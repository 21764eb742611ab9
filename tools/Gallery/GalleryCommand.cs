/*
 * Draws the collected shots one by one and saves each as a PNG named after the shot. AllShots
 * finds the sections by reflection, so a new IGallerySection class in this assembly joins without
 * being registered; the bench uses the same list. Draw gives each shot a fresh device and stage,
 * runs its settling time and then saves the picture.
 */
using System.CommandLine;
using FenwaDrift.Desktop;

namespace FenwaDrift.Tools;

/// <summary>Draws every screen of the game to a PNG with the real renderer.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// A section class needs a public constructor without parameters, or CreateInstance throws.
    /// Ordinal sorting keeps the order the same in every culture, and each enumeration builds the
    /// shots anew.
    /// </summary>
    public static IEnumerable<Shot> AllShots =>
        typeof(GalleryCommand)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
            .SelectMany(type => ((IGallerySection)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the pictures whose name contains this" };
        var size = new Option<string>("--size")
        {
            Description = "The window's size",
            DefaultValueFactory = _ => "540x960",
        };
        var command = new Command("gallery", "Draw every screen to a PNG") { folder, only, size };
        command.SetAction(options =>
        {
            if (WindowSize.TryParse(options.GetRequiredValue(size), out var window))
                return Draw(options.GetRequiredValue(folder), options.GetValue(only) ?? "", window);
            Console.Error.WriteLine("--size takes a width and a height, such as 540x960.");
            return 2;
        });
        return command;
    }

    private static int Draw(DirectoryInfo folder, string filter, WindowSize window)
    {
        folder.Create();
        using var renderer = new OffscreenRenderer();
        var (drawn, failed) = (0, 0);
        // The empty string is contained in every name, so without --only all shots are drawn.
        foreach (var shot in AllShots.Where(shot => shot.Name.Contains(filter)))
        {
            // A shot that throws is reported and counted, and the rest are still drawn.
            try
            {
                using var stage = shot.Stage(new TestDevice { WindowSize = (window.Width, window.Height) });
                stage.Run(shot.Settle);
                renderer.SavePng(stage.Runtime, Path.Combine(folder.FullName, $"{shot.Name}.png"));
                drawn++;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{shot.Name}: {failure}");
                failed++;
            }
        }
        Console.WriteLine($"{drawn} pictures drawn in {folder.FullName}; {failed} could not be.");
        // Drawing nothing also counts as failure, so an --only that matches no name exits with 1.
        return failed == 0 && drawn > 0 ? 0 : 1;
    }
}
