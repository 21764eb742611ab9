/*
 * Builds the command line for the soak trials. Create makes a command that plays random games when
 * called alone and carries the other kinds of trial as subcommands. TrialCommand gives a script
 * its options for seed, count and threads and passes them to TrialRunner, while the kills go to
 * SaveKills. Both print a report and return 0 if nothing failed, or else 1, so a calling script
 * can tell.
 */
using System.CommandLine;

namespace FenwaDrift.Tools.Soak;

/// <summary>Tries to break the real game: by random play, by damaged input and by killing it while it saves.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var command = TrialCommand(
            "soak",
            $"Play games of {RandomPlay.FramesPerGame} frames at random",
            RandomPlay.Play,
            defaultCount: 100
        );
        command.Add(TrialCommand("levels", "Play mutated level texts", MutantTrials.Level, 10_000));
        command.Add(TrialCommand("records", "Play from mutated player records", MutantTrials.Record, 10_000));
        command.Add(TrialCommand("answers", "Play against mutated server answers", MutantTrials.Answers, 2_000));
        command.Add(KillsCommand());
        command.Add(SaverCommand());
        return command;
    }

    private static Command TrialCommand(string name, string description, Action<Trial> script, int defaultCount)
    {
        var seed = Number("--seed", "The first game's seed; each further game takes the next", 1);
        var count = Number("--count", "How many games", defaultCount);
        var threads = Number("--threads", "How many games at a time", Environment.ProcessorCount);
        var command = new Command(name, description) { seed, count, threads };
        command.SetAction(options =>
        {
            // A seed of 5 and a count of 3 play 5, 6 and 7, so a count of 1 replays a single game.
            // Range throws if the last seed would pass the largest int.
            var seeds = Enumerable.Range(options.GetValue(seed), options.GetValue(count));
            // Messages during the run go to the error stream, which leaves standard output to the
            // report alone.
            var report = TrialRunner.Run(script, seeds, options.GetValue(threads), Console.Error.WriteLine);
            Console.WriteLine(report);
            return report.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command KillsCommand()
    {
        var count = Number("--count", "How many kills", 200);
        var command = new Command("kills", "Kill a process that is saving, and start the game on what it left")
        {
            count,
        };
        command.SetAction(options =>
        {
            var report = SaveKills.Run(options.GetValue(count));
            Console.WriteLine(report);
            return report.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command SaverCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(Saver.CommandName) { folder };
        // Keeps the command out of the help text, though it can still be called by its name.
        command.Hidden = true;
        command.SetAction(options => Saver.Run(options.GetRequiredValue(folder)));
        return command;
    }

    private static Option<int> Number(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            // Turns away a number below 1, such as 0. A text that is no number is left for the
            // option's own conversion to refuse, and an option that is not given has no token and
            // takes its fallback.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
