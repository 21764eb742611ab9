/*
 * Checks where a config value comes from: a remote file or service, the cache from an earlier run,
 * or the default shipped with the game. One StartWith writes a remote-config.json for the game to
 * read, and the other puts in a scripted service whose replies the test controls. Both must
 * prepare the device before the game starts, because fetching belongs to the start. Values are
 * then read through the controller, and restarts on the same device show what the cache has kept.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Config;

public class RemoteConfigTests
{
    private const string Frequency = ConfigKeys.InterstitialFrequency;
    /// <summary>
    /// Must equal the default in the shipped config, since the tests tell a fallback from a fetched
    /// value by this number.
    /// </summary>
    private const int ShippedFrequency = 240;

    private static ConfigController Config => Registry.ConfigController;

    [Fact]
    public void FetchedValuesWinAndOnlyTheyAreLoadedFromTheCache()
    {
        // The file mixes a number, a nested object, which is handed out as its JSON text, and a
        // key without a default.
        using var game = StartWith("""{ "interstitial_frequency": 12, "level_fix_json": {"a":1}, "unknown": 2.5 }""");

        Assert.Equal(
            (12, ShippedFrequency),
            (Config.GetIntConfig(Frequency), Config.GetIntConfigDefaultValue(Frequency))
        );
        Assert.Equal("""{"a":1}""", Config.GetStringConfig(LevelConfigKeys.FixLevels));
        // The text 2.5 reads as a float but not as an int, and without a default to fall back on
        // the int is 0.
        Assert.Equal((2.5f, 0), (Config.GetFloatConfig("unknown"), Config.GetIntConfig("unknown")));
        var stored = RecordJson.Read<ABTestingSaveData>(game.Device.Settings.GetString("ab-testing-config"));
        Assert.Equal(
            [Frequency, "level_fix_json", "unknown"],
            stored.FetchedSaveItemsList.Select(item => item.Key).Order()
        );
        Assert.Contains(stored.DefaultSaveItemsList, item => item is { Key: "min_user_difficulty_tier", Value: "-5" });

        // The scripted service stays pending in the second run, so a value of 12 can only come
        // from the cache.
        game.Device.Prepare = runtime => runtime.Services.Add(new ScriptedRemote());
        game.Restart();

        Assert.False(Config.IsRemoteFetchedSuccessfully);
        Assert.Equal(12, Config.GetIntConfig(Frequency));
        // Defaults are saved beside the fetched values, but loading them must not make them count
        // as fetched.
        Assert.False(Config.HasFetchedConfig(ConfigKeys.MinUserDifficultyTier));
    }

    /// <summary>
    /// In the first row the file is fine and only its value is not a number, so nothing is said
    /// about the file. A cut-off object or an array makes the whole file ignored, which is logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "interstitial_frequency": "abc" }""", false)]
    [InlineData("""{ "interstitial_frequency": 12""", true)]
    [InlineData("[12]", true)]
    public void AnUnusableRemoteValueGivesTheShippedOne(string remoteFile, bool isFileIgnored)
    {
        using var game = StartWith(remoteFile);

        Assert.Equal(ShippedFrequency, Config.GetIntConfig(Frequency));
        Assert.Equal(isFileIgnored, game.Log.Any(entry => entry.Message.StartsWith("remote-config.json is ignored")));
    }

    [Fact]
    public void AFileLargerThanAServerReplyIsIgnoredInOneLine()
    {
        // The text around the padding takes 45 bytes, so the file is 1,048,576 + 45 = 1,048,621
        // bytes long, just over the limit.
        using var game = StartWith(
            $$"""{ "interstitial_frequency": 12, "pad": ["{{new string('x', 1024 * 1024)}}"] }"""
        );

        Assert.Equal(ShippedFrequency, Config.GetIntConfig(Frequency));
        Assert.Equal(
            "remote-config.json holds 1,048,621 bytes, more than the 1,048,576 that are read.",
            Assert.Single(game.Log, entry => entry.Message.Contains("remote-config.json")).Message
        );
        Assert.DoesNotContain("pad", game.Device.Settings.GetString("ab-testing-config"));
    }

    [Fact]
    public void AValueOfTheWrongTypeIsLoggedOnceForItsKey()
    {
        using var game = StartWith(
            """
            { "interstitial_frequency": "abc", "energy_consume_ab": 1e30, "level_version": {},
              "movement_speed_ab": [1,2], "feature_unlock_ab": 3 }
            """
        );
        string[] keys =
        [
            Frequency,
            ConfigKeys.EnergyConsumeAB,
            LevelConfigKeys.LevelVersion,
            ConfigKeys.MovementSpeedAB,
            ConfigKeys.FeatureUnlockAB,
        ];

        // All keys are read twice, and the second round must give the same defaults without
        // logging again. Only feature_unlock_ab holds a usable number, so its 3 is served and no
        // error names it.
        Assert.All([1, 2], _ => Assert.Equal([ShippedFrequency, 0, 1, 0, 3], keys.Select(Config.GetIntConfig)));

        var errors = game.Log.FindAll(entry => entry.Severity == LogSeverity.Error).ConvertAll(entry => entry.Message);
        Assert.All(
            [
                "interstitial_frequency \"abc\"",
                "energy_consume_ab \"1e30\"",
                "level_version \"{}\"",
                "movement_speed_ab \"[1,2]\"",
            ],
            given => Assert.Single(errors, error => error.Contains(given))
        );
        Assert.DoesNotContain(errors, error => error.Contains(ConfigKeys.FeatureUnlockAB));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"FetchedSaveItemsList":[{"Key":"interstitial_frequency","Value":"12"},""")]
    public void ADamagedCacheIsIgnored(string cache)
    {
        // With a service that never delivers a value, a damaged cache leaves only the shipped
        // default to answer.
        var device = new TestDevice { Prepare = runtime => runtime.Services.Add(new ScriptedRemote()) };
        device.Settings.SetString("ab-testing-config", cache);

        using var game = TestGame.Start(device: device);

        Assert.Equal(ShippedFrequency, Config.GetIntConfig(Frequency));
    }

    [Fact]
    public void TheLiveValueAnswersWhenTheCacheCannotAndAFileBackedTextKeepsItsDefault()
    {
        // 4294967303 is 2^32 + 7, and reading it as an int keeps the low 32 bits, which gives 7.
        var remote = new ScriptedRemote { Values = { [Frequency] = "4294967303" } };
        using var game = StartWith(remote);
        Config
            .ABTestingConfig.DefaultStringVariantsConfigList.Single(each =>
                each.VariantKey == ConfigKeys.FenwaPassConfigJson
            )
            .DefaultValue = "shipped";
        // Puts a text that is not a number in front of the live value, so the int has to be looked
        // up one source further on.
        Config.SetStringConfig(Frequency, "abc");

        Assert.Equal(7, Config.GetIntConfig(Frequency));
        Assert.Equal("shipped", Config.GetStringConfig(ConfigKeys.FenwaPassConfigJson));

        // An empty text that was set on purpose is a value and wins over the default, unlike the
        // empty text the service gives for a key it does not know.
        Config.SetStringConfig(ConfigKeys.FenwaPassConfigJson, "");
        Assert.Equal("", Config.GetStringConfig(ConfigKeys.FenwaPassConfigJson));
    }

    [Fact]
    public void AnOverrideEndsWithTheRunAndSignupIsSentOncePerPlayer()
    {
        using var game = StartWith("{}");
        Config.SetIntConfig(ConfigKeys.EnergyConsumeAB, 2);
        Assert.Equal(2, Config.GetIntConfig(ConfigKeys.EnergyConsumeAB));

        // The restart keeps the device but not the override, so the value falls back to 0. The
        // signup report of the first run is still the only one after the second.
        game.Restart();
        game.WaitForSinks();

        Assert.Equal(0, Config.GetIntConfig(ConfigKeys.EnergyConsumeAB));
        Assert.Single(game.Reports(startingWith: "signup"));
        Assert.Contains(
            $"first_open_timestamp_2 value={game.User.FirstOpenTimestamp}",
            game.Reports(LocalAnalytics.PropertySink)
        );
    }

    /// <summary>
    /// The run of 130 seconds has room for the first fetch and retries at about 60 and 120 seconds,
    /// hence 3. A pending, throttled, failed or cancelled fetch is retried. A failure with the
    /// reason Invalid is final when the fetch itself completed, and the status Success ends the
    /// retries even if the outcome was Faulted.
    /// </summary>
    [Theory]
    [InlineData(RemoteFetchOutcome.Completed, RemoteFetchStatus.Pending, RemoteFetchFailureReason.Invalid, 3)]
    [InlineData(RemoteFetchOutcome.Completed, RemoteFetchStatus.Failure, RemoteFetchFailureReason.Throttled, 3)]
    [InlineData(RemoteFetchOutcome.Faulted, RemoteFetchStatus.Failure, RemoteFetchFailureReason.Error, 3)]
    [InlineData(RemoteFetchOutcome.Canceled, RemoteFetchStatus.Failure, RemoteFetchFailureReason.Invalid, 3)]
    [InlineData(RemoteFetchOutcome.Completed, RemoteFetchStatus.Failure, RemoteFetchFailureReason.Invalid, 1)]
    [InlineData(RemoteFetchOutcome.Faulted, RemoteFetchStatus.Success, RemoteFetchFailureReason.Invalid, 1)]
    public void AnUnsuccessfulFetchIsRetriedOnceAMinute(
        RemoteFetchOutcome outcome,
        RemoteFetchStatus status,
        RemoteFetchFailureReason reason,
        int fetches
    )
    {
        var remote = new ScriptedRemote { Outcome = outcome, Info = new(status, reason) };
        using var game = StartWith(remote);

        game.Run(130);

        Assert.Equal(fetches, remote.FetchCount);
    }

    [Fact]
    public void ARetryThatSucceedsIsTheLastEvenWhenActivationFails()
    {
        var remote = new ScriptedRemote();
        using var game = StartWith(remote);
        var announcements = 0;
        Config.OnRemoteConfigFetched += () => announcements++;

        // The first fetch was pending, so changing the status now makes the first retry succeed.
        // In 200 seconds there would be time for more, but the count stays at 2, and listeners are
        // told once although activation gives false.
        remote.Info = new(RemoteFetchStatus.Success);
        game.Run(200);

        Assert.Equal((2, 1, true), (remote.FetchCount, announcements, Config.IsRemoteFetchedSuccessfully));
    }

    /// <summary>
    /// Starts a game whose remote values come from a file in the device's data folder, written
    /// first because the game reads it while starting.
    /// </summary>
    private static TestGame StartWith(string remoteFile)
    {
        var device = new TestDevice();
        File.WriteAllText(Path.Combine(device.DataFolder, "remote-config.json"), remoteFile);
        return TestGame.Start(device: device).WaitForSinks();
    }

    /// <summary>
    /// Starts a game on the scripted service and returns once the first fetch has been made, so a
    /// test can change the reply before the first retry.
    /// </summary>
    private static TestGame StartWith(ScriptedRemote remote)
    {
        var game = TestGame.Start(
            device: new() { FramesPerSecond = 10, Prepare = runtime => runtime.Services.Add(remote) }
        );
        game.WaitUntil(() => remote.FetchCount > 0);
        return game;
    }

    /// <summary>A service whose fetches stay pending unless told otherwise, and whose activation always fails.</summary>
    private sealed class ScriptedRemote : IRemoteConfig
    {
        public RemoteFetchOutcome Outcome { get; init; }
        public RemoteFetchInfo Info { get; set; } = new(RemoteFetchStatus.Pending);
        public Dictionary<string, string> Values { get; } = [];
        public int FetchCount { get; private set; }
        public IEnumerable<string> Keys => Values.Keys;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<bool> onComplete) =>
            onComplete(false);

        /// <summary>
        /// Counts the call and answers before returning. The outcome only says how the call ended;
        /// whether values were fetched is read separately from Info, and the two may disagree.
        /// </summary>
        public void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchOutcome> onComplete)
        {
            FetchCount++;
            onComplete(Outcome);
        }

        public void Activate(Action<bool> onComplete) => onComplete(false);

        /// <summary>
        /// A key without a scripted value gives an empty text marked as StaticValue, which lets the
        /// caller tell it from a remote value that is empty.
        /// </summary>
        public RemoteValue GetValue(string key) =>
            Values.TryGetValue(key, out var text)
                ? new(text, RemoteValueSource.RemoteValue)
                : new("", RemoteValueSource.StaticValue);
    }
}
