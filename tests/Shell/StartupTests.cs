/*
 * Follows the game from launch to the menu and on to sign-in, with damaged files, failing services
 * and restarts put in its way. TestGame.Launch returns before the first scene has loaded, so a
 * test can still attach handlers or set faults; TestGame.Start is for tests that begin in the
 * menu. Waits are measured on game.Clock. A restart replaces Registry, so what must be compared
 * across it is kept in a local first.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Shell;

public sealed class StartupTests
{
    [Fact]
    public void AFirstStartGoesThroughTheLoaderAndTheStarterToTheMenu()
    {
        using var game = TestGame.Launch();
        var scenes = new List<string>();
        // Attached after Launch, yet it still catches GameLoader, because no scene has loaded at
        // that point.
        game.Runtime.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);

        game.WaitForScene(SceneNames.Menu);

        Assert.Equal([SceneNames.GameLoader, SceneNames.Starter, SceneNames.Menu], scenes);
        Assert.Contains(game.Log, entry => entry.Message == "Optimization completed!");
    }

    /// <summary>
    /// The two outcomes differ: the JSON files for configuration and server are passed over where
    /// they lie, while the two key files are moved aside under a name ending in .damaged.
    /// </summary>
    [Theory]
    [InlineData("remote-config.json", "remote-config.json is not a plain file, such as a device, and is not read.")]
    [InlineData("server.json", "server.json is not a plain file, such as a device, and is not read.")]
    [InlineData(
        "server-keys.json",
        "server-keys.json is not a plain file, such as a device, and was set aside as server-keys.json.damaged."
    )]
    [InlineData(
        "account.key",
        "account.key is not a plain file, such as a device, so it was set aside as account.key.damaged and the device"
            + " account sealed under it cannot be opened."
    )]
    public void ADeviceInThePlaceOfAFileThatIsReadWholeIsPassedOverInOneLine(string file, string line)
    {
        using var game = TestGame.Start().WaitForSignIn();
        // The first run has signed in and left its files behind. The new run has not read them
        // yet, so the link can still be put in place.
        game.Relaunch();
        var path = Path.Combine(game.Device.DataFolder, file);
        // CreateSymbolicLink fails if the name is taken, and File.Delete accepts a file that is
        // not there.
        File.Delete(path);
        // /dev/zero never ends, so a read of the whole file would never return.
        File.CreateSymbolicLink(path, "/dev/zero");

        game.WaitForMenu();

        game.WaitForSignIn().WaitForStore();
        Assert.Equal(
            ReturnCodes.OK,
            game.Ask<GetServerInfoResponseDTO>(Registry.NetworkController.GetServerInfoRequest).returnCode
        );
        // Exactly one log entry may name the file, so a second attempt that logs again would fail
        // here.
        Assert.Equal([line], game.Log.Select(entry => entry.Message).Where(message => message.Contains(file)));
    }

    /// <summary>
    /// With the service down a first start gives up waiting and reaches the menu after 4.4 to 4.8
    /// seconds. A later start takes 1.3 to 1.7 seconds even then, as fast as a first start with the
    /// service up.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1.3)]
    [InlineData(true, false, 4.4)]
    [InlineData(false, false, 1.3)]
    public void OnlyAFirstStartWaitsForTheRemoteConfigurationAndNotForLong(
        bool isFirstStart,
        bool isServiceUp,
        double seconds
    )
    {
        using var game = TestGame.Launch();
        // Reaching the menu once is what turns the next launch into a later start.
        if (!isFirstStart)
        {
            game.WaitForScene(SceneNames.Menu);
            game.Relaunch();
        }
        if (!isServiceUp)
            Service<LocalAuthService>().Faults.Failure = new IOException("down");
        // Taken after the last launch, so the earlier run of the third case is not counted.
        var start = game.Clock.SecondsSinceStart;

        game.WaitForScene(SceneNames.Menu);

        Assert.InRange(game.Clock.SecondsSinceStart - start, seconds, seconds + 0.4);
    }

    [Fact]
    public void TheAuthenticationServiceIsRetriedWithGrowingWaitsAndThenThePlayerIsSignedIn()
    {
        using var game = TestGame.Launch();
        var faults = Service<LocalAuthService>().Faults;
        faults.Failure = new IOException("down");
        game.WaitForScene(SceneNames.Starter);
        var attempts = new List<double>();
        // The event also comes for attempts that fail, which lets the test count them.
        Registry.FirebaseController.OnInitialize += _ => attempts.Add(game.Clock.SecondsSinceStart);

        game.WaitUntil(() => attempts.Count == 5);
        Assert.False(Registry.ConfigController.IsRemoteFetchedSuccessfully);
        faults.Failure = null;
        game.WaitForSignIn().WaitForSinks();

        // Pairs each attempt with the next. Five failures and the success that follows make six
        // times, such as 0, 1, 2, 4, 7 and 11, and so the five waits listed. An attempt after the
        // success would add a sixth.
        Assert.Equal([1, 1, 2, 3, 4], attempts.Zip(attempts.Skip(1), (a, b) => Math.Round(b - a)));
    }

    [Fact]
    public void AFailedSignInIsTriedAgain()
    {
        using var game = TestGame.Launch();
        var faults = Service<LocalAuthService>().Faults;
        game.WaitForScene(SceneNames.Starter);
        // The fault is set only once initialization has succeeded, so it hits the sign-in that
        // follows and not the initialization.
        Registry.FirebaseController.OnInitialize += _ => faults.Failure = new IOException("down");

        game.Run(5);
        Assert.False(Registry.UserController.IsUserAuthFlowCompleted);
        faults.Failure = null;

        game.WaitForSignIn();
    }

    [Fact]
    public void TheUpdateTimeIsThatOfTheFirstStartOfEachVersion()
    {
        using var game = TestGame.Start();
        int UpdateTime() => game.Device.Settings.GetInt("LastUpdateTimestamp");
        var installed = UpdateTime();

        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(installed, UpdateTime());

        game.Device.Options = game.Device.Options with { AppVersion = "9.9.9" };
        game.Restart(TimeSpan.FromHours(1));
        // Two restarts of one hour each make 7200 seconds; the 10 seconds on top leave room for
        // the starts themselves.
        Assert.InRange(UpdateTime() - installed, 7200, 7210);
        Assert.Equal("9.9.9", game.Device.Settings.GetString("LastUpdateVersion"));
    }

    [Fact]
    public void ARestartBuildsANewRegistryAroundTheThreeLastingControllers()
    {
        using var game = TestGame.Start();
        var (old, analytics) = (Registry, Registry.AnalyticsController);

        old.RestartGame();
        game.WaitForScene(SceneNames.Starter);
        game.WaitForMenu();

        Assert.True(old.UserController.IsDestroyed);
        Assert.NotSame(old, Registry);
        Assert.Same(analytics, Registry.AnalyticsController);
        // The lasting controller must survive without the new registry adding a second one beside
        // it.
        Assert.Single(Stage.Scenes.FindAll<AnalyticsController>());
        Assert.Equal([ClipNames.Music], Stage.Audio.Playing);
    }

    [Fact]
    public void ARestartWinsOverASceneSwitchOfTheSameFrame()
    {
        using var game = TestGame.Start();
        var old = Registry;

        old.RestartGame();
        // Asked for after the restart but in the same frame, so a rule that the last request wins
        // would lead to Gameplay instead.
        old.SceneLoadingController.OpenScene(SceneNames.Gameplay, openWithFadeAnim: false);
        game.WaitForScene(SceneNames.Starter);
        game.WaitForMenu();

        // Falling back to old makes the test fail also when there is no registry at all.
        Assert.NotSame(old, ControllerManager.Instance ?? old);
    }

    [Fact]
    public void ClosingTheGameAtAnyFrameOfItsStartDoesNoHarm()
    {
        using var game = TestGame.Launch();
        // Closes the game after 0, 1, 2 and so on up to 11 frames. The device stays the same, so
        // whatever the broken starts leave behind piles up before the last start, which must still
        // sign in.
        for (var frames = 0; frames < 12; frames++)
        {
            game.Step(frames);
            game.Relaunch();
        }
        game.WaitForMenu();
        game.WaitForSignIn();
    }
}
