namespace FenwaDrift.Game.Shell;

/// <summary>Hands out the game's names, identifiers and addresses.</summary>
public sealed class ProjectConfigController : Component
{
    public ProjectConfig ProjectConfig => field ??= BuildConfig.Load<ProjectConfig>("project");
    public AppConfig AppConfig => field ??= BuildConfig.Load<AppConfig>("app");
}
