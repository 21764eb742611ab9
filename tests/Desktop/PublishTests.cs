using System.Diagnostics;
using System.Text.Json;

namespace FenwaDrift.Tests.Desktop;

public sealed class PublishTests
{
    [Fact]
    public async Task AFolderForAnotherSystemIsMadeApartFromThisSystemsBuild()
    {
        string?[] systems = [null, "linux-x64", "linux-arm64", "win-x64"];

        var places = await Task.WhenAll(systems.Select(PlacesOfOutputs));

        // Shared places would give a folder for another system this one's launcher and compiled code.
        Assert.Equal(places.Length, places.Distinct().Count());
    }

    /// <summary>Where a build (no system given) or a publish for a system keeps what it makes.</summary>
    private static async Task<string> PlacesOfOutputs(string? system)
    {
        var project = SourceTree.Project("Desktop");
        string[] publish = system is null ? [] : ["-p:_IsPublishing=true", $"-p:RuntimeIdentifier={system}"];
        using var msbuild = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [
                    "msbuild",
                    project,
                    "-p:Configuration=Release",
                    .. publish,
                    "-getProperty:IntermediateOutputPath",
                    "-getProperty:OutDir",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = await msbuild.StandardOutput.ReadToEndAsync();
        await msbuild.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal(0, msbuild.ExitCode);
        var properties = JsonDocument.Parse(output).RootElement.GetProperty("Properties");
        return $"{properties.GetProperty("IntermediateOutputPath")} {properties.GetProperty("OutDir")}";
    }
}
