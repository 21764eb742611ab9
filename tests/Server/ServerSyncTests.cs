/*
 * Covers the queue of waiting sync kinds: what enters it, the order in which it is sent, and how
 * the game reacts to the server's return codes. Tests change the player through Users, push with
 * ForceToSyncImmediately or the SyncNow helper, then compare the server's copy with the stored
 * user. SignedIn empties the queue first, so what waits afterwards comes from the test itself.
 * Later tests change LocalUserId to act as a second device, and look at whether Registry was
 * replaced to tell whether the game restarted.
 */
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

public sealed class ServerSyncTests
{
    [Fact]
    public void OneRequestGoesOutPerPushNewestKindFirst()
    {
        using var game = SignedIn();
        var sent = game.Watch<BaseSyncRequestDTO>();
        List<string> events = [];
        Sync.OnServerSyncSuccess += kind => events.Add($"{kind}");
        Sync.OnServerFullSyncSuccess += () => events.Add("all");

        // Queues Resources, then UserInfo; the second SetGold finds Resources already waiting and
        // leaves it in its place. A push takes the last entry, so UserInfo goes out before
        // Resources.
        Users.SetGold(70);
        Users.SetNickname("Zoë");
        Users.SetGold(77);
        game.Run(5);
        Assert.Empty(sent);
        Assert.Equal([ServerSyncTypes.Resources, ServerSyncTypes.UserInfo], game.StoredUser.WaitingServerSyncTypesList);

        // The second call comes while the first request is still under way and sends nothing more,
        // which is why Resources is still waiting below.
        Sync.ForceToSyncImmediately();
        Sync.ForceToSyncImmediately();
        game.Run(5);
        // The "ë" reaches the server as "?". Gold is still the starting 1000, because the
        // Resources kind has not been sent yet.
        Assert.Equal(("Zo?", 1000), (game.ServerCopy().nickname, game.ServerCopy().goldAmount));
        Assert.Equal([ServerSyncTypes.Resources], game.StoredUser.WaitingServerSyncTypesList);
        Assert.False(Sync.IsServerFullySynced());

        Sync.ForceToSyncImmediately();
        game.Step();
        Assert.Equal(77, game.ServerCopy().goldAmount);
        Assert.Equal(["UserInfo", "Resources", "all"], events);
        // Parsing fails on a request id that is not a GUID, and the distinct count of 2 shows that
        // each request had its own.
        Assert.Equal(2, sent.Select(request => Guid.Parse(request.requestId)).Distinct().Count());
        Assert.True(Sync.IsServerFullySynced());
    }

    [Fact]
    public void EveryKindIsFilledFromThePlayerAndNoneCarriesCredentials()
    {
        using var game = SignedIn(user =>
            (user.LastStartLevelId, user.LastSuccessLevelId, user.UserLevelDifficultyTier, user.FirstOpenVersion) = (
                9,
                8,
                99,
                "0.9"
            )
        );
        var everything = game.Watch<SyncEverythingRequestDTO>();

        game.SyncNow(ServerSyncTypes.LevelStart);
        // A level start carries the started level, 9, but not the last success, which stays 0 on
        // the server until the level end sync brings the 8.
        Assert.Equal((9, 0), (game.ServerCopy().lastStartLevelId, game.ServerCopy().lastSuccessLevelId));
        game.SyncNow(ServerSyncTypes.LevelEnd);
        Assert.Equal((8, 1), (game.ServerCopy().lastSuccessLevelId, game.ServerCopy().currentLevelData.levelId));
        game.SyncNow(ServerSyncTypes.Everything);

        var sent = Assert.Single(everything).syncEverythingRequestParams;
        // Email and password are sent empty, so a full sync does not expose the account's
        // credentials.
        Assert.Equal(("", "", "android"), (sent.email, sent.password, sent.platform));
        Assert.Equal(
            ("0.9", game.Device.Options.AppVersion),
            (sent.firstApplicationVersion, sent.currentApplicationVersion)
        );
        Assert.Equal(Users.GetUserLevelDifficultyTier(), sent.userLevelDifficultyTier);
        // The arranged tier of 99 must not go out as it stands; what is sent is the tier that
        // UserController works out.
        Assert.NotEqual(99, sent.userLevelDifficultyTier);
        Assert.Equal("android", sent.userDeviceInfo.devicePlatform);
        Assert.True(Sync.IsServerFullySynced());
    }

