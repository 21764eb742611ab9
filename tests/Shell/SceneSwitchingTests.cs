/*
 * Checks how SceneLoadingController covers a scene change with a curtain: darken, swap the scene,
 * clear again. The tests step through the fade in small amounts of time and compare scene objects,
 * not names, because they open the menu from the menu. Timing matters, so a changed fade length
 * will break the fixed runs of 0.3 seconds.
 */
namespace FenwaDrift.Tests.Shell;

public sealed class SceneSwitchingTests
{
    private static SceneLoadingController Scenes => Registry.SceneLoadingController;

    [Fact]
    public void ASwitchDarkensTheScreenChangesTheSceneBehindThatAndClearsAgain()
    {
        using var game = TestGame.Start();
        var menu = game.Scene;
        var events = new List<string>();
        Scenes.SceneChanging += (from, to) => events.Add($"changing {from} {to}");
        Scenes.SceneChanged += (from, to) => events.Add($"changed {from == menu} {to == game.Scene}");
        // With game time stopped, the fade can finish only if it does not depend on the time
        // scale. The switch must also put the scale back to 1.
        Stage.Time.Scale = 0;

        Scenes.OpenScene(SceneNames.Menu);
        game.Run(0.3f);
        Assert.Same(menu, game.Scene);
        // This single frame brings the swap, at full darkness; the changed event is still to come.
        game.Step();
        Assert.NotSame(menu, game.Scene);
        Assert.Equal((1, 1), (game.Find<SceneCurtain>()!.Darkness, Stage.Time.Scale));
        Assert.Single(events);
        game.Run(0.3f);

        Assert.Null(game.Find<SceneCurtain>());
        Assert.Equal(["changing MenuScene MenuScene", "changed True True"], events);
        Assert.Equal(SceneNames.Menu, Scenes.GetPreviousOpenSceneName());
    }

    [Fact]
    public void ASwitchWithNoFadeIsOverInOneFrame()
    {
        using var game = TestGame.Start();
        var menu = game.Scene;

        // Without a fade, a single frame must bring the new scene and end the switch.
        Scenes.OpenScene(SceneNames.Menu, openWithFadeAnim: false);
        game.Step();

        Assert.NotSame(menu, game.Scene);
        Assert.False(Scenes.IsSwitching);
    }

    [Fact]
    public void TheFadeSwallowsClicksAndTheBackKeyAndNoPopupSurvivesIt()
    {
        using var game = TestGame.Start();
        Registry.PopupController.ShowRateUsPopup(new());
        // A second request stands behind the first, so closing just the visible popup would let
        // another one appear.
        Registry.PopupController.ShowRateUsPopup(new());
        var popup = game.WaitFor<RateUsPopup>();
        game.Run(1);
        Assert.True(game.CanTap("star-1"));

        Scenes.OpenScene(SceneNames.Menu);
        game.Press(Key.Escape);
        game.Run(0.2f);
        // A scale of one shows that Escape has not started to close the popup.
        Assert.Equal(Vector2.One, popup.Scale);
        game.LeaveFor(TimeSpan.FromSeconds(1));
        // The curtain's darkness is 0 here and still the star cannot be tapped, so blocking input
        // does not depend on how dark it is.
        Assert.Equal(0, game.Find<SceneCurtain>()!.Darkness);
        Assert.False(game.CanTap("star-1"));

        game.WaitForMenu();
        Assert.Null(game.Find<RateUsPopup>());
    }

    [Fact]
    public void ASwitchBegunByTheNewSceneKeepsTheScreenDarkUntilTheLastOneIsThere()
    {
        using var game = TestGame.Start();
        var menu = game.Scene;
        Scenes.OpenScene(SceneNames.Menu);
        game.WaitUntil(() => game.Scene != menu);
        var passing = game.Scene;

        // Starts a second switch while the curtain is still down. The first moment it lightens,
        // the passing scene must already be replaced, so the player never sees it.
        Scenes.OpenScene(SceneNames.Menu);
        game.WaitUntil(() => game.Find<SceneCurtain>()!.Darkness < 1);

        Assert.NotSame(passing, game.Scene);
        game.WaitForMenu();
    }
}
