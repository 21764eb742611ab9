namespace FenwaDrift.Game.Services;

/// <summary>How this run was started.</summary>
/// <param name="IsMaker">Whether the makers' level editor and options panel are switched on.</param>
public sealed record LaunchOptions(bool IsMaker = false)
{
    public string AppVersion { get; init; } = typeof(LaunchOptions).Assembly.GetName().Version!.ToString(3);
}
