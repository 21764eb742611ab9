using System.Diagnostics;

namespace FenwaDrift.Tests.Engine;

/// <summary>Asks the engine's project where it takes the typeface from, as a build would.</summary>
public sealed class FontPackageTests
{
    // Build machines set the package folder with or without a closing slash; both must name the same file.
    [Theory]
    [InlineData("/packages")]
    [InlineData("/packages/")]
    public async Task TheFontIsFoundWhateverThePackageFolderEndsWith(string packageRoot)
    {
        var fonts = await ItemsOf("None", $"-property:NuGetPackageRoot={packageRoot}");

        Assert.Contains("\"/packages/avalonia.fonts.inter/", fonts);
        Assert.DoesNotContain("/packagesavalonia", fonts);
    }

    private static async Task<string> ItemsOf(string kind, string property)
    {
        var project = SourceTree.Project("Engine");
        using var msbuild = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                ["msbuild", project, $"-getItem:{kind}", property, "-nologo"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var output = msbuild.StandardOutput.ReadToEndAsync();
        await msbuild.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
        Assert.Equal(0, msbuild.ExitCode);
        return await output;
    }
}
