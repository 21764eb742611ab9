/*
 * Times the game's frames through one FrameMeter and prints the figures as aligned lines of text.
 * The command builds the meter, waits for the warm-up and then calls either MeasureScenes alone or
 * Run, which adds first openings, launch, level loads and memory. Scene figures pass through
 * Report, which divides by the empty-frame median, so the empty scene must be reported first. The
 * launch is timed on a separate process, not on the meter.
 */
using System.CommandLine;
using System.Diagnostics;
using FenwaDrift.Desktop;
using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tools.Bench;

/// <summary>Measures frames, stalls and memory with the real renderer at 540 x 960.</summary>
public sealed class BenchCommand(FrameMeter meter)
{
    private const float SecondsPerScene = 10;
    private const int LevelsForMemory = 200;

    private readonly LevelSet _levels = LevelSet.Shipped();
    /// <summary>
    /// Median of the first scene reported, in milliseconds; 0 means that none is in yet. Later
    /// scenes are divided by it, so 2.00 ms against an empty 0.50 ms prints as 4.0.
    /// </summary>
    private double _emptyMedian;

    public static Command Create()
    {
        var framesOnly = new Option<bool>("--frames") { Description = "Only the frame times" };
        var command = new Command("bench", "Measure frame times, loading times and memory") { framesOnly };
        command.SetAction(options =>
        {
            try
            {
                using var meter = new FrameMeter();
                WarmUp.Start().Wait();
                var bench = new BenchCommand(meter);
                if (options.GetValue(framesOnly))
                    bench.MeasureScenes();
                else
                    bench.Run();
                return 0;
            }
            catch (DisplayException noDisplay)
            {
                Console.Error.WriteLine($"{noDisplay.Message} On a machine without one, use xvfb-run.");
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Single throws unless exactly one shot has this name, so renaming a gallery shot that is used
    /// here breaks the bench. The shot's own Settle is not run, and the caller disposes the stage.
    /// </summary>
    private static TestStage Open(string shot) =>
        GalleryCommand.AllShots.Single(candidate => candidate.Name == shot).Stage(new TestDevice());

    private static void Print(string what, string figure) => Console.WriteLine($"{what, -44}{figure}");

    private static double ResidentMegabytes(Process process)
    {
        // Process keeps the values it has read, so without Refresh a second reading would repeat
        // the first.
        process.Refresh();
        return process.WorkingSet64 / (double)(1 << 20);
    }

    private void Run()
    {
        // Measured first, while nothing has been seen yet, and printed in their place below.
        var firstLoad = MeasureFirstLevelLoad();
        var openings = meter.FirstOpenings();
        MeasureScenes();
        Console.WriteLine();
        MeasureLaunch();
        Print(
            $"first opening of {openings.Count} screens: median",
            $"{FrameMeter.Percentile(openings.Values, 0.5):F0} ms"
        );
        foreach (var (screen, milliseconds) in openings.OrderByDescending(opening => opening.Value).Take(5))
            Print($"  slowest: {screen}", $"{milliseconds:F0} ms");
        Print("loading the first level of a run", $"{firstLoad:F0} ms");
        MeasureLevelLoads();
    }

    private void MeasureScenes()
    {
        Console.WriteLine(
            $"{"scene", -28}{"median ms", 10}{"99 % ms", 10}{"x empty", 10}{"update ms", 11}{"bytes", 8}"
        );
        using (var empty = new TestStage())
            ReportRest("empty frame", empty);
        using (var menu = Open("menu-home-side-bars"))
            ReportRest("menu", menu);

        // Ranks levels by the cells that their blocks cover together, not by the number of blocks:
        // two blocks of five cells outrank three of three, 10 to 9.
        var fullest = _levels.Levels.MaxBy(solved => solved.Level.blocks.Sum(block => block.GetCells().Count()))!;
        using (var game = TestGame.StartInLevel(fullest.Number))
        {
            ReportRest($"level {fullest.Number} at rest", game);
            Report($"level {fullest.Number} dragged to a win", meter.Record(game, () => game.PlayOut(fullest.Drags)));
        }
        using (var pass = Open("pass-page-premium"))
            Report("pass page scrolling", meter.Record(pass, () => ScrollToAndFro(pass)));
        using (var race = Open("river-rush-start"))
            ReportRest("race page", race);
    }

    private static void ScrollToAndFro(TestStage stage)
    {
        // Direction 1 swipes from y -550 to -50, and direction -1 back again. Four swipes one way
        // and six the other make two more than the return needs.
        foreach (var direction in (int[])[1, 1, 1, 1, -1, -1, -1, -1, -1, -1])
        {
            stage.Swipe(new Vector2(0, -300 - 250 * direction), new Vector2(0, -300 + 250 * direction), 0.5f);
            stage.Run(0.5f);
        }
    }

    private void ReportRest(string scene, TestStage stage)
    {
        // Some services begin several seconds into a run; the scene is at rest after them.
        stage.Run(10);
        // This second is recorded and its result dropped. The meter draws nothing during the run
        // above, so its first draws of the scene fall here and stay out of the figures.
        meter.Record(stage, () => stage.Run(1));
        Report(scene, meter.Record(stage, () => stage.Run(SecondsPerScene)));
    }

    private void Report(string scene, List<FrameCost> frames)
    {
        var median = FrameMeter.Percentile(frames.Select(frame => frame.Whole), 0.5);
        var slow = FrameMeter.Percentile(frames.Select(frame => frame.Whole), 0.99);
        var update = frames.Average(frame => frame.Update);
        var bytes = frames.Average(frame => frame.Bytes);
        if (_emptyMedian == 0)
            _emptyMedian = median;
        Console.WriteLine(
            $"{scene, -28}{median, 10:F2}{slow, 10:F2}{median / _emptyMedian, 10:F1}{update, 11:F3}{bytes, 8:F0}"
        );
    }

    /// <summary>Starts the real program, and lets it reach the menu.</summary>
    private static void MeasureLaunch()
    {
        var data = Directory.CreateTempSubdirectory("fenwa-drift-");
        var program = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "FenwaDrift.exe" : "FenwaDrift"
        );
        var start = new ProcessStartInfo(program, ["--data", data.FullName, "--size", "540x960"]);
        (start.Environment["FENWA_DRIFT_VERBOSE"], start.RedirectStandardError) = ("1", true);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // ReadLine waits for the next line and gives null once the error stream is closed, so a
        // program that dies early ends the loop instead of hanging it.
        while (game.StandardError.ReadLine() is { } line)
        {
            if (line == "First frame shown")
                Print("launch to first frame", $"{clock.ElapsedMilliseconds} ms");
            if (line == "Starter Scene Loaded!")
                break;
        }
        Print("launch to the loading screen", game.HasExited ? "failed" : $"{clock.ElapsedMilliseconds} ms");
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Print("resident memory of the program at the menu", $"{ResidentMegabytes(game):F0} MB");
        game.Kill();
        // Delete has to wait for the exit, since a running program can still hold files in the
        // folder.
        game.WaitForExit();
        data.Delete(recursive: true);
    }

    private double MeasureFirstLevelLoad()
    {
        using var game = TestGame.Start();
        // A recorded second comes first, so that the first draws of this game are not counted as
        // part of loading the level.
        meter.Record(game, () => game.Run(1));
        return LoadLevel(game, 1);
    }

    /// <returns>The longest frame of the switch.</returns>
    private double LoadLevel(TestGame game, int level)
    {
        game.User.CurrentLevelId = level;
        Registry.SceneLoadingController.OpenScene(SceneNames.Gameplay, openWithFadeAnim: false);
        return meter.Record(game, () => game.Step(4)).Max(frame => frame.Whole);
    }

    private void MeasureLevelLoads()
    {
        using var game = TestGame.Start();
        using var process = Process.GetCurrentProcess();
        var (loads, memory) = (new List<double>(), new List<double>());
        for (var level = 1; level <= LevelsForMemory + 20; level++)
        {
            loads.Add(LoadLevel(game, level));
            game.Run(1);
            memory.Add(ResidentMegabytes(process));
        }
        Print("loading a level: median, slowest", $"{FrameMeter.Percentile(loads, 0.5):F0} ms, {loads.Max():F0} ms");
        // The loop leaves 220 readings: memory[^201] is the one after level 20 and memory[^1] the
        // one after level 220, so growth during the first 20 levels is left out. Going from 200 MB
        // to 230 MB prints as +15%.
        var (before, after) = (memory[^(LevelsForMemory + 1)], memory[^1]);
        Print(
            $"this process over {LevelsForMemory} levels",
            $"{before:F0} MB to {after:F0} MB ({after / before - 1:+0%;-0%})"
        );
    }
}
