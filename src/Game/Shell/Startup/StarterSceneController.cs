namespace FenwaDrift.Game.Shell;

/// <summary>Sets the start-up sequence going, once every controller of the registry has started.</summary>
public sealed class StarterSceneController : Component
{
    protected override void Start() => Registry.GameInitializationController.InitializeGame();
}
