/*
 * Turns the newest waiting kind into one network call and decides from the return code what
 * follows. ProcessWaitingServerSyncQueue picks the kind, Send builds the parameters and raises
 * _isRequestInProgress, and OnRequestFinished leads to success, resync, account switch or failure.
 * While that flag is up nothing else is sent, so a path that lets play go on has to lower it.
 * Failures and resyncs share one count, and the send loop sits out the wait derived from it before
 * its next request.
 */
namespace FenwaDrift.Game.Server;

public sealed partial class ServerSyncController
{
    // A server keeps handing over the account that it was refused, at every default sync: it is tried once a run.
    private static readonly StageLocal<HashSet<(string, string)>> s_refusedHandovers = new(() => []);

    private int _failCount;
    private float _waitSeconds;
    /// <summary>
    /// Set by the first resync and cleared only by a success; it decides whether the next resync
    /// goes out at once or waits.
    /// </summary>
    private bool _hasResyncedSinceSuccess;
    private Routine? _delayedResync;

    private delegate void SyncOperation<in TParams, out TResponse>(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        TParams parameters,
        Action<TResponse> onComplete
    );

    private void ProcessWaitingServerSyncQueue()
    {
        // Checked again although the send loop has just waited for a sendable state: it then
        // sleeps for _waitSeconds, and meanwhile ForceToSyncImmediately may have sent a request or
        // the queue may have been emptied.
        if (_isRequestInProgress || _waiting is not [.., var newest])
            return;
        try
        {
            SendAppropriateServerSyncRequest(newest);
        }
        catch (Exception exception)
        {
            Report(OrvexLogLevels.Error, $"ProcessWaitingServerSyncQueue error: {exception.Message}");
            // Send raises the flag before it builds the parameters, so an exception there would
            // otherwise leave it up and block later syncs. The kind stays queued for another try.
            _isRequestInProgress = false;
        }
    }

    private void SendAppropriateServerSyncRequest(ServerSyncTypes kind)
    {
        var network = Registry.NetworkController;
        switch (kind)
        {
            case ServerSyncTypes.Default:
                Send<SyncDefaultRequestParamsDTO, SyncDefaultResponseDTO>(kind, network.SyncDefaultRequest);
                break;
            case ServerSyncTypes.UserInfo:
                Send<SyncUserInfoRequestParamsDTO, SyncUserInfoResponseDTO>(kind, network.SyncUserInfoRequest);
                break;
            case ServerSyncTypes.Resources:
                Send<SyncResourcesRequestParamsDTO, SyncResourcesResponseDTO>(kind, network.SyncResourcesRequest);
                break;
            case ServerSyncTypes.LevelStart:
                Send<SyncLevelStartRequestParamsDTO, SyncLevelStartResponseDTO>(kind, network.SyncLevelStartRequest);
                break;
            case ServerSyncTypes.LevelEnd:
                Send<SyncLevelEndRequestParamsDTO, SyncLevelEndResponseDTO>(kind, network.SyncLevelEndRequest);
                break;
            case ServerSyncTypes.Everything:
                Send<SyncEverythingRequestParamsDTO, SyncEverythingResponseDTO>(kind, network.SyncEverythingRequest);
                break;
        }
    }

    private void Send<TParams, TResponse>(ServerSyncTypes kind, SyncOperation<TParams, TResponse> operation)
        where TParams : BaseSyncRequestParamsDTO, new()
        where TResponse : BaseSyncResponseDTO
    {
        // Raised before the call, so that an answer arriving during the call can lower it without
        // being overwritten.
        _isRequestInProgress = true;
        operation(
            kind,
            CommonUtil.GenerateUniqueId(),
            Registry.TimeController.GetClientUTCTimestampInSeconds(),
            ServerSyncUtilController.CreateRequestParams<TParams>(),
            response => OnRequestFinished(kind, response)
        );
    }

