/*
 * Covers four helpers that the game builds on: the logger, the coroutine runner, the version
 * record and the resource icons. Each test opens its own TestStage, which supplies the log, scenes
 * and time they work with.
 */
namespace FenwaDrift.Tests.Shell;

public sealed class LibraryTests
{
    [Fact]
    public void ALoggerWritesOnlyWhenSwitchedOnAndFromItsLevelUp()
    {
        using var stage = new TestStage();
        var logger = new OrvexLogController(OrvexLogLevels.Warning, "Tag");
        logger.Log(OrvexLogLevels.Exception, "switched off");

        OrvexLogController.IsLoggingEnabled = true;
        logger.Log(OrvexLogLevels.Log, "too low");
        // With no level given, the logger's own one applies, here Warning. The empty tag in the
        // next call removes the whole "[Tag] -> " prefix.
        logger.Log("own level");
        logger.Log(OrvexLogLevels.Error, "no tag", "");

        Assert.Equal([new(LogSeverity.Warning, "[Tag] -> own level"), new(LogSeverity.Error, "no tag")], stage.Log);
    }

    [Fact]
    public void ChainedRoutinesRunInTurnAcrossASceneChange()
    {
        using var stage = new TestStage();
        var steps = new List<string>();
        IEnumerator<Wait> Step(string name)
        {
            steps.Add(name);
            yield return Wait.Seconds(1);
        }

        // An empty list still reports its completion, so a caller waiting for it is not left
        // hanging.
        OrvexCoroutineController.ProcessMultipleChildCoroutines([], () => steps.Add("none"));
        OrvexCoroutineController.ProcessMultipleChildCoroutines([Step("a"), Step("b")], () => steps.Add("done"));
        Stage.Scenes.Register("Next", _ => { });
        Stage.Scenes.Load("Next");
        // Each step lasts one second: at 1.5 the first is over and the second under way, and both
        // have ended by 2.5. The runner has to survive the scene load for that.
        stage.Run(1.5f);
        Assert.Equal(["none", "a", "b"], steps);
        stage.Run(1);

        Assert.Equal("done", steps[^1]);
        Assert.Equal("_OrvexCoroutineController", Assert.Single(Stage.Scenes.FindAll<OrvexCoroutineController>()).Name);
    }

    [Fact]
    public void TheVersionRecordUsesTheFirstItemOfANameAndDefaultsForNone()
    {
        using var stage = new TestStage();
        var versions = VersionProvider.Instance;
        versions.VersionItems = [new("Game", "a", "2", "3"), new("Game", "b", "4", "5")];

        // Two items share the name, and the first takes the new number. Names are case-sensitive:
        // "game" matches none, so its commit is not stored and reads back as the default.
        versions.SetBuildNumber("Game", "7");
        versions.SetCommit("game", "c");

        Assert.Equal(("7", "none-auto"), (versions.GetBuildNumber("Game"), versions.GetCommit("game")));
    }

    [Fact]
    public void AResourceHasIconsThatExistOrTheDefaultOnes()
    {
        using var stage = new TestStage();
        var icons = new ResourceConfigController();

        // Walking the whole enum makes a new resource type fail here until its small icon resolves
        // to an existing file.
        foreach (var type in Enum.GetValues<ResourceTypes>())
        {
            var config = icons.GetResourceConfigByResourceType(type);
            Assert.Equal(type, config.ResourceType);
            Assert.True(Assets.Exists($"art/{config.ResourceIconSpriteSmall}.svg"));
        }
    }
}