    [Fact]
    public void AWonLevelKeepsTheLevelRecordThatTheLevelEndSyncCarries()
    {
        using var game = SignedIn();
        var ends = game.Watch<SyncLevelEndRequestDTO>();

        game.EnterLevel();
        game.WinLevel();
        Sync.ForceToSyncImmediately();
        game.Step(2);

        // The record of level 1 has to outlive the win, since the level end request is filled from
        // it when it is sent.
        Assert.Equal(1, game.StoredUser.CurrentLevelData?.levelId);
        Assert.Equal(1, Assert.Single(ends).syncLevelEndRequestParams.currentLevelData.levelId);
    }

    [Theory]
    [InlineData(300, 0)]
    [InlineData(301, 1)]
    public void ComingBackAfterMoreThanFiveMinutesSyncs(int secondsAway, int requests)
    {
        using var game = SignedIn();
        var sent = game.Watch<BaseSyncRequestDTO>();

        // One tick is taken off to test just below each whole second: 299.9999999 seconds away
        // sends nothing, 300.9999999 seconds sends one request.
        game.LeaveFor(TimeSpan.FromSeconds(secondsAway) - TimeSpan.FromTicks(1));

        Assert.Equal(requests, sent.Count);
    }

    [Fact]
    public void NothingIsSentOfflineOrWithoutAToken()
    {
        using var game = SignedIn();
        List<ServerSyncTypes> failed = [];
        Sync.OnServerSyncFail += failed.Add;

        // Two obstacles in turn: first no server, then a server but no signed-in account. Neither
        // counts as a failed sync, so no event is raised and Resources keeps waiting.
        game.Server.IsDown = true;
        game.SyncNow(ServerSyncTypes.Resources);
        game.Server.IsDown = false;
        Auth.LogoutFirebase();
        game.SyncNow(ServerSyncTypes.Resources);

        Assert.Empty(failed);
        Assert.False(Sync.IsWaitingServerSyncTypesListEmpty());
    }

    [Fact]
    public void TheSendLoopAdoptsTheStoredQueueAndBacksOffOnFailure()
    {
        using var game = SignedIn();
        Users.SetGold(5);
        game.Restart();
        game.WaitForSignIn();
        // Trims the queue restored after the restart to Resources, so that the attempts timed
        // below all go to the one path set to fail.
        Users.GetWaitingServerSyncTypesList().RemoveAll(kind => kind != ServerSyncTypes.Resources);
        List<double> attempts = [];
        game.Server.Received += (_, _) => attempts.Add(game.Clock.SecondsSinceStart);
        game.Server.Answer(ServerPaths.SyncResources, ReturnCodes.InternalError);

        Sync.InitializeServerSync();
        game.WaitUntil(() => attempts.Count == 6);
        // Six attempts leave five gaps. With gaps of 1, 1, 2, 3 and 4 seconds they fall at about
        // 0, 1, 2, 4, 7 and 11 seconds after the first.
        Assert.Equal(
            [1, 1, 2, 3, 4],
            attempts.Zip(attempts.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))
        );

