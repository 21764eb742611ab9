/*
 * Runs the built program as a child process with bad arguments and checks the one line it writes
 * to standard error. The temporary folder is made anew for each test case and is the child's
 * working directory, so whatever the program leaves behind shows up there.
 */
using System.Diagnostics;

namespace FenwaDrift.Tests.Desktop;

/// <summary>Starts the real program in ways that it refuses before it opens a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fenwa-options-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("'--loud'", "--loud")]
    [InlineData("--size takes", "--size", "540x9")]
    [InlineData("--data takes", "--data", "")]
    [InlineData("--data takes", "--data", "--maker")]
    public async Task ABadOptionGetsOneLineAndLeavesNothingBehind(string complaint, params string[] arguments)
    {
        Assert.Contains(complaint, await RefusalOf(arguments));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Fact]
    public async Task ADataFolderThatIsAFileOrInUseIsRefused()
    {
        File.Create(Path.Combine(_folder, "@file")).Dispose();
        // The path is relative and resolves against the child's working directory, which is where
        // the file was just made.
        Assert.Contains("@file cannot be used", await RefusalOf("--data", "@file"));

        // While this store is open the folder counts as taken, so it must outlive the child.
        using var running = new FileSettingsStore(_folder);
        Assert.StartsWith("The game is already running", await RefusalOf("--data", _folder));
    }

    private async Task<string> RefusalOf(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "FenwaDrift.dll");
        using var game = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [program, .. arguments]
            )
            {
                WorkingDirectory = _folder,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            await game.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        }
        finally
        {
            // Ends a child that did not refuse and is still running after the minute; for one that
            // has exited this does nothing.
            game.Kill();
        }

        Assert.NotEqual(0, game.ExitCode);
        // The final line break is trimmed first, or Split would give an empty second entry.
        return Assert.Single((await game.StandardError.ReadToEndAsync()).TrimEnd().Split('\n'));
    }
}