    private void OnRequestFinished(ServerSyncTypes kind, BaseSyncResponseDTO response)
    {
        Report(OrvexLogLevels.Warning, $"OnSend{kind}ServerSyncRequestFinished Code -> {response.returnCode}");
        // Cases are tried from the top. An assigned account that yields no switch, or whose
        // credentials were already refused in this run, falls through to the default and counts as
        // an ordinary failure.
        switch (response)
        {
            case { returnCode: ReturnCodes.OK }:
                Succeed(kind);
                break;
            case { returnCode: ReturnCodes.SyncedUserDifferentFromLastRequestSender }:
                Resync();
                break;
            case SyncDefaultResponseDTO { returnCode: ReturnCodes.SyncedUserAssignedToLastRequestSender } assigned
                when AccountSwitch.To(assigned.syncDefaultResponseParams.userData) is { } accountSwitch
                    && !s_refusedHandovers.Value.Contains(HandoverOf(accountSwitch)):
                // The request stays "in progress" until the switch is made or refused, so that nothing more is sent
                // before the restart.
                accountSwitch.Apply(isSwitched =>
                {
                    if (isSwitched)
                    {
                        Registry.RestartGame();
                        return;
                    }
                    s_refusedHandovers.Value.Add(HandoverOf(accountSwitch));
                    Fail(kind);
                });
                break;
            default:
                Fail(kind);
                break;
        }
    }

    private static (string, string) HandoverOf(AccountSwitch accountSwitch) =>
        (accountSwitch.UserData.email, accountSwitch.UserData.password);

    /// <summary>
    /// The kind is not removed from the queue, so the send loop tries again after the longer wait.
    /// </summary>
    private void Fail(ServerSyncTypes kind)
    {
        BackOff();
        OnServerSyncFail.SafeInvoke(kind);
    }

    private void Succeed(ServerSyncTypes kind)
    {
        if (Users.GetShouldServerSyncRequestDeviceIdOverride())
            Users.SetShouldServerSyncRequestDeviceIdOverride(false);
        // The state is reset and the kind removed before the events are raised, so a listener may
        // queue and send more right away. If one queues a new kind, the full-sync event below is
        // held back until the queue is empty again.
        _failCount = 0;
        _waitSeconds = MinWaitSeconds;
        _hasResyncedSinceSuccess = false;
        _isRequestInProgress = false;
        _delayedResync?.Stop();
        RemoveServerSyncType(kind);
        OnServerSyncSuccess.SafeInvoke(kind);
        if (IsWaitingServerSyncTypesListEmpty())
            OnServerFullSyncSuccess.SafeInvoke();
    }

    /// <summary>Another device has synced this account since: drop what is queued and ask where we stand.</summary>
    private void Resync()
    {
        // The order matters: BackOff lowers _isRequestInProgress, without which
        // ForceToSyncImmediately would do nothing, and clearing comes before queuing so that the
        // Default entry survives.
        BackOff();
        ClearAllServerSyncTypes();
        TriggerServerSyncType(ServerSyncTypes.Default);

        // A server that keeps giving this answer must not be asked as fast as it can reply.
        _delayedResync?.Stop();
        // The first such answer since a success is followed at once by a new request. A second in
        // a row finds the flag set and schedules its request after _waitSeconds, which BackOff has
        // just recalculated.
        if (_hasResyncedSinceSuccess)
            _delayedResync = After(Wait.Seconds(_waitSeconds), ForceToSyncImmediately);
        else
            ForceToSyncImmediately();
        _hasResyncedSinceSuccess = true;
    }

    private void BackOff()
    {
        // The count is raised before use, so the first failure passes 1 and the second 2. It is
        // shared by all kinds, and only a success sets it back to 0.
        _waitSeconds = CommonUtil.CalculateFibonacciWithAddValue(++_failCount, 1);
        _isRequestInProgress = false;
    }

    private void Report(OrvexLogLevels level, string text)
    {
        _log.Log(level, text);
        Registry.SupportLogController.Log(text, typeof(ServerSyncController), SupportLogType.INFO);
    }
}
