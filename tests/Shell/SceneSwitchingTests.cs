namespace FenwaDrift.Tests.Shell;

public sealed class SceneSwitchingTests
{
    [Fact]
    public void A_first_start_goes_through_the_loader_and_the_starter_to_the_menu()
    {
        using var game = TestGame.Launch();
        var scenes = new List<string>();
        game.Runtime.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);

        game.WaitForMenu();

        Assert.Equal([SceneNames.GameLoader, SceneNames.Starter, SceneNames.Menu], scenes);
        Assert.Equal(SceneNames.Menu, game.StoredUser.LastOpenSceneName);
    }
}
