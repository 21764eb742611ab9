/*
 * Lays settings.json and its .bak by hand in a temporary folder, starts a game on them and checks
 * which copy of the player record is used, what is logged, what the player is told and what is set
 * aside. The copies in both files are tried whole first, then one is read a field at a time, and
 * only then does a new player start. Assertions inside Play see the running game. Those after it
 * read the files once the game has closed. The tests of stored names use TestGame.Start instead
 * and need no files.
 */
using System.Text;
using System.Text.Json.Nodes;
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

/// <summary>The real settings files, damaged as a disk, a crash or a hand might damage them.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Looks like a record, but the quote before "lots" is not closed, so it is no JSON at all and
    /// not even single fields can be taken from it.
    /// </summary>
    private const string Unreadable = """{"CurrentLevelId":12,"GoldAmount":"lots}""";
    private const string Unsaved = "Your progress cannot be saved!";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a folder of its own and finds no
    /// files from another. Dispose removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("fenwa-save-").FullName;

    private string FilePath => Path.Combine(_folder, "settings.json");
    private string BackupPath => FilePath + ".bak";

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Both files are sound JSON except for what they hold as a record: text, a fraction or
    /// 2147483648 (one above the largest int) as gold, a list where an object belongs, a null, a
    /// bare string or number, half a surrogate pair. The last two hold no record key whatever.
    /// </summary>
    [Theory]
    [InlineData("""{"current_user":"{\"CurrentLevelId\":12,\"GoldAmount\":\"lots\"}","current_user_last_good":"12"}""")]
    [InlineData("""{"current_user":"{\"GoldAmount\":1.5}","current_user_last_good":"{\"GoldAmount\":2147483648}"}""")]
    [InlineData("""{"current_user":"{\"UserProfileData\":[]}","current_user_last_good":"null"}""")]
    [InlineData("""{"current_user":"\"NaN\"","current_user_last_good":"{\"Nickname\":\"\\ud800\"}"}""")]
    [InlineData("""{"current_user":"\ud800","current_user_last_good":1.5}""")]
    [InlineData("{}")]
    [InlineData("""{"settings":"x"}""")]
    public void TheFileBeforeGivesTheRecordWhenThisOneHasNoneThatReads(string damaged)
    {
        WriteFile(BackupPath, Record(level: 11, gold: 4000));
        File.WriteAllText(FilePath, damaged);

        Play(game =>
        {
            // A record rescued from the older file still belongs to a returning player, so this
            // must not count as a first opening.
            Assert.Equal((11, 4000, false), (game.User.CurrentLevelId, game.User.GoldAmount, Users.IsFirstOpening));
            Assert.Contains(game.Log, entry => entry.Message.Contains("so the one in the file before is used"));
        });

        // The rescued record has been written back to the main file by the time the game has
        // closed.
        Assert.Equal(11, StoredLevel(FilePath));
    }

    /// <summary>
    /// None of these is a whole number that fits an int, nor a text.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("2.5")]
    [InlineData("99999999999")]
    [InlineData("{}")]
    public void AnOddValueBesideAGoodRecordCostsOnlyThatValue(string odd)
    {
        // The levels tell the files apart: 11 would mean that the good record beside the odd value
        // had been thrown away for the older file.
        WriteFile(BackupPath, Record(level: 11, gold: 4000));
        var file = Record(level: 12, gold: 4000);
        file["odd"] = JsonNode.Parse(odd);
        WriteFile(FilePath, file);

        Play(game => Assert.Equal(12, game.User.CurrentLevelId));

        Assert.False(File.Exists(FilePath + ".damaged"));
        Assert.Equal(12, StoredLevel(FilePath));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLoggedAndThePlayerIsToldOnce()
    {
        WriteFile(BackupPath, Record(level: 11, gold: 4000));
        // A link to itself cannot be opened, whoever runs the game.
        File.CreateSymbolicLink(FilePath, FilePath);

        Play(game =>
        {
            game.WaitUntil(() => game.Texts.Contains(Unsaved));
            Assert.Contains(game.Log, entry => entry.Message.Contains("nothing of this run will be saved"));
            // The notice must go within ten seconds and still be absent after a further run, which
            // is what "once" comes to.
            game.WaitUntil(() => !game.Texts.Contains(Unsaved), withinSeconds: 10);
            game.Run(30);
            Assert.DoesNotContain(Unsaved, game.Texts);
        });
    }

    [Fact]
    public void ThePlayerIsToldOnceAsEachStreakOfFailedSavesBegins()
    {
        Play(game =>
        {
            // A folder with the name of the temporary file makes each save fail for as long as it
            // stands. Creating it begins a streak and deleting it ends one.
            var obstacle = new DirectoryInfo(FilePath + ".tmp");
            for (var streak = 1; streak <= 2; streak++)
            {
                game.Run(10);
                Assert.DoesNotContain(Unsaved, game.Texts);

                obstacle.Create();
                // The value changes before each failing flush, to 1 and then -1 in the first
                // streak, so that there is something new to write.
                Stage.Settings.SetInt("gold", streak);
                Assert.False(Stage.Settings.FlushAsync().Result);
                game.WaitUntil(() => game.Texts.Contains(Unsaved));
                game.WaitUntil(() => !game.Texts.Contains(Unsaved), withinSeconds: 10);
                Stage.Settings.SetInt("gold", -streak);
                Assert.False(Stage.Settings.FlushAsync().Result);
                game.Run(10);
                // The second failure belongs to the same streak and must stay silent.
                Assert.DoesNotContain(Unsaved, game.Texts);
                // The game restarting within the streak, as after an account switch, is no new streak.
                var registry = Registry;
                Registry.RestartGame();
                // The restart puts a new Registry in place. Waiting for that first keeps
                // WaitForMenu from being satisfied by the menu of the old run.
                game.WaitUntil(() => Registry != registry);
                game.WaitForMenu();
                // Looks after every single frame, as a notice that came and went within these ten
                // seconds would escape one look at the end.
                for (var frame = 0; frame < 10 * game.Device.FramesPerSecond; frame++)
                {
                    game.Step();
                    Assert.DoesNotContain(Unsaved, game.Texts);
                }

                obstacle.Delete();
                // A save that succeeds closes the streak, so the second round has to tell the
                // player again.
                Assert.True(Stage.Settings.FlushAsync().Result);
            }
        });
    }

    [Fact]
    public void WithNoRecordThatReadsANewPlayerStartsAndEveryFileThatHeldOneIsKeptApart()
    {
        // Both rounds use the same folder. The second finds ".damaged" taken and must go on to
        // ".damaged-2", not overwrite it. The gold of 1 or 2 shows which round a kept backup comes
        // from.
        foreach (var (gold, kept) in new[] { (1, ".damaged"), (2, ".damaged-2") })
        {
            WriteFile(BackupPath, new JsonObject { ["current_user"] = $"{{\"GoldAmount\":{gold}" });
            WriteFile(FilePath, new JsonObject { ["current_user"] = Unreadable, ["current_user_last_good"] = "{" });

            Play(game =>
            {
                // Level 1, 1000 gold and a first opening are what a new player has.
                Assert.Equal((1, 1000, true), (game.User.CurrentLevelId, game.User.GoldAmount, Users.IsFirstOpening));
                Assert.Contains(
                    $"The files that held one are kept as settings.json{kept} and settings.json.bak{kept}.",
                    SupportLog(game)
                );
            });

            Assert.Equal(Unreadable, StoredText(FilePath + kept));
            Assert.Equal($"{{\"GoldAmount\":{gold}", StoredText(BackupPath + kept));
        }
    }

    /// <summary>
    /// With true, the newest copy is JSON with bad fields and is the one read. With false it is cut
    /// off, so the last good copy beside it is read. Level 12 is right in both cases: 13 would come
    /// from the cut text and 11 from the backup.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenNoCopyReadsWholeTheNewestThatIsJsonIsReadAFieldAtATime(bool isRecordJson)
    {
        var user = new User("a-player", "1.0.0", 1)
        {
            CurrentLevelId = 12,
            GoldAmount = 4000,
            HammerAmount = 7,
        };
        user.FenwaPassData = new("season", 99) { FreeRewardClaimIndexList = [0, 2] };
        user.RingTossData = new() { RingTossObjectives = [new(10, new()), new(20, new()) { CollectAmount = 4 }] };
        var record = JsonNode.Parse(RecordJson.Write(user))!;
        record["LastLoginTimestamp"] = 253402300799;
        // 4294967296 is beyond an int, and neither null nor 12.5 is a whole number. These fields
        // take a new player's values, 1000 gold and 2 each of freeze and magnet, while the hammers
        // keep their 7.
        record["GoldAmount"] = 4294967296;
        record["FreezeAmount"] = null;
        record["MagnetAmount"] = 12.5;
        // Only the bad element is dropped, leaving 0 and 2. The log still names it by its index in
        // the stored list, which is 1.
        record["FenwaPassData"]!["FreeRewardClaimIndexList"] = JsonNode.Parse("[0, 1.5, 2]");
        record["RingTossData"]!["RingTossObjectives"]![0]!["RequiredCollectAmount"] = "ten";
        record["RingTossData"]!["RingTossObjectives"]![1]!["Reward"] = "energy";
        var damaged = record.ToJsonString();
        var newest = isRecordJson ? damaged : """{"CurrentLevelId":13,""";
        WriteFile(FilePath, new JsonObject { ["current_user"] = newest, ["current_user_last_good"] = damaged });
        // The replacement touches every "12" in the text, so the bad 12.5 becomes 11.5 as well.
        // The comparison at the end repeats the same replacement and must stay in step with it.
        WriteFile(BackupPath, new JsonObject { ["current_user"] = damaged.Replace("12", "11") });

        Play(game =>
        {
            var read = game.User;
            Assert.Equal(
                (12, 7, 1000, 2, 2, false),
                (
                    read.CurrentLevelId,
                    read.HammerAmount,
                    read.GoldAmount,
                    read.FreezeAmount,
                    read.MagnetAmount,
                    Users.IsFirstOpening
                )
            );
            Assert.Equal([0, 2], read.FenwaPassData!.FreeRewardClaimIndexList);
            // A step of the track that cannot be read asks for and pays what that step of a new event does.
            Assert.Equal(
                (5, 20, 4, RingTossItemTypes.Energy, 15),
                (
                    read.RingTossData!.RingTossObjectives[0].RequiredCollectAmount,
                    read.RingTossData.RingTossObjectives[1].RequiredCollectAmount,
                    read.RingTossData.RingTossObjectives[1].CollectAmount,
                    read.RingTossData.RingTossObjectives[1].Reward.RewardType,
                    read.RingTossData.RingTossObjectives[1].Reward.RewardAmount
                )
            );
            // One entry names all the lost fields by their path, down to the list index, so the
            // damage can be traced from the log alone.
            Assert.Contains(
                "LastLoginTimestamp, GoldAmount, FreezeAmount, MagnetAmount, RingTossData.RingTossObjectives[0]"
                    + ".RequiredCollectAmount, RingTossData.RingTossObjectives[1].Reward, "
                    + "FenwaPassData.FreeRewardClaimIndexList[1] cannot be read",
                Assert.Single(game.Log, entry => entry.Message.Contains("a field at a time")).Message
            );
            // While the game runs, the newest text is also kept untouched in the settings under a
            // key of its own.
            Assert.Equal(newest, game.Device.Settings.GetString(UserStore.DamagedKey));
        });

        // The repaired record replaces the damaged one, and both files are kept aside as they were
        // found.
        Assert.Equal(12, StoredLevel(FilePath));
        Assert.Equal(newest, StoredText(FilePath + ".damaged"));
        Assert.Equal(damaged.Replace("12", "11"), StoredText(BackupPath + ".damaged"));
    }

    [Fact]
    public void AByteThatIsNotUtf8InTheFileCostsTheFileNothingButThatCharacter()
    {
        var user = new User("a-player", "1.0.0", 1)
        {
            CurrentLevelId = 17,
            GoldAmount = 4242,
            Nickname = "ZoMARK",
        };
        var text = RecordJson.Write(user);
        var file = new JsonObject { ["current_user"] = text, ["current_user_last_good"] = text }.ToJsonString();
        // Latin-1 writes "ë" as one byte, which is not valid UTF-8 at this place. It is swapped in
        // after the JSON is made, because the writer would have escaped the letter. Both copies of
        // the record hold it, hence the 2 bytes in the log.
        File.WriteAllBytes(FilePath, Encoding.Latin1.GetBytes(file.Replace("ZoMARK", "Zo\u00EB")));

        Play(game =>
        {
            // The byte is read as the replacement character U+FFFD, and the rest of the record is
            // unharmed.
            Assert.Equal((17, 4242, "Zo\uFFFD"), (game.User.CurrentLevelId, game.User.GoldAmount, game.User.Nickname));
            Assert.Contains("settings.json holds 2 bytes that are not UTF-8", SupportLog(game));
        });

        Assert.Equal(17, StoredLevel(FilePath));
        // The file could be used, yet its first state is still kept aside, since saving puts the
        // replacement character where the byte was.
        Assert.True(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void ARecordStoredAsAnObjectIsRead()
    {
        // The store normally holds the record as text inside the JSON. Parsing that text first
        // gives the nested object this test puts in its place.
        var record = JsonNode.Parse(Record(level: 11, gold: 4000)["current_user"]!.GetValue<string>())!;
        WriteFile(FilePath, new JsonObject { ["current_user"] = record });

        Play(game => Assert.Equal((11, 4000), (game.User.CurrentLevelId, game.User.GoldAmount)));
    }

    [Fact]
    public void ARecordOfBrokenTextIsKeptAsideBeforeANewPlayerStarts()
    {
        // Half a surrogate pair cannot become a string, so the value cannot be handed on as text
        // and only the file itself can preserve it.
        File.WriteAllText(FilePath, """{"current_user": "\ud800 level 11"}""");

        Play(game =>
        {
            Assert.True(Users.IsFirstOpening);
            Assert.Contains("No copy of the player record can be read, so a new player is started", SupportLog(game));
        });

        // Searches the raw text of the file, as StoredText would fail on this value.
        Assert.Contains("\\ud800 level 11", File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void WhatTheFilesMetInOpeningReachesTheSupportLog()
    {
        WriteFile(BackupPath, Record(level: 11, gold: 4000));
        // The file breaks off after the key, so it is not JSON as a whole. It is set aside entire
        // and the backup takes over.
        File.WriteAllText(FilePath, "{\"current_user\": ");

        Play(game =>
        {
            Assert.Contains("settings.json is damaged and was set aside as settings.json.damaged.", SupportLog(game));
            Assert.Equal(11, game.User.CurrentLevelId);
        });
    }

    [Theory]
    [InlineData("ab\ncd\u0007ef", "Player12345", "Abcdef", "Player12345")]
    [InlineData("Ali", "Tom\nJerry", "Ali", "TomJerry")]
    [InlineData("\n\n", "\u0001", "User", "Player")]
    public void AStoredNameThatNoTypingCouldMakeIsRepaired(
        string profileName,
        string nickname,
        string shownAs,
        string nicknamed
    )
    {
        using var game = TestGame.Start(user =>
            (user.UserProfileData.ProfileName, user.Nickname) = (profileName, nickname)
        );

        // Only the beginning is compared, because a default name may go on after "User" or
        // "Player".
        Assert.StartsWith(shownAs, game.StoredUser.UserProfileData.ProfileName);
        Assert.StartsWith(nicknamed, game.StoredUser.Nickname);
    }

    [Fact]
    public void ARepairedNicknameIsQueuedForTheServer()
    {
        using var game = TestGame.Start();
        // With the queue emptied first, a UserInfo entry found later can only come from after this
        // point.
        Registry.ServerSyncController.ClearAllServerSyncTypes();
        var user = game.StoredUser;
        user.Nickname = "Tom\nJerry";
        // The game is ended before the record is changed beneath it, so that its own saving cannot
        // overwrite the broken name.
        game.Runtime.Quit();
        game.Device.Settings.SetString(UserStore.RecordKey, RecordJson.Write(user));

        game.Relaunch();
        game.WaitForRecord();

        Assert.Equal("TomJerry", game.StoredUser.Nickname);
        Assert.Contains(ServerSyncTypes.UserInfo, game.StoredUser.WaitingServerSyncTypesList);
    }

    [Fact]
    public void AHugeStoredNameIsCutToWhatTheNameFieldTakes()
    {
        var huge = new string('W', 5_000_000);

        using var game = TestGame.Start(user => (user.UserProfileData.ProfileName, user.Nickname) = (huge, huge));

        // Both names are cut to the same length, and the profile name is recased besides.
        Assert.Equal(("Wwwwwwwwwwwwww", "WWWWWWWWWWWWWW"), (game.User.UserProfileData.ProfileName, game.User.Nickname));
        // Either name left whole would make the record more than five million characters long, so
        // this bound shows that neither is still stored.
        Assert.True(game.Device.Settings.GetString(UserStore.RecordKey).Length < 20_000);
    }

    /// <summary>
    /// Gives the content of an undamaged settings file: the record as text, the same under both
    /// keys. Tests tell one file from another by the level they pass.
    /// </summary>
    private static JsonObject Record(int level, int gold)
    {
        var text = RecordJson.Write(new User("a-player", "1.0.0", 1) { CurrentLevelId = level, GoldAmount = gold });
        return new JsonObject { ["current_user"] = text, ["current_user_last_good"] = text };
    }

    private static void WriteFile(string path, JsonObject values) => File.WriteAllText(path, values.ToJsonString());

    /// <summary>
    /// A file without the key or with a value that is no text throws here, so the test fails at the
    /// reading and not with a misleading comparison.
    /// </summary>
    private static string StoredText(string path) =>
        JsonNode.Parse(File.ReadAllText(path))!["current_user"]!.GetValue<string>();

    private static int StoredLevel(string path) => RecordJson.Read<User>(StoredText(path)).CurrentLevelId;

    /// <summary>
    /// The log has to be saved first, since the text is read from the file on disk.
    /// </summary>
    private static string SupportLog(TestGame game)
    {
        Registry.SupportLogController.SaveLog();
        return File.ReadAllText(Path.Combine(game.Device.DataFolder, "support.log"));
    }

    /// <summary>Plays from the files to the menu, and afterwards closes the game and the files.</summary>
    private void Play(Action<TestGame> check)
    {
        // Real files replace the device's settings here. The game is disposed when this method
        // returns, so a caller may look at the files afterwards and find their last state.
        using var game = TestGame.Launch(new TestDevice { Settings = new FileSettingsStore(_folder) });
        game.WaitForMenu();
        check(game);
    }
}
