using System.Diagnostics;
using System.Text.Json;

namespace FenwaDrift.Tests.Desktop;

public sealed class PublishTests
{
    [Theory]
    [InlineData("src/Desktop/Desktop.csproj")]
    [InlineData("tools/Tools.csproj")]
    [InlineData("tests/Tests.csproj")]
    public async Task AProgramIsBuiltForThisSystemAlone(string project)
    {
        var properties = await Evaluate(
            SourceTree.At(project.Split('/')),
            [],
            "RuntimeIdentifier",
            "NETCoreSdkPortableRuntimeIdentifier"
        );

        // Without a system, a build copies the native libraries of every system that its packages serve.
        Assert.NotEqual("", properties["RuntimeIdentifier"]);
        Assert.Equal(properties["NETCoreSdkPortableRuntimeIdentifier"], properties["RuntimeIdentifier"]);
    }

    [Fact]
    public async Task APublishIsMadeApartFromTheBuildAndAFolderForAnotherSystemApartFromThisOnes()
    {
        string?[] systems = [null, "linux-x64", "linux-arm64", "win-x64"];

        var build = await PlacesOfOutputs(publish: false, system: null);
        var publishes = await Task.WhenAll(systems.Select(system => PlacesOfOutputs(publish: true, system)));

        // A publish in the build's place leaves a program there that is not the build, until the next build.
        Assert.DoesNotContain(build, publishes);
        // Shared places would give a folder for another system this one's launcher and compiled code.
        Assert.Equal(systems.Length - 1, publishes.Skip(1).Distinct().Count());
    }

    /// <summary>Where a build, or a publish for the system named or for this one, keeps what it makes.</summary>
    private static async Task<string> PlacesOfOutputs(bool publish, string? system)
    {
        string[] options =
        [
            .. publish ? (string[])["-p:_IsPublishing=true"] : [],
            .. system is null ? [] : (string[])[$"-p:RuntimeIdentifier={system}"],
        ];
        var properties = await Evaluate(SourceTree.Project("Desktop"), options, "IntermediateOutputPath", "OutDir");
        return $"{properties["IntermediateOutputPath"]} {properties["OutDir"]}";
    }

    private static async Task<Dictionary<string, string>> Evaluate(
        string project,
        string[] options,
        params string[] names
    )
    {
        using var msbuild = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [
                    "msbuild",
                    project,
                    "-p:Configuration=Release",
                    .. options,
                    .. names.Select(name => $"-getProperty:{name}"),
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
        return names.ToDictionary(name => name, name => properties.GetProperty(name).GetString()!);
    }
}
