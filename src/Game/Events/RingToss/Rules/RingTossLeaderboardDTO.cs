namespace FenwaDrift.Game.Events;

/// <summary>The generated leaderboard of a Ring Toss event. It is stored with the player and never sent.</summary>
public sealed class RingTossLeaderboardDTO
{
    public List<RingTossLeaderboardDataDTO> ringTossLeaderboardDataArr = [];
}

/// <summary>One row of the leaderboard, with what paces its player's progress.</summary>
public sealed class RingTossLeaderboardDataDTO(
    LeaderboardPlayerDataDTO leaderboardPlayerData,
    int rank,
    int targetTargetCount,
    int collectedTargetCount,
    int progressUpdateFrequency,
    int lastProgressUpdateTimestamp,
    float progressTargetMultiplier
)
{
    public LeaderboardPlayerDataDTO leaderboardPlayerData = leaderboardPlayerData;
    public int rank = rank;
    public int targetTargetCount = targetTargetCount;
    public int collectedTargetCount = collectedTargetCount;
    public int progressUpdateFrequency = progressUpdateFrequency;
    public int lastProgressUpdateTimestamp = lastProgressUpdateTimestamp;
    public float progressTargetMultiplier = progressTargetMultiplier;

    public RingTossLeaderboardDataDTO()
        : this(new LeaderboardPlayerDataDTO(), 0, 0, 0, 0, 0, 0) { }
}