        game.Server.AnswerNormally();
        game.WaitUntil(Sync.IsServerFullySynced);
        Assert.Equal(5, game.ServerCopy().goldAmount);
    }

    [Fact]
    public void AServerThatKeepsAskingForAResyncIsAskedAgainAtOnceOnlyTheFirstTime()
    {
        using var game = SignedIn();
        var defaults = game.Watch<SyncDefaultRequestDTO>();
        // Both the user info sync and the default sync that follows it are told to resync, so
        // without a delay the game would ask in an endless quick loop.
        game.Server.Answer(ServerPaths.SyncUserInfo, ReturnCodes.SyncedUserDifferentFromLastRequestSender);
        game.Server.Answer(ServerPaths.SyncDefault, ReturnCodes.SyncedUserDifferentFromLastRequestSender);
        Users.SetGold(5);

        game.SyncNow(ServerSyncTypes.UserInfo);
        game.Run(0.5f);
        Assert.Single(defaults);
        // The Resources entry that SetGold queued is gone; the default sync waits alone in its
        // place.
        Assert.Equal([ServerSyncTypes.Default], game.StoredUser.WaitingServerSyncTypesList);

        game.Run(6);
        // Four requests in 6.5 seconds fit the back-off gaps of 1, 1, 2 and 3 seconds: sends at
        // about 0, 1, 2 and 4, with the next due at 7.
        Assert.Equal(4, defaults.Count);
        game.Server.AnswerNormally();
        game.WaitUntil(Sync.IsServerFullySynced);
    }

    [Fact]
    public void ADeviceThatFellBehindTakesOverTheServersPlayerAndRestarts()
    {
        using var game = SignedIn(user => (user.GoldAmount, user.CurrentLevelId) = (4321, 12));
        var (userId, thisDevice, registry) = (Users.GetUserId(), game.User.LocalUserId, Registry);
        // A full sync under another device id leaves the server with a complete snapshot whose
        // last sender is not this device. The old id is then put back, so the next sync from here
        // counts as out of date.
        game.User.LocalUserId = "another device";
        game.SyncNow(ServerSyncTypes.Everything);
        game.User.LocalUserId = thisDevice;
        Users.SetGold(1);

        game.SyncNow(ServerSyncTypes.Resources);
        // The takeover restarts the game, which shows as a new Registry. Waiting for the menu
        // before this could be met by the old run.
        game.WaitUntil(() => Registry != registry);
        game.WaitForMenu();
        game.WaitForSignIn();

        // Gold is the snapshot's 4321, not the 1 set locally just before: the device's unsent
        // change loses to the server's player.
        Assert.Equal((userId, 4321, 12), (Users.GetUserId(), game.User.GoldAmount, game.User.CurrentLevelId));
        // The flag stays set after the takeover until a sync succeeds. That sync makes this device
        // the last sender, so the default sync afterwards leaves the gold at 2.
        Assert.True(game.User.ShouldServerSyncRequestDeviceIdOverride);
        Users.SetGold(2);
        game.SyncNow(ServerSyncTypes.Resources);
        Assert.False(game.StoredUser.ShouldServerSyncRequestDeviceIdOverride);
        game.SyncNow(ServerSyncTypes.Default);
        Assert.Equal((2, 2), (game.User.GoldAmount, game.ServerCopy().goldAmount));
    }

    [Fact]
    public void WithoutAFullSnapshotTheServerNeverReplacesADevicesPlayer()
    {
        using var game = SignedIn(user => user.CurrentLevelId = 12);
        // Sends resources alone, so the server never receives a complete player that it could hand
        // back.
        game.SyncNow(ServerSyncTypes.Resources);

        game.User.LocalUserId = "another device";
        game.SyncNow(ServerSyncTypes.Default);

        Assert.True(Sync.IsServerFullySynced());
        Assert.Equal(12, game.StoredUser.CurrentLevelId);
    }

    /// <summary>
    /// The cases run through no player at all, an empty address, one without an at sign, nothing
    /// before it, no name before ".com", another ending, and an empty password. The last has an
    /// acceptable form but belongs to no known account.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "secret")]
    [InlineData("no-at-sign.com", "secret")]
    [InlineData("@b.com", "secret")]
    [InlineData("a@.com", "secret")]
    [InlineData("a@b.org", "secret")]
    [InlineData("a@b.com", "")]
    [InlineData("unknown@elsewhere.com", "handed")]
    public void ASwitchToAnAccountThatCouldNotBeSignedInToIsAPlainFailure(string? email, string? password)
    {
        using var game = SignedIn(user => (user.GoldAmount, user.CurrentLevelId) = (4321, 12));
        var (ownEmail, userId, registry) = (Users.GetUserEmail(), Users.GetUserId(), Registry);
        List<ServerSyncTypes> failed = [];
        Sync.OnServerSyncFail += failed.Add;
        game.Server.Answer(
            ServerPaths.SyncDefault,
            new SyncDefaultResponseDTO
            {
                returnCode = ReturnCodes.SyncedUserAssignedToLastRequestSender,
                syncDefaultResponseParams =
                {
                    userData = email is null ? null : new() { email = email, password = password! },
                },
            }
        );

        // The server hands over the same account at every default sync.
        game.SyncNow(ServerSyncTypes.Default);
        // Gives a wrongly started switch a second to show itself; the registry check below would
        // then find a restarted game.
        game.Run(1);
        game.SyncNow(ServerSyncTypes.Default);
        game.Run(1);

        Assert.Same(registry, Registry);
        Assert.Equal([ServerSyncTypes.Default, ServerSyncTypes.Default], failed);
        Assert.Equal(
            (4321, 12, ownEmail, userId),
            (game.StoredUser.GoldAmount, game.StoredUser.CurrentLevelId, Users.GetUserEmail(), Users.GetUserId())
        );
        // The failed kind goes on waiting, so it can still be sent once the server answers
        // normally.
        Assert.False(Sync.IsWaitingServerSyncTypesListEmpty());
        // Only credentials of a device account's form are tried, and a refusal of those is said once in a run.
        var isTried = email?.EndsWith("elsewhere.com") == true;
        Assert.Equal(isTried ? 1 : 0, game.Log.Count(entry => entry.Message.Contains("cannot sign in to")));
        game.Server.AnswerNormally();
        Assert.Equal(ReturnCodes.OK, game.AskServerInfo());
        // A fresh start must sign in with the device's own account, which shows that the refused
        // credentials were not saved.
        game.Restart();
        game.WaitForSignIn();
        Assert.Equal((ownEmail, userId), (Users.GetUserEmail(), Users.GetUserId()));
    }
}
