namespace FenwaDrift.Game.Server;

/// <summary>What every sync request begins with.</summary>
public abstract class BaseSyncRequestDTO : BaseRequestDTO
{
    public ServerSyncTypes serverSyncType;
    public string requestId = "";
    public int requestTimestamp;
}

/// <summary>What every sync response begins with: an echo of its request.</summary>
public abstract class BaseSyncResponseDTO : BaseResponseDTO
{
    public ServerSyncTypes serverSyncType;
    public string requestId = "";
    public int requestTimestamp;
}

/// <summary>Which device sends a sync, and whether it claims the account from the one that sent the last.</summary>
public abstract class BaseSyncRequestParamsDTO
{
    public bool shouldServerSyncRequestDeviceIdOverride;
    public string localUserId = "";
}

/// <summary>Asks whether this device is still in step with the server.</summary>
public sealed class SyncDefaultRequestDTO : BaseSyncRequestDTO
{
    public SyncDefaultRequestParamsDTO syncDefaultRequestParams = new();
}

public sealed class SyncDefaultResponseDTO : BaseSyncResponseDTO
{
    public SyncDefaultResponseParamsDTO syncDefaultResponseParams = new();
}

public sealed class SyncDefaultRequestParamsDTO : BaseSyncRequestParamsDTO;

public sealed class SyncDefaultResponseParamsDTO
{
    public UserDataDTO? userData;
}
