using System.Collections.Concurrent;
using System.Net;

namespace FenwaDrift.StandIns;

/// <summary>The game server and the purchase server in one: opens a request, checks it, and seals its answer.</summary>
public sealed class LocalGameServer : IDisposable
{
    public const int MaxBodyBytes = 64 * 1024;

    private readonly Runtime _runtime;
    private readonly AccountDirectory _accounts;
    private readonly ServerEndpoints _endpoints;
    private readonly ConcurrentDictionary<string, BaseResponseDTO> _chosenAnswers = [];
    private readonly Lock _oneAtATime = new();
    private ServerChoice _choice = new();

    internal LocalGameServer(Runtime runtime, ServerHosting hosting, AccountDirectory accounts, ReceiptIssuer receipts)
    {
        (_runtime, _accounts) = (runtime, accounts);
        Faults = new(hosting);
        Store = new(runtime, hosting);
        _endpoints = new(Store, accounts, receipts);
    }

    /// <summary>Raised, on any thread, with the path and record of every request that passed the checks.</summary>
    public event Action<string, BaseRequestDTO>? Received;

    internal event Action? IsDownChanged;

    public ServerStore Store { get; }

    /// <summary>Makes the server stall, or fail with status 500.</summary>
    public Faults Faults { get; }

    /// <summary>While set, connections are dropped and the game is offline. Set it on the main thread.</summary>
    public bool IsDown
    {
        get;
        set
        {
            field = value;
            IsDownChanged.SafeInvoke();
        }
    }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>Spoils every reply after its request was served; none drops the connection.</summary>
    public Func<ServerReply, ServerReply?>? Tamper { get; set; }

    /// <summary>Changes the JSON of every answer before it is sealed, so that the game takes it for authentic.</summary>
    public Func<string, string>? Rewrite { get; set; }

    /// <summary>Answers a path of <see cref="ServerPaths"/> with this code from now on, and does nothing else.</summary>
    public void Answer(string path, ReturnCodes code) => Answer(path, new BareResponse(code));

    public void Answer(string path, BaseResponseDTO response) => _chosenAnswers[path] = response;

    public void AnswerNormally() => _chosenAnswers.Clear();

    public void Dispose() => Store.Dispose();

    internal void Configure(ServerChoice choice) => _choice = choice;

    /// <summary>Completes with none when the connection is to be dropped.</summary>
    internal async Task<ServerReply?> HandleAsync(ServerCall call, CancellationToken aborted)
    {
        if (IsDown)
            return null;
        try
        {
            var reply = await Faults.Run(() => Handle(call), aborted).ConfigureAwait(false);
            return Tamper is { } tamper ? tamper(reply) : reply;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            _runtime.Post(() => _runtime.Log.Error($"The local server failed: {exception.Message}"));
            return new(HttpStatusCode.InternalServerError);
        }
    }

    private ServerReply Handle(ServerCall call)
    {
        if (call.Body.Length > MaxBodyBytes)
            return new(HttpStatusCode.RequestEntityTooLarge);
        if (_endpoints.Find(call.Path) is not { } endpoint)
            return new(HttpStatusCode.NotFound);
        if (_accounts.ReadIdToken(call.Token) is not { } userId)
            return new(HttpStatusCode.Unauthorized);

        var seal =
            call.Path == ServerPaths.VerifyStoreInAppPurchase
                ? new ServerSeal(_choice.purchaseServer, _choice.purchaseServer.hashSaltId)
                : new ServerSeal(_choice.gameServer, userId);
        if (!seal.TryOpen(call, endpoint, out var request))
            return new(HttpStatusCode.BadRequest);

        lock (_oneAtATime)
        {
            var now = TimeZoneInfo.ConvertTime(
                new DateTimeOffset(_runtime.Clock.UtcNow + ClockOffset, TimeSpan.Zero),
                _runtime.Clock.Zone
            );
            var response = request is null
                ? new BareResponse(ReturnCodes.InvalidHash)
                : Serve(call.Path, endpoint, request, new(Store.LoadPlayer(userId), now));
            response.serverTimestamp = (int)now.ToUnixTimeSeconds();
            response.isSuccess = response.returnCode == ReturnCodes.OK;
            return seal.Close(response, Rewrite);
        }
    }

    private BaseResponseDTO Serve(string path, Endpoint endpoint, BaseRequestDTO request, Caller caller)
    {
        Received.SafeInvoke(path, request);
        return _chosenAnswers.GetValueOrDefault(path) ?? endpoint.Serve(caller, request);
    }
}
