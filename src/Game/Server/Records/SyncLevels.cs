namespace FenwaDrift.Game.Server;

/// <summary>Sends the level just started.</summary>
public sealed class SyncLevelStartRequestDTO : BaseSyncRequestDTO
{
    public SyncLevelStartRequestParamsDTO syncLevelStartRequestParams = new();
}

public sealed class SyncLevelStartResponseDTO : BaseSyncResponseDTO
{
    public SyncLevelStartResponseParamsDTO syncLevelStartResponseParams = new();
}

public sealed class SyncLevelStartRequestParamsDTO : BaseSyncRequestParamsDTO
{
    public int lastStartLevelId;
}

public sealed class SyncLevelStartResponseParamsDTO
{
    public int lastStartLevelId;
}

/// <summary>Sends the progress after a level.</summary>
public sealed class SyncLevelEndRequestDTO : BaseSyncRequestDTO
{
    public SyncLevelEndRequestParamsDTO syncLevelEndRequestParams = new();
}

public sealed class SyncLevelEndResponseDTO : BaseSyncResponseDTO
{
    public SyncLevelEndResponseParamsDTO syncLevelEndResponseParams = new();
}

public sealed class SyncLevelEndRequestParamsDTO : BaseSyncRequestParamsDTO
{
    public int currentLevelId;
    public int lastStartLevelId;
    public int lastPlayLevelId;
    public int lastSuccessLevelId;
    public int userLevelDifficultyTier;
    public int lastUserLevelDifficultyProgressLevelFailCount;
    public int lastPlayTimeSendMinutes;
    public int lastLevelRetentionSendId;
    public int lastLevelRetentionSendDay;
    public int totalLevelPlayTime;
    public int totalLevelPlayCount;
    public int totalLevelFailCount;
    public int totalLevelSuccessCount;
    public LevelDataDTO currentLevelData = new();
}

public sealed class SyncLevelEndResponseParamsDTO
{
    public int currentLevelId;
    public int lastStartLevelId;
    public int lastPlayLevelId;
    public int lastSuccessLevelId;
    public int lastPlayTimeSendMinutes;
    public int lastLevelRetentionSendId;
    public int lastLevelRetentionSendDay;
    public int totalLevelPlayTime;
    public int totalLevelPlayCount;
    public int totalLevelFailCount;
    public int totalLevelSuccessCount;
    public LevelData currentLevelData = new();
}
