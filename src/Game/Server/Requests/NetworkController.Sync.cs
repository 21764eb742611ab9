namespace FenwaDrift.Game.Server;

public sealed partial class NetworkController
{
    public void SyncDefaultRequest(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        SyncDefaultRequestParamsDTO syncDefaultRequestParams,
        Action<SyncDefaultResponseDTO>? onComplete
    ) =>
        SendSync(
            ServerPaths.SyncDefault,
            new SyncDefaultRequestDTO { syncDefaultRequestParams = syncDefaultRequestParams },
            serverSyncType,
            requestId,
            requestTimestamp,
            onComplete
        );

    public void SyncUserInfoRequest(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        SyncUserInfoRequestParamsDTO syncUserInfoRequestParams,
        Action<SyncUserInfoResponseDTO>? onComplete
    ) =>
        SendSync(
            ServerPaths.SyncUserInfo,
            new SyncUserInfoRequestDTO { syncUserInfoRequestParams = syncUserInfoRequestParams },
            serverSyncType,
            requestId,
            requestTimestamp,
            onComplete
        );

    public void SyncResourcesRequest(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        SyncResourcesRequestParamsDTO syncResourcesRequestParams,
        Action<SyncResourcesResponseDTO>? onComplete
    ) =>
        SendSync(
            ServerPaths.SyncResources,
            new SyncResourcesRequestDTO { syncResourcesRequestParams = syncResourcesRequestParams },
            serverSyncType,
            requestId,
            requestTimestamp,
            onComplete
        );

    public void SyncLevelStartRequest(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        SyncLevelStartRequestParamsDTO syncLevelStartRequestParams,
        Action<SyncLevelStartResponseDTO>? onComplete
    ) =>
        SendSync(
            ServerPaths.SyncLevelStart,
            new SyncLevelStartRequestDTO { syncLevelStartRequestParams = syncLevelStartRequestParams },
            serverSyncType,
            requestId,
            requestTimestamp,
            onComplete
        );

    public void SyncLevelEndRequest(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        SyncLevelEndRequestParamsDTO syncLevelEndRequestParams,
        Action<SyncLevelEndResponseDTO>? onComplete
    ) =>
        SendSync(
            ServerPaths.SyncLevelEnd,
            new SyncLevelEndRequestDTO { syncLevelEndRequestParams = syncLevelEndRequestParams },
            serverSyncType,
            requestId,
            requestTimestamp,
            onComplete
        );

    public void SyncEverythingRequest(
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        SyncEverythingRequestParamsDTO syncEverythingRequestParams,
        Action<SyncEverythingResponseDTO>? onComplete
    ) =>
        SendSync(
            ServerPaths.SyncEverything,
            new SyncEverythingRequestDTO { syncEverythingRequestParams = syncEverythingRequestParams },
            serverSyncType,
            requestId,
            requestTimestamp,
            onComplete
        );

    private void SendSync<TResponse>(
        string path,
        BaseSyncRequestDTO request,
        ServerSyncTypes serverSyncType,
        string requestId,
        int requestTimestamp,
        Action<TResponse>? onComplete
    )
        where TResponse : BaseSyncResponseDTO, new()
    {
        request.serverSyncType = serverSyncType;
        request.requestId = requestId;
        request.requestTimestamp = requestTimestamp;
        SendToGameServer(path, request, onComplete);
    }
}
