namespace FenwaDrift.Game.Session;

/// <summary>Holds the level scene's shipped settings.</summary>
public sealed class ConfigGameplayController : Component
{
    /// <summary>The project's settings carry these names under the same keys, so they are kept there alone.</summary>
    public GameplayMiscConfig GameplayMiscConfig { get; } =
        Assets.ReadRecord<GameplayMiscConfig>("config/project.json");
}
