namespace FenwaDrift.Game.Events;

/// <summary>The player's stored state in the running Ring Toss event.</summary>
public sealed class RingTossData
{
    public int RingTossFinishTimestamp;
    public int RingTossLastUpdateTimestamp;
    public int RingTossLastUpdateLeaderboardTimestamp;
    public int RingTossCollectTargetAmountTier;
    public int RingTossTotalEventDuration;
    public int LastRingTossObjectiveIndex;
    public int LastRingTossObjectiveCollectTargetCount;
    public int LastRingTossCollectTargetAmountTier;
    public bool IsRingTossStarted;
    public bool IsRingTossHalveChecked;
    public bool IsRingTossRankingRewardClaimed;
    public bool IsFirstRingTossResultPageShown;
    public RingTossLeaderboardDTO? RingTossLeaderboard;
    public List<RingTossObjective> RingTossObjectives = [];
}

/// <summary>One step of the objective track. It asks for its own share of rings, not for a running total.</summary>
public sealed class RingTossObjective(int requiredCollectAmount, RingTossReward reward)
{
    public int CollectAmount;
    public int RequiredCollectAmount = requiredCollectAmount;
    public bool IsRewardClaimed;
    public RingTossReward Reward = reward;
}

/// <summary>What an objective or a leaderboard rank pays.</summary>
public sealed class RingTossReward(
    RingTossItemTypes rewardType = RingTossItemTypes.None,
    int rewardAmount = 0,
    int requiredCollectAmount = 0
)
{
    public RingTossItemTypes RewardType = rewardType;
    public int RewardAmount = rewardAmount;
    public int RequiredCollectAmount = requiredCollectAmount;
}
