/*
 * Tests the local game server and the choice between it and one named in server.json. Some tests
 * go through the game's own network calls, while others seal a request with ServerChannel, alter
 * it and post it through Send to see what the server refuses. The rest cover key files, receipts,
 * gifts and calendar events. Since the server starts with the first frame, files in the data
 * folder are prepared after the launch and before any step.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

public sealed class LocalGameServerTests
{
    private static GameServerConfig Config => Registry.ServerConfigController.GameServerConfig;

    [Fact]
    public void TheServerStartsWithTheFirstFrameAndNotBefore()
    {
        // Launch alone runs no frame, so neither background work nor a key file may exist until
        // Step.
        using var game = TestGame.Launch(new() { ServerHosting = ServerHosting.Loopback });
        var keys = Path.Combine(game.Device.DataFolder, "server-keys.json");
        Assert.False(game.Runtime.HasBackgroundWork || File.Exists(keys));

        game.Step(2);

        Assert.True(Service<IReachability>().IsOnline);
        // The port differs from run to run, so only the form of the address is checked.
        Assert.Matches(@"^http://127\.0\.0\.1:\d+$", Service<IServerSettings>().GameServer.ProductionServerUrl);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keys));
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"receiptKey":""}""")]
    public void KeysThatAreMadeAgainAreReadableByTheirOwnerOnlyWhateverTheOldFileAllowed(string stored)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var game = TestGame.Launch();
        var keys = Path.Combine(game.Device.DataFolder, "server-keys.json");
        File.WriteAllText(keys, stored);
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The old file is opened to group and others first. Rewriting it in place would keep that
        // mode and fail the last check.
        File.SetUnixFileMode(keys, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        game.Step(2);

        Assert.NotEqual(stored, File.ReadAllText(keys));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(keys));
    }

    [Fact]
    public void BadRequestsGetAnErrorAndDoNoHarm()
    {
        using var game = SignedIn(hosting: ServerHosting.Loopback);
        var channel = new ServerChannel(Config, Users.GetUserId());
        // The player has 1000 gold, so a server copy of 9 would reveal that one of the bad
        // requests was carried out.
        var theft = new SyncResourcesRequestDTO { syncResourcesRequestParams = { goldAmount = 9 } };
        // Every variant below is this one valid request with a single part replaced, so each
        // refusal has just one cause.
        var good = channel.Seal(ServerPaths.SyncResources, theft, Auth.Token, TimeSpan.FromSeconds(10));
        HttpAnswer? Post(HttpPost post) => Send(game, post);
        HttpPost WithBody(string body) => good with { Body = Encoding.UTF8.GetBytes(body) };
        HttpPost WithToken(string token) =>
            good with
            {
                Cookies = new Dictionary<string, string> { ["__session"] = token },
            };

        Assert.Equal(404, Post(good with { Url = good.Url + "x" })?.Status);
        Assert.All(["", "a.b.c", Auth.Token + "x"], token => Assert.Equal(401, Post(WithToken(token))?.Status));
        Assert.All(
            ["", "\0\uffff", "[]", "{}", """{"encryptedRequestJson":"AAAAAAAAAAAAAAAAAAAAAA=="}"""],
            body => Assert.Equal(400, Post(WithBody(body))?.Status)
        );
        // The server may hang up before the client has finished sending, and then no status is read.
        Assert.True(
            Post(WithBody(new string(' ', LocalGameServer.MaxBodyBytes) + Encoding.UTF8.GetString(good.Body)))
                is null
                    or { Status: 413 }
        );
        // A wrong hash is refused inside a regular answer that the channel can open, and not by an
        // HTTP status as above.
        var unsigned = Post(good with { Headers = new Dictionary<string, string> { ["hash"] = "0" } });
        Assert.Equal(ReturnCodes.InvalidHash, channel.Open<SyncResourcesResponseDTO>(unsigned).Record.returnCode);
        Assert.Equal(1000, game.ServerCopy().goldAmount);

        // The untouched request is accepted at the end, which shows that the refusals came from
        // the changes and not from a bad original.
        Assert.Equal(
            9,
            channel.Open<SyncResourcesResponseDTO>(Post(good)).Record.syncResourcesResponseParams.goldAmount
        );
    }

    [Fact]
    public void AnotherPlayersTokenOpensNothingOfTheFirstPlayers()
    {
        using var game = SignedIn();
        var owner = Users.GetUserId();
        game.Server.Store.GrantGift(owner, "Sorry", "", 500);
        var gift = game.Ask<GetServerSupportGiftsResponseDTO>(
            Network.GetServerSupportGiftsRequest
        ).earnedServerSupportGiftList[0];
        // From here on the stranger is the one signed in, and Auth.Token is theirs, while owner
        // still holds the first player's id.
        game.Ask<AuthUser?>(done => Auth.RegisterFirebase("stranger@example.com", "secret", done));
        game.Ask<string?>(Auth.GetFirebaseToken);
        var purchases = Registry.ServerConfigController.IAPServerConfig;
        // The hash id of the request is chosen freely, but the game server's answer is read with
        // the signed-in player's id, because it answers the holder of the token. Only the return
        // code is used, so one response type serves all paths.
        ReturnCodes Ask(ServerConfig server, string hashId, string path, BaseRequestDTO request)
        {
            var answer = Send(
                game,
                new ServerChannel(server, hashId).Seal(path, request, Auth.Token, TimeSpan.FromSeconds(10))
            );
            var reader = new ServerChannel(server, server == Config ? Users.GetUserId() : hashId);
            return reader.Open<GetServerInfoResponseDTO>(answer).Record.returnCode;
        }

        var claim = new ClaimServerSupportGiftRequestDTO { claimServerSupportGiftId = gift.serverSupportGiftId };
        // The request is hashed for the owner but carries the stranger's token, and the mismatch
        // is refused.
        Assert.Equal(ReturnCodes.InvalidHash, Ask(Config, owner, ServerPaths.ClaimServerSupportGift, claim));
        // This claim is properly made by the stranger, so it passes the hash check and must fail
        // on whose gift it is.
        Assert.Null(
            game.Ask<ClaimServerSupportGiftResponseDTO>(done =>
                Network.ClaimServerSupportGiftRequest(gift.serverSupportGiftId, done)
            ).claimedServerSupportGift
        );
        // The purchase server hashes with its own salt id, so here the owner's id in the record
        // has to be checked against the token.
        var verification = new VerifyStoreInAppPurchaseRequestDTO { userId = owner };
        Assert.Equal(
            ReturnCodes.PaymentMissingUserId,
            Ask(purchases, purchases.ProductionHashSaltId, ServerPaths.VerifyStoreInAppPurchase, verification)
        );

        // The restart is expected to bring the owner back, and the gift must still be waiting for
        // them unclaimed.
        game.Restart();
        game.WaitForSignIn().Step(2);
        Assert.Single(
            game.Ask<GetServerSupportGiftsResponseDTO>(Network.GetServerSupportGiftsRequest).earnedServerSupportGiftList
        );
    }

    [Fact]
    public void AReceiptIsAcceptedOnceRecognisedAfterwardsAndRefusedWhenForged()
    {
        using var game = SignedIn();
        var receipt = Service<ReceiptIssuer>().Issue(ProductTypes.CoinPack1, "coins.small", "order-1", 1.99f);

        // The refused cases are another product, an altered order number, a receipt issued with
        // another key and an empty text. They come before the valid use to show that a refusal
        // does not spend the receipt.
        Assert.Equal(ReturnCodes.IAPVerifyFailed, game.Verify(receipt, ProductTypes.CoinPack6));
        Assert.Equal(ReturnCodes.IAPVerifyFailed, game.Verify(receipt.Replace("order-1", "order-2")));
        Assert.Equal(
            ReturnCodes.IAPVerifyFailed,
            game.Verify(new ReceiptIssuer(() => "guess").Issue(ProductTypes.CoinPack1, "", "order-3", 0))
        );
        Assert.Equal(ReturnCodes.IAPVerifyFailed, game.Verify(""));
        Assert.Equal(ReturnCodes.OK, game.Verify(receipt));

        // The restart shows that used receipts are remembered in storage and not only in memory.
        game.Restart();
        Assert.Equal(ReturnCodes.AlreadyPurchased, game.WaitForSignIn().Verify(receipt));
    }

    [Fact]
    public void TheSeasonAndTheRaceFollowThePlayersCalendar()
    {
        using var game = SignedIn();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        // With the zone three hours ahead, 22:00 on 31 March is 01:00 on 1 April for the player,
        // so both the season and the race must already be April's.
        game.Clock.UtcNow = new DateTime(2026, 3, 31, 22, 0, 0, DateTimeKind.Utc);

        var season = game.Ask<GetFenwaPassEventResponseDTO>(Network.GetFenwaPassEventRequest).fenwaPassEventData;
        var race = game.Ask<GetRiverRushEventResponseDTO>(Network.GetRiverRushEventRequest).riverRushEventData;

        Assert.Equal(
            ("season-2026-04", Timestamp(new(2026, 4, 30, 23, 59, 59))),
            (season.fenwaPassId, season.endTimestamp)
        );
        Assert.Equal(
            ("river-rush-2026-04-01", Timestamp(new(2026, 4, 1, 23, 59, 59))),
            (race.riverRushId, race.endTimestamp)
        );

        // The player's local time is counted from the epoch as if it were UTC, without taking off
        // the three hours; the events' end timestamps follow the same rule.
        static int Timestamp(DateTime time) => (int)(time - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>
    /// Each text has one fault: plain http to a host other than loopback, a scheme that is not http
    /// or https, a cipher key that is too short, or no JSON at all. The next test shows the
    /// accepted forms.
    /// </summary>
    [Theory]
    [InlineData("""{"gameServer":{"url":"http://example.test"}}""")]
    [InlineData("""{"purchaseServer":{"url":"ftp://127.0.0.1"}}""")]
    [InlineData("""{"gameServer":{"cipherKey":"abc"}}""")]
    [InlineData("not JSON")]
    public void AFaultyServerFileIsReportedAndTheLocalServerIsUsed(string text)
    {
        using var game = StartWithServerFile(text).WaitForSignIn();

        Assert.Contains(game.Log, entry => entry.Message.StartsWith("Ignoring server.json"));
        Assert.Equal(ReturnCodes.OK, game.AskServerInfo());
    }

    [Fact]
    public void TheServerFileCanNameAnotherServerWhichThenDecidesWhetherTheGameIsOnline()
    {
        // Port 0 lets the system pick a free one. The listener never answers a request, so being
        // able to connect is enough to count as online.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}";
        var key = new string('a', 64);
        using var game = TestGame.Launch(new() { ServerHosting = ServerHosting.Loopback });
        // The address is written with a slash at the end and expected without it, so the setting
        // has to be trimmed on reading.
        WriteServerFile(
            game,
            $$$"""{"gameServer":{"url":"{{{url}}}/","cipherKey":"{{{key}}}"},"purchaseServer":{"url":"https://shop.example.test"}}"""
        );

        game.Step(3);
        var settings = Service<IServerSettings>();
        Assert.Equal((url, key), (settings.GameServer.ProductionServerUrl, settings.GameServer.ProductionCipherKey));
        Assert.Equal("https://shop.example.test", settings.PurchaseServer.ProductionServerUrl);
        Assert.True(Service<IReachability>().IsOnline);

        // Once the named server is gone the game must be offline; it may not fall back to the
        // local one.
        listener.Stop();
        game.Restart();
        Assert.False(Network.IsNetworkConnectionAvailable());
    }

    /// <summary>
    /// Awaits the post while the game runs. A failed request yields null instead of throwing, which
    /// callers read as no answer.
    /// </summary>
    private static HttpAnswer? Send(TestGame game, HttpPost post) =>
        game.Ask<HttpAnswer?>(done =>
            game.Runtime.Await(Service<IHttpService>().PostAsync(post, default), task => done(task.ResultOrDefault()))
        );

    private static TestGame StartWithServerFile(string text)
    {
        var game = TestGame.Launch();
        WriteServerFile(game, text);
        game.WaitForMenu();
        return game;
    }

    private static void WriteServerFile(TestGame game, string text) =>
        File.WriteAllText(Path.Combine(game.Device.DataFolder, "server.json"), text);
}
