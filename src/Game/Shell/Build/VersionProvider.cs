namespace FenwaDrift.Game.Shell;

/// <summary>What the build tools recorded about one game's build.</summary>
public sealed class VersionItem(string gameName, string commit, string buildNumber, string versionNumber)
{
    public string GameName = gameName;
    public string Commit = commit;
    public string BuildNumber = buildNumber;
    public string VersionNumber = versionNumber;
}

/// <summary>The commit, build number and version of each game, from a file that the build tools may leave.</summary>
public sealed class VersionProvider
{
    private const string AssetName = "config/Version.json";

    private static readonly StageLocal<VersionProvider> s_instance = new(Load);

    public List<VersionItem> VersionItems = [];

    public static VersionProvider Instance => s_instance.Value;

    public string GetCommit(string gameName) => Find(gameName)?.Commit ?? "none-auto";

    public string GetBuildNumber(string gameName) => Find(gameName)?.BuildNumber ?? "1";

    public string GetVersionNumber(string gameName) => Find(gameName)?.VersionNumber ?? "1";

    public void SetCommit(string gameName, string commit) => Find(gameName)?.Commit = commit;

    public void SetBuildNumber(string gameName, string buildNumber) => Find(gameName)?.BuildNumber = buildNumber;

    public void SetVersionNumber(string gameName, string versionNumber) =>
        Find(gameName)?.VersionNumber = versionNumber;

    /// <summary>Where editor tools mark the record as changed; the game has nothing to mark.</summary>
    public void DirtyEditor() { }

    private static VersionProvider Load() =>
        Assets.Exists(AssetName) && RecordJson.TryRead<VersionProvider>(Assets.ReadText(AssetName), out var stored)
            ? stored
            : new VersionProvider();

    private VersionItem? Find(string gameName) => VersionItems.Find(item => item.GameName == gameName);
}
