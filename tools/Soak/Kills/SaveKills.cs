using System.Diagnostics;

namespace FenwaDrift.Tools.Soak;

/// <param name="MidWrite">The kills that left a write unfinished.</param>
public sealed record KillReport(int Kills, int MidWrite, IReadOnlyList<string> Failures)
{
    public override string ToString() =>
        string.Join(
            '\n',
            [.. Failures, $"{Kills} kills, {MidWrite} of them in the middle of a write, {Failures.Count} failed."]
        );
}

/// <summary>Kills one <see cref="Saver"/> after another on the same folder, and starts the game on what each left.</summary>
public static class SaveKills
{
    private const int LongestLifeMilliseconds = 40;

    public static KillReport Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("fenwa-drift-kills-");
        var (random, midWrite, failures) = (new SeededRandom(kills), 0, new List<string>());
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                var savedGold = SaveAndKill(folder.FullName, random.Range(0, LongestLifeMilliseconds));
                if (folder.EnumerateFiles("*.tmp").Any())
                    midWrite++;
                if (FindLoss(folder, savedGold) is { } loss)
                    failures.Add($"After kill {kill} {loss}.");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return new(kills, midWrite, failures);
    }

    /// <summary>Looks at a copy, so that the next saver finds the folder just as the kill left it.</summary>
    public static string? FindLoss(DirectoryInfo folder, int savedGold)
    {
        var copy = folder.CreateSubdirectory("copy");
        foreach (var file in folder.GetFiles())
            file.CopyTo(Path.Combine(copy.FullName, file.Name));
        try
        {
            using var settings = new FileSettingsStore(copy.FullName);
            using var game = TestGame.Launch(new TestDevice { Settings = settings });
            game.WaitUntil(() => Trial.IsPlayerLoaded);
            return game.User.LocalUserId != Saver.PlayerId ? "the game starts a new player"
                : game.User.GoldAmount < savedGold
                    ? $"the gold is {game.User.GoldAmount}, and {savedGold} had been saved"
                : null;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <returns>The last amount of gold that the saver said was on disk.</returns>
    private static int SaveAndKill(string folder, int lifeMilliseconds)
    {
        using var saver = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [typeof(Saver).Assembly.Location, "soak", Saver.CommandName, folder]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                // A killed process cannot clear away the debugger's pipes.
                Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
            }
        )!;
        var first = saver.StandardOutput.ReadLine() ?? throw new SoakException("The saver ended before it had saved.");
        Thread.Sleep(lifeMilliseconds);
        saver.Kill();
        saver.WaitForExit();
        return $"{first}\n{saver.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Max(int.Parse);
    }
}
