namespace FenwaDrift.Game.Events;

/// <summary>The rewards of the objective track, as remote configuration delivers them.</summary>
public sealed class RingTossRewardConfig
{
    public RingTossRewardData[] ringTossRewards = [];
}

/// <summary>The reward of one objective, and the rings it asks for.</summary>
public sealed class RingTossRewardData
{
    public RingTossItemTypes itemType;
    public int rewardAmount;
    public int RequiredCollectAmount;
}
