using System.Text.Json;

namespace FenwaDrift.Game.Server;

/// <summary>The game's only client of the game server and the purchase server, and the keeper of the online status.</summary>
/// <remarks>
/// Every operation calls back once, on the main thread, with a record whose code tells the outcome. It never retries.
/// An operation remembers only its latest callback, so overlapping calls all answer to the later one.
/// </remarks>
public sealed partial class NetworkController : Component
{
    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(NetworkController));
    private readonly Dictionary<string, Delegate?> _callbackByPath = [];
    private readonly CancellationTokenSource _lifetime = new();
    private IReachability? _watched;
    private bool _wasOnline;

    public event Action<bool>? OnNetworkConnectionStatusChanged;

    /// <summary>Whether the game is online and signed in, which is what every request of a player needs.</summary>
    public bool IsReadyForRequests =>
        IsNetworkConnectionAvailable()
        && Registry.FirebaseController.Token.Length > 0
        && Registry.UserController.IsUserAuthFlowCompleted;

    public void Init() => InitializeNetworkConnectionStatusCheck();

    public bool IsNetworkConnectionAvailable() => Service<IReachability>().IsOnline;

    protected override void OnDestroy()
    {
        _watched?.StatusChanged -= OnOnlineStatusChange;
        _lifetime.Cancel();
    }

    private static ServerChannel ChannelTo(ServerConfig server) =>
        new(
            server,
            server is IAPServerConfig purchases ? purchases.ProductionHashSaltId : Registry.UserController.GetUserId()
        );

    private void InitializeNetworkConnectionStatusCheck()
    {
        if (_watched is not null)
            return;
        _watched = Service<IReachability>();
        _wasOnline = _watched.IsOnline;
        _watched.StatusChanged += OnOnlineStatusChange;
    }

    private void OnOnlineStatusChange(bool isOnline)
    {
        if (isOnline == _wasOnline)
            return;
        _wasOnline = isOnline;
        OnNetworkConnectionStatusChanged.SafeInvoke(isOnline);
    }

    private void SendToGameServer<T>(string path, BaseRequestDTO request, Action<T>? onComplete)
        where T : BaseResponseDTO, new() =>
        Send(Registry.ServerConfigController.GameServerConfig, path, request, onComplete);

    private void SendToPurchaseServer<T>(string path, BaseRequestDTO request, Action<T>? onComplete)
        where T : BaseResponseDTO, new() =>
        Send(Registry.ServerConfigController.IAPServerConfig, path, request, onComplete);

    private void Send<T>(ServerConfig server, string path, BaseRequestDTO request, Action<T>? onComplete)
        where T : BaseResponseDTO, new()
    {
        _callbackByPath[path] = onComplete;
        request.salt = HashStringHelper.GetSalt();
        var config = Registry.ConfigController;
        var post = ChannelTo(server)
            .Seal(path, request, Registry.FirebaseController.Token, TimeSpan.FromSeconds(config.ConnectionTimeout));

        var giveUp = CancellationTokenSource.CreateLinkedTokenSource(_lifetime.Token);
        Routine? timeout = null;
        timeout = After(Wait.RealSeconds(config.Timeout), () => Finish(null));
        Await(
            Service<IHttpService>().PostAsync(post, giveUp.Token),
            task =>
            {
                if (!giveUp.IsCancellationRequested)
                    Finish(task.ResultOrDefault());
            }
        );

        void Finish(HttpAnswer? answer)
        {
            timeout?.Stop();
            giveUp.Cancel();
            giveUp.Dispose();
            var response = ValidateAndParse<T>(server, answer);
            ((Action<T>?)_callbackByPath[path]).SafeInvoke(response);
        }
    }

    private T ValidateAndParse<T>(ServerConfig server, HttpAnswer? answer)
        where T : BaseResponseDTO, new()
    {
        var isGameServer = server is GameServerConfig;
        try
        {
            var (record, isAuthentic) = ChannelTo(server).Open<T>(answer);
            if (isAuthentic && isGameServer)
                Registry.TimeController.SetServerTimestampInSeconds(record.serverTimestamp);
            return record;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            var step = isGameServer ? "ValidateAndParseGameServerResponse" : "ValidateAndParseIAPServerResponse";
            _log.Log(OrvexLogLevels.Error, $"{step} -> Exception: {exception.Message}");
            return new T();
        }
    }
}
