namespace FenwaDrift.Tests;

/// <summary>The sources that the tests were built from, for tests that ask the build itself.</summary>
internal static class SourceTree
{
    public static string Project(string name) => Path.Combine(Root(), "src", name, $"{name}.csproj");

    /// <summary>A file or folder by its place from the top of the sources.</summary>
    public static string At(params string[] parts) => Path.Combine([Root(), .. parts]);

    private static string Root()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "FenwaDrift.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
        return folder.FullName;
    }
}
