using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

/// <summary>A server that hands this device another player: the device must still reach a server afterwards.</summary>
public sealed class AccountHandoverTests
{
    [Fact]
    public void AnotherServersHandoverIsCompletedAndTheDeviceGoesOnReachingItAtEveryStart()
    {
        using var outside = new OutsideServer(
            new()
            {
                email = "restored@outside.com",
                password = "handed",
                goldAmount = 7777,
                currentLevelId = 42,
            }
        );
        using var game = TestGame.Launch(new() { ServerHosting = ServerHosting.Loopback });
        File.WriteAllText(Path.Combine(game.Device.DataFolder, "server.json"), outside.ServerFile);
        game.WaitForMenu();
        game.WaitForSignIn();
        var (registry, fetches) = (Registry, Fetches());

        game.SyncNow(ServerSyncTypes.Default);
        game.WaitUntil(() => Registry != registry);
        for (var start = 0; start < 3; start++)
        {
            if (start > 0)
                game.Restart();
            game.WaitUntil(() => Fetches() > fetches, what: "the support gifts' fetch at this start");
            fetches = Fetches();
            Assert.Equal(
                ("restored@outside.com", 7777, 42),
                (Users.GetUserEmail(), game.User.GoldAmount, game.User.CurrentLevelId)
            );
            Assert.Equal(ReturnCodes.OK, game.AskServerInfo());
        }

        int Fetches() => outside.Requests.Count(path => path == ServerPaths.GetServerSupportGifts);
    }

    [Fact]
    public void AHandoverThatTheDeviceCannotSignInToIsNotMadeAndSaysWhy()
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
                    userData = new()
                    {
                        email = "unknown@elsewhere.com",
                        password = "handed",
                        goldAmount = 7777,
                    },
                },
            }
        );

        game.SyncNow(ServerSyncTypes.Default);
        game.Run(1);

        Assert.Same(registry, Registry);
        Assert.Equal([ServerSyncTypes.Default], failed);
        Assert.Single(game.Log, entry => entry.Message.Contains("cannot sign in to"));
        Assert.Equal(
            (4321, 12, ownEmail, userId),
            (game.StoredUser.GoldAmount, game.StoredUser.CurrentLevelId, Users.GetUserEmail(), Users.GetUserId())
        );
        game.Server.AnswerNormally();
        Assert.Equal(ReturnCodes.OK, game.AskServerInfo());
        game.Restart();
        game.WaitForSignIn();
        Assert.Equal((ownEmail, userId), (Users.GetUserEmail(), Users.GetUserId()));
    }
}
