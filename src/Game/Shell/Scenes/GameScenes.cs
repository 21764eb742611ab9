/*
 * Registers a builder for every scene and then loads the loader scene, which is also where a
 * restart of the game begins. Registration must come before any load by name. The starter scene
 * alone has several components, among them the controller registry.
 */
namespace FenwaDrift.Game.Shell;

public static class SceneNames
{
    public const string GameLoader = "GameLoaderScene";
    public const string Starter = "StarterScene";
    public const string Menu = "MenuScene";
    public const string Gameplay = "GameplayScene";
}

/// <summary>The game's four scenes, and its entry point for a host.</summary>
public static class GameScenes
{
    public static void Launch(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(SceneNames.GameLoader, scene => scene.Add(new GameLoaderSceneController()));
        scenes.Register(SceneNames.Starter, BuildStarter);
        scenes.Register(SceneNames.Menu, scene => scene.Add(new MenuSceneController()));
        scenes.Register(SceneNames.Gameplay, scene => scene.Add(new KlotGameplaySceneController()));
        scenes.Load(SceneNames.GameLoader);
        runtime.Post(DebugOptions.OnStartup);
    }

    private static void BuildStarter(Scene scene)
    {
        scene.Add(new NeverDestroyControllerManager());
        // The registry raises OnInitialized once, as it wakes, so a handler that subscribes later
        // misses this registry.
        scene.Add(new ControllerManager());
        scene.Add(new LoadingUI());
        scene.Add(new StarterOptimization());
        scene.Add(new StarterSceneController());
    }
}
