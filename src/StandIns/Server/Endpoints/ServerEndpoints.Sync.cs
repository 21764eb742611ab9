/*
 * Answers the sync requests, in which a device sends its state and is told the server's. Sync is
 * the shared path: it refuses a device that IsBehind, and otherwise notes the device, keeps what
 * it sent, saves the player and describes the result. SyncDefault differs for a device that is
 * behind, which gets the full player through HandOver instead of an empty refusal. Echo completes
 * the answers with the code and the request's own markings.
 */
namespace FenwaDrift.StandIns;

internal sealed partial class ServerEndpoints
{
    private BaseResponseDTO SyncDefault(Caller caller, SyncDefaultRequestDTO request)
    {
        var player = caller.Player;
        // Sync makes the same check again, with the same result, because nothing has changed in
        // between. Its answer carries no player data, since the device's state has just been
        // accepted.
        if (!IsBehind(player, request.syncDefaultRequestParams))
            return Sync(player, request, request.syncDefaultRequestParams, () => new SyncDefaultResponseDTO());

        // The device stays "behind" until it has taken the snapshot and says so with its override flag.
        var response = new SyncDefaultResponseDTO { syncDefaultResponseParams = { userData = HandOver(player) } };
        // Nothing that the device sent is kept here, and LastDeviceId stays as it was, so the
        // snapshot is not overwritten by older state.
        return Echo(request, response, ReturnCodes.SyncedUserAssignedToLastRequestSender);
    }

    /// <summary>
    /// The description is passed as a function because Sync calls it after Keep. Built beforehand,
    /// it would show the player as they were before this request.
    /// </summary>
    private BaseResponseDTO SyncUserInfo(Caller caller, SyncUserInfoRequestDTO request) =>
        Sync(
            caller.Player,
            request,
            request.syncUserInfoRequestParams,
            () =>
                new SyncUserInfoResponseDTO
                {
                    syncUserInfoResponseParams = caller.Player.DescribeAs<SyncUserInfoResponseParamsDTO>(),
                }
        );

    private BaseResponseDTO SyncResources(Caller caller, SyncResourcesRequestDTO request) =>
        Sync(
            caller.Player,
            request,
            request.syncResourcesRequestParams,
            () =>
                new SyncResourcesResponseDTO
                {
                    syncResourcesResponseParams = caller.Player.DescribeAs<SyncResourcesResponseParamsDTO>(),
                }
        );

    private BaseResponseDTO SyncLevelStart(Caller caller, SyncLevelStartRequestDTO request) =>
        Sync(
            caller.Player,
            request,
            request.syncLevelStartRequestParams,
            () =>
                new SyncLevelStartResponseDTO
                {
                    syncLevelStartResponseParams = caller.Player.DescribeAs<SyncLevelStartResponseParamsDTO>(),
                }
        );

    private BaseResponseDTO SyncLevelEnd(Caller caller, SyncLevelEndRequestDTO request) =>
        Sync(
            caller.Player,
            request,
            request.syncLevelEndRequestParams,
            () =>
                new SyncLevelEndResponseDTO
                {
                    syncLevelEndResponseParams = caller.Player.DescribeAs<SyncLevelEndResponseParamsDTO>(),
                }
        );

    /// <summary>
    /// Despite its name, this gives a device that is behind an empty response, as the other partial
    /// syncs do; the snapshot comes from SyncDefault.
    /// </summary>
    private BaseResponseDTO SyncEverything(Caller caller, SyncEverythingRequestDTO request) =>
        Sync(
            caller.Player,
            request,
            request.syncEverythingRequestParams,
            () =>
                new SyncEverythingResponseDTO
                {
                    syncEverythingResponseParams = caller.Player.DescribeAs<SyncEverythingResponseParamsDTO>(),
                }
        );

    private BaseSyncResponseDTO Sync<TResponse>(
        ServerPlayer player,
        BaseSyncRequestDTO request,
        BaseSyncRequestParamsDTO parameters,
        Func<TResponse> describe
    )
        where TResponse : BaseSyncResponseDTO, new()
    {
        // Checked before anything is written. Say A synced last and a full snapshot exists: B
        // without the override flag is refused, while B with the flag is accepted and becomes the
        // last device, after which A is the one behind.
        if (IsBehind(player, parameters))
            return Echo(request, new TResponse(), ReturnCodes.SyncedUserDifferentFromLastRequestSender);
        // Set before Keep, so that the device id and the new data reach the store in one save.
        player.LastDeviceId = parameters.localUserId;
        Keep(player, parameters);
        return Echo(request, describe(), ReturnCodes.OK);
    }

    /// <summary>
    /// Whether another device has synced since this one. Without a full snapshot there is nothing that could replace
    /// the sender's record, so the sender is taken to be right.
    /// </summary>
    private static bool IsBehind(ServerPlayer player, BaseSyncRequestParamsDTO sender) =>
        player.HasFullSnapshot
        && player.LastDeviceId != sender.localUserId
        && !sender.shouldServerSyncRequestDeviceIdOverride;

    /// <summary>
    /// Used for refusals as well as successes, so both carry the request's sync type, id and
    /// timestamp unchanged.
    /// </summary>
    private static BaseSyncResponseDTO Echo(BaseSyncRequestDTO request, BaseSyncResponseDTO response, ReturnCodes code)
    {
        response.returnCode = code;
        response.serverSyncType = request.serverSyncType;
        response.requestId = request.requestId;
        response.requestTimestamp = request.requestTimestamp;
        return response;
    }

    /// <summary>
    /// Merges the parameters into the player and then saves it whole, including changes that the
    /// caller made to it just before.
    /// </summary>
    private void Keep(ServerPlayer player, object parameters)
    {
        player.Keep(parameters);
        store.SavePlayer(player);
    }
}
