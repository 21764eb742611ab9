namespace FenwaDrift.Game.Shell;

/// <summary>The first scene, which only leads on to the starter scene. A restart begins here too.</summary>
public sealed class GameLoaderSceneController : Component
{
    protected override void Awake()
    {
        Stage.Time.Scale = 1;
        After(Wait.NextFrame, LoadStarterScene);
    }

    private static void LoadStarterScene()
    {
        Stage.Scenes.SceneLoaded += OnSceneLoaded;
        Stage.Scenes.Load(SceneNames.Starter);
    }

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != SceneNames.Starter)
            return;
        Stage.Scenes.SceneLoaded -= OnSceneLoaded;
        Stage.Log.Warning("Starter Scene Loaded!");
    }
}
