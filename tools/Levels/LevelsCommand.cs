using System.CommandLine;

namespace FenwaDrift.Tools.Levels;

/// <summary>The <c>levels</c> command line.</summary>
public static class LevelsCommand
{
    private static readonly Option<int> Threads = new("--threads")
    {
        Description = "How many levels to work on at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public static Command Create() => new("levels", "Makes, proves and pictures the game's levels.") { Generate() };

    private static Command Generate()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Generator.ShippedSeed };
        var command = new Command("generate", "Writes assets/levels and the stored solutions anew.") { seed, Threads };
        command.SetAction(line =>
        {
            var repository = FindRepository();
            new Generator(line.GetValue(seed))
                .MakeAll(
                    line.GetValue(Threads),
                    made => Console.WriteLine($"Level {made.Number}: {made.Drags.Count} drags")
                )
                .Write(repository);
        });
        return command;
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "FenwaDrift.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("Run this inside the game's repository.");
    }
}
