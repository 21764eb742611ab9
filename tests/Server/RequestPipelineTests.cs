using System.Net;
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

public sealed class RequestPipelineTests
{
    /// <summary>
    /// Each entry rewrites the server's finished reply before the game reads it; returning null
    /// drops the connection instead.
    /// </summary>
    private static readonly Dictionary<string, Func<ServerReply, ServerReply?>> Spoilers = new()
    {
        ["hash in upper case"] = reply => reply with { Hash = reply.Hash!.ToUpperInvariant() },
        ["no hash"] = reply => reply with { Hash = null },
        ["another hash"] = reply => reply with { Hash = new string('0', 40) },
        ["status 401"] = reply => reply with { Status = HttpStatusCode.Unauthorized },
        ["status 500"] = reply => reply with { Status = HttpStatusCode.InternalServerError },
        ["empty body"] = reply => reply with { Body = "" },
        ["dropped connection"] = _ => null,
        ["not JSON"] = reply => reply with { Body = "<html>" },
        ["empty envelope"] = reply => reply with { Body = "{}" },
        ["another cipher"] = reply => reply with { Body = """{"encryptedResponseJson":"AAAA"}""" },
        ["endless body"] = reply => reply with { Body = new string(' ', 2_000_000) + reply.Body },
    };

    /// <summary>
    /// Hash case is ignored, while a missing or different hash is InvalidHash. A failed, empty or
    /// oversized reply is InvalidResponse, and a body that arrives but cannot be unwrapped is
    /// reported as NotSent.
    /// </summary>
    [Theory]
    [InlineData("hash in upper case", ReturnCodes.OK)]
    [InlineData("no hash", ReturnCodes.InvalidHash)]
    [InlineData("another hash", ReturnCodes.InvalidHash)]
    [InlineData("status 401", ReturnCodes.Unauthorized)]
    [InlineData("status 500", ReturnCodes.InvalidResponse)]
    [InlineData("empty body", ReturnCodes.InvalidResponse)]
    [InlineData("dropped connection", ReturnCodes.InvalidResponse)]
    [InlineData("endless body", ReturnCodes.InvalidResponse)]
    [InlineData("not JSON", ReturnCodes.NotSent)]
    [InlineData("empty envelope", ReturnCodes.NotSent)]
    [InlineData("another cipher", ReturnCodes.NotSent)]
    public void OnlyAnAuthenticAnswerCountsOrSetsTheTime(string spoiler, ReturnCodes expected)
    {
        using var game = SignedIn(hosting: ServerHosting.Loopback);
        // Set after sign-in, so the game's server time can move ahead only if the tampered answer
        // is accepted.
        game.Server.ClockOffset = TimeSpan.FromHours(1);
        game.Server.Tamper = Spoilers[spoiler];

        Assert.Equal(expected, game.AskServerInfo());
        Assert.Equal(expected == ReturnCodes.OK, IsServerTimeAhead());
    }

    [Fact]
    public void ARefusalFromTheGameServerSetsTheTimeAndThePurchaseServerNeverDoes()
    {
        using var game = SignedIn();
        game.Server.ClockOffset = TimeSpan.FromHours(1);

        // The purchase check is refused while the clock offset is already set, yet the time stays
        // put. The refusal of the server info request below does move it.
        Assert.Equal(ReturnCodes.IAPVerifyFailed, game.Verify("forged"));
        Assert.False(IsServerTimeAhead());

        game.Server.Answer(ServerPaths.GetServerInfo, ReturnCodes.TooManyRequest);
        Assert.Equal(ReturnCodes.TooManyRequest, game.AskServerInfo());
        Assert.True(IsServerTimeAhead());
    }

    [Theory]
    [InlineData(ServerHosting.InProcess)]
    [InlineData(ServerHosting.Loopback)]
    public void ASlowServerHoldsNoFrameAndIsGivenUpOnceAfterFifteenSeconds(ServerHosting hosting)
    {
        using var game = SignedIn(hosting: hosting);
        game.WaitsForBackgroundWork = false;
        game.Server.Faults.Stall();
        List<ReturnCodes> answers = [];

        Network.GetServerInfoRequest(response => answers.Add(response.returnCode));
        // The limit is bracketed: nothing has answered at 14.9 seconds, and the failure is there
        // at 15.1.
        game.Run(14.9f);
        Assert.Empty(answers);
        game.Run(0.2f);
        Assert.Equal([ReturnCodes.InvalidResponse], answers);

        game.Server.Faults.Resume();
        game.WaitsForBackgroundWork = true;
        game.Step(2);
        // The stalled answer may come through after the resume, but the callback has already had
        // its failure and must not run again.
        Assert.Single(answers);
        Assert.Equal(ReturnCodes.OK, game.AskServerInfo());
    }

    [Fact]
    public void OverlappingCallsOfOneOperationBothAnswerToTheLaterCallback()
    {
        using var game = SignedIn();
        List<string> called = [];

        Network.GetServerInfoRequest(_ => called.Add("first"));
        Network.GetRiverRushEventRequest(_ => called.Add("other"));
        Network.GetServerInfoRequest(_ => called.Add("second"));
        game.Step();

        // The second GetServerInfoRequest replaces the callback of the first while both requests
        // still go out, so "second" runs twice and "first" not at all.
        Assert.Equal(["second", "other", "second"], called);
    }

    [Fact]
    public void WithTheServerDownTheGameStartsOfflineAndSignsInWhenItReturns()
    {
        // The server is taken down in Prepare, before the game's first request, so the whole start
        // happens offline.
        using var game = TestGame.Start(
            device: new() { Prepare = runtime => runtime.Services.Get<LocalGameServer>().IsDown = true }
        );
        // Subscribed after the offline start, so the one change recorded is the return of the
        // connection.
        List<bool> changes = [];
        Network.OnNetworkConnectionStatusChanged += changes.Add;

        game.Run(5);
        Assert.False(Network.IsNetworkConnectionAvailable());
        Assert.False(Users.IsUserAuthFlowCompleted);
        Assert.Equal(ReturnCodes.InvalidResponse, game.AskServerInfo());

        game.Server.IsDown = false;
        game.Server.IsDown = false;
        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
        Assert.Equal([true], changes);
    }

    [Fact]
    public void AnAnswerToARegistryThatWasRestartedAwayIsDropped()
    {
        using var game = SignedIn();
        game.WaitsForBackgroundWork = false;
        game.Server.Faults.Stall();
        var isAnswered = false;
        Network.GetServerInfoRequest(_ => isAnswered = true);

        // Replaces the registry while the request is still stalled; its answer then belongs to
        // controllers that are no longer current.
        Registry.RestartGame();
        game.Step();
        game.Server.Faults.Resume();
        game.WaitsForBackgroundWork = true;
        game.WaitForMenu();

        Assert.False(isAnswered);
        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
    }

    /// <summary>
    /// An accepted offset gives a difference of about 3600 seconds and an ignored one about 0, so
    /// 3500 leaves 100 seconds of slack.
    /// </summary>
    private static bool IsServerTimeAhead() =>
        Registry.TimeController.GetServerUTCTimestampInSeconds()
            - Registry.TimeController.GetClientUTCTimestampInSeconds()
        > 3500;
}
