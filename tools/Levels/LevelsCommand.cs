/*
 * Builds the command line with its three subcommands, which make the levels, replay their
 * solutions and draw them. Create joins the commands, and each action reads its options only when
 * it is run. Generating makes a new set from a seed and writes it into the repository, while the
 * other two work on the shipped set.
 */
using System.CommandLine;

namespace FenwaDrift.Tools.Levels;

/// <summary>The <c>levels</c> command line.</summary>
public static class LevelsCommand
{
    /// <summary>
    /// One instance serves both generate and verify, and each action looks its value up by this
    /// same object.
    /// </summary>
    private static readonly Option<int> Threads = new("--threads")
    {
        Description = "How many levels to work on at once",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public static Command Create() =>
        new("levels", "Make, prove and picture the game's levels") { Generate(), Verify(), Sheet() };

    private static Command Generate()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Generator.ShippedSeed };
        var command = new Command("generate", "Write assets/levels, the stored solutions and the chart of effort anew")
        {
            seed,
            Threads,
        };
        command.SetAction(line =>
        {
            // Looked up before the long work, so that a run from the wrong folder fails at once
            // and not after every level has been made.
            var repository = FindRepository();
            // The callback runs on the worker threads as each level is done, so the lines come in
            // order of finishing, not of number.
            var set = new Generator(line.GetValue(seed)).MakeAll(
                line.GetValue(Threads),
                made => Console.WriteLine($"Level {made.Number}: {made.Drags.Count} drags")
            );
            set.Write(repository);
            File.WriteAllText(Path.Combine(repository, "docs", "levels-curve.svg"), EffortCurve.Chart(set));
            Console.Write(EffortCurve.Table(set));
        });
        return command;
    }

    private static Command Verify()
    {
        var only = new Argument<int[]>("LEVEL") { Description = "Only these levels; past the last they are replays" };
        var command = new Command("verify", "Win every level in the real game with its stored solution")
        {
            only,
            Threads,
        };
        command.SetAction(line =>
        {
            // The pattern matches only an array with at least one element. "verify 3 7" plays
            // levels 3 and 7, and without numbers it plays 1 to LevelSet.Count.
            var levelIds = line.GetValue(only) is [_, ..] chosen ? chosen : [.. Enumerable.Range(1, LevelSet.Count)];
            var failures = Playthrough.FindFailures(LevelSet.Shipped(), levelIds, line.GetValue(Threads));
            failures.ForEach(Console.WriteLine);
            Console.WriteLine($"{levelIds.Length - failures.Count} of {levelIds.Length} levels won.");
            // The exit code tells a calling script whether every chosen level was won.
            return failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command Sheet()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go" };
        var command = new Command("sheet", "Draw contact sheets of all the boards") { folder };
        command.SetAction(line => ContactSheets.Draw(LevelSet.Shipped(), line.GetRequiredValue(folder)));
        return command;
    }

    private static string FindRepository()
    {
        // Climbs from the current folder to the root, whose Parent is null, so the tool can be run
        // from any subfolder of the repository.
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "FenwaDrift.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("Run this inside the game's repository.");
    }
}
