namespace FenwaDrift.Engine;

/// <summary>The read-only files shipped beside the program, named by their path under <c>assets/</c>.</summary>
public static class Assets
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static T ReadRecord<T>(string name)
        where T : class => RecordJson.Read<T>(ReadText(name));
}
