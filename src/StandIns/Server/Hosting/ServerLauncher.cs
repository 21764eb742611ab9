/*
 * Loads the server choice, starts a loopback host if an address is missing, then publishes the
 * configurations and keeps an online flag. The constructor only posts the launch; LaunchAsync does
 * the slow part through hosting.Run, and OnLaunched takes its result. From then on the flag
 * follows the local server's IsDown, or a repeated TCP probe when the game server is elsewhere.
 * Until a launch succeeds the configurations are blank and the flag is false.
 */
using System.Net.Sockets;

namespace FenwaDrift.StandIns;

/// <summary>Starts the local server beside the first frame, unless others are chosen, and watches the game server.</summary>
internal sealed class ServerLauncher : IServerSettings, IReachability, IDisposable
{
    private static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    private readonly Runtime _runtime;
    private readonly ServerHosting _hosting;
    private readonly LocalGameServer _server;
    private readonly LocalAuthService _auth;
    private readonly CancellationTokenSource _lifetime = new();
    private LoopbackHost? _host;
    private Task? _launch;

    public ServerLauncher(
        Runtime runtime,
        ServerHosting hosting,
        LocalGameServer server,
        LocalAuthService auth,
        Lazy<InstallationKeys> keys
    )
    {
        (_runtime, _hosting, _server, _auth) = (runtime, hosting, server, auth);
        runtime.Post(() =>
        {
            // The keys are read inside the delegate, so with Loopback hosting that work is on a
            // pool thread too.
            var launch = hosting.Run(() => LaunchAsync(keys.Value));
            _launch = launch;
            runtime.Await(launch, OnLaunched);
        });
    }

    public event Action<bool>? StatusChanged;

    public GameServerConfig GameServer { get; private set; } = new();
    public IAPServerConfig PurchaseServer { get; private set; } = new();
    public bool IsOnline { get; private set; }

    public void Dispose()
    {
        // Cancelling ends the probing, because a cancelled delay skips its continuation. The host
        // is disposed only after the launch has ended, since LaunchAsync may still be assigning
        // it; WaitAny, unlike Wait, does not throw when the launch failed.
        _lifetime.Cancel();
        // A launch takes a fraction of a second, and must not outlive the files it works on.
        if (_launch is not null)
            Task.WaitAny(_launch);
        _host?.Dispose();
    }

    private async Task<Launch> LaunchAsync(InstallationKeys keys)
    {
        var choice = ServerChoice.Load(_runtime, keys);
        // Must be read before the empty addresses are filled in below; afterwards a local server
        // looks like a chosen one.
        var isGameServerLocal = choice.gameServer.url == "";
        var local = new[] { choice.gameServer, choice.purchaseServer }.Where(access => access.url == "").ToList();
        if (local.Count > 0)
        {
            // The keys must be in place before the host can take a request. One host answers for
            // both servers when both are local.
            _server.Configure(choice);
            _host =
                _hosting == ServerHosting.Loopback
                    ? await LoopbackHost.StartAsync(_server).ConfigureAwait(false)
                    : null;
            local.ForEach(access => access.url = _host?.Url ?? InProcessHandler.Url);
        }
        return new(choice, isGameServerLocal);
    }

    private void OnLaunched(Task<Launch> task)
    {
        if (!task.TryGetResult(out var launch))
        {
            _runtime.Log.Error($"The local server could not start: {task.Exception?.InnerException?.Message}");
            return;
        }
        GameServer = launch.Choice.gameServer.ToConfig<GameServerConfig>();
        PurchaseServer = launch.Choice.purchaseServer.ToConfig<IAPServerConfig>();
        if (launch.IsGameServerLocal)
        {
            // The event tells only of later settings, so the present state is applied once by
            // hand.
            _server.IsDownChanged += () => SetOnline(!_server.IsDown);
            SetOnline(!_server.IsDown);
        }
        else
        {
            _auth.TakesHandedAccounts = true;
            Probe(new Uri(GameServer.ProductionServerUrl));
        }
    }

    private void Probe(Uri address) =>
        _runtime.Await(
            Task.Run(() => ConnectAsync(address)),
            connection =>
            {
                // A refused connection and one that outlasts ProbeTimeout both count as offline.
                // The next probe is timed from this result, so probes do not overlap, and an
                // unresponsive server is tried about every 8 seconds: 3 of waiting and 5 of delay.
                SetOnline(connection.IsCompletedSuccessfully);
                Task.Delay(ProbeInterval, _lifetime.Token)
                    .ContinueWith(_ => _runtime.Post(() => Probe(address)), TaskContinuationOptions.NotOnCanceled);
            }
        );

    private static async Task ConnectAsync(Uri address)
    {
        using var patience = new CancellationTokenSource(ProbeTimeout);
        using var client = new TcpClient();
        await client.ConnectAsync(address.DnsSafeHost, address.Port, patience.Token).ConfigureAwait(false);
    }

    private void SetOnline(bool isOnline)
    {
        // IsOnline starts as false, so a first failed probe raises no event.
        if (isOnline == IsOnline)
            return;
        IsOnline = isOnline;
        StatusChanged.SafeInvoke(isOnline);
    }

    private sealed record Launch(ServerChoice Choice, bool IsGameServerLocal);
}
