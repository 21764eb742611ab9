namespace FenwaDrift.Game.Server;

/// <summary>Keeps the server's copy of the player up to date, one request at a time, newest change first.</summary>
public sealed partial class ServerSyncController : Component
{
    private const float MinWaitSeconds = 1;
    private const double SyncAfterAwaySeconds = 300;

    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(ServerSyncController));
    private List<ServerSyncTypes> _waiting = [];
    private bool _isRequestInProgress;
    private double _pausedAt;
    private Routine? _sendLoop;

    public event Action<ServerSyncTypes>? OnServerSyncSuccess;
    public event Action<ServerSyncTypes>? OnServerSyncFail;
    public event Action? OnServerFullSyncSuccess;

    private static UserController Users => Registry.UserController;

    private bool CanSend =>
        Registry.NetworkController.IsReadyForRequests && !_isRequestInProgress && _waiting.Count > 0;

    /// <summary>Notes that a part of the player has changed. Nothing is sent yet.</summary>
    public void TriggerServerSyncType(ServerSyncTypes serverSyncType)
    {
        if (_waiting.Contains(serverSyncType))
            return;
        _waiting.Add(serverSyncType);
        Users.AddWaitingServerSyncType(serverSyncType);
    }

    /// <summary>Sends the most recently queued kind, when the server can be reached and no request is out.</summary>
    public void ForceToSyncImmediately()
    {
        if (CanSend)
            ProcessWaitingServerSyncQueue();
    }

    /// <summary>Adopts the stored queue and from then on sends whatever is queued, unasked.</summary>
    public void InitializeServerSync()
    {
        _waiting = [.. Users.LocalUserData.WaitingServerSyncTypesList];
        _sendLoop?.Stop();
        _sendLoop = StartRoutine(CheckWaitingServerSyncQueueLoop());
    }

    public bool IsServerFullySynced() =>
        Registry.NetworkController.IsNetworkConnectionAvailable()
        && Users.IsUserAuthFlowCompleted
        && !_isRequestInProgress
        && IsWaitingServerSyncTypesListEmpty();

    public bool IsWaitingServerSyncTypesListEmpty() => _waiting.Count == 0;

    public void ClearAllServerSyncTypes()
    {
        _waiting.Clear();
        Users.ResetWaitingServerSyncTypesList();
    }

    public void RemoveServerSyncType(ServerSyncTypes serverSyncType)
    {
        if (_waiting.Remove(serverSyncType))
            Users.RemoveWaitingServerSyncType(serverSyncType);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            _pausedAt = Stage.Clock.SecondsSinceStart;
        }
        else if (Users.IsUserDataLoaded && Stage.Clock.SecondsSinceStart - _pausedAt > SyncAfterAwaySeconds)
        {
            TriggerServerSyncType(ServerSyncTypes.Default);
            ForceToSyncImmediately();
        }
    }

    private IEnumerator<Wait> CheckWaitingServerSyncQueueLoop()
    {
        var untilSendable = Wait.Until(() => CanSend);
        while (true)
        {
            yield return untilSendable;
            yield return Wait.Seconds(_waitSeconds);
            ProcessWaitingServerSyncQueue();
        }
    }
}
