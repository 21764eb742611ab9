namespace FenwaDrift.Game.Server;

/// <summary>Sends gold and lives.</summary>
public sealed class SyncResourcesRequestDTO : BaseSyncRequestDTO
{
    public SyncResourcesRequestParamsDTO syncResourcesRequestParams = new();
}

public sealed class SyncResourcesResponseDTO : BaseSyncResponseDTO
{
    public SyncResourcesResponseParamsDTO syncResourcesResponseParams = new();
}

public sealed class SyncResourcesRequestParamsDTO : BaseSyncRequestParamsDTO
{
    public int goldAmount;
    public int energyAmount;
    public int nextEnergyGainTimestamp;
    public int infiniteEnergyEndTimestamp;
}

public sealed class SyncResourcesResponseParamsDTO
{
    public int goldAmount;
    public int energyAmount;
    public int nextEnergyGainTimestamp;
    public int infiniteEnergyEndTimestamp;
}
