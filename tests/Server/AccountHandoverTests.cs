/*
 * Points the game at an outside server through server.json and lets a sync there replace the
 * player on this device. The test then starts the game repeatedly and checks that the new account,
 * its progress and the connection all hold.
 */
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
        // The file must be written between the launch and the first frames, as the server settings
        // are taken up once frames run.
        File.WriteAllText(Path.Combine(game.Device.DataFolder, "server.json"), outside.ServerFile);
        game.WaitForMenu();
        game.WaitForSignIn();
        // A handover replaces the Registry, so the old instance is kept to notice the change.
        var (registry, fetches) = (Registry, Fetches());

        game.SyncNow(ServerSyncTypes.Default);
        game.WaitUntil(() => Registry != registry);
        // What the player sends to support tells why their progress changed.
        Assert.Contains(
            "OnSendDefaultServerSyncRequestFinished Code -> SyncedUserAssignedToLastRequestSender",
            File.ReadAllText(Path.Combine(game.Device.DataFolder, "support.log"))
        );
        for (var start = 0; start < 3; start++)
        {
            if (start > 0)
                game.Restart();
            // The count must rise anew at each start, which proves that this start reached the
            // outside server and does not merely show stored data.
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
}
