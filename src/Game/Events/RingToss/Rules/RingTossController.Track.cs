namespace FenwaDrift.Game.Events;

// The track that a new event copies, and its replacement by remote configuration.
public sealed partial class RingTossController
{
    private static readonly (int Rings, RingTossItemTypes Kind, int Amount)[] DefaultTrack =
    [
        (5, RingTossItemTypes.Gold, 500),
        (10, RingTossItemTypes.Energy, 15),
        (20, RingTossItemTypes.Gold, 750),
        (100, RingTossItemTypes.Gold, 1000),
        (200, RingTossItemTypes.Energy, 30),
        (300, RingTossItemTypes.Gold, 1250),
        (200, RingTossItemTypes.Gold, 1500),
        (500, RingTossItemTypes.Gold, 1500),
        (200, RingTossItemTypes.Gold, 2000),
        (300, RingTossItemTypes.Gold, 2000),
        (400, RingTossItemTypes.Gold, 2000),
        (500, RingTossItemTypes.Gold, 2000),
        (800, RingTossItemTypes.Gold, 2000),
        (500, RingTossItemTypes.Gold, 2000),
        (600, RingTossItemTypes.Gold, 2000),
        (1000, RingTossItemTypes.Gold, 2000),
        (1500, RingTossItemTypes.Gold, 2000),
        (500, RingTossItemTypes.Gold, 2000),
        (2000, RingTossItemTypes.Gold, 2000),
        (2500, RingTossItemTypes.Gold, 2000),
    ];

    private List<RingTossObjective> _template = [];

    /// <summary>The number of objectives in a track; a remote document must give as many.</summary>
    public static int TrackLength => DefaultTrack.Length;

    public void InitializeRingTossObjectives()
    {
        _template = [.. DefaultTrack.Select(step => new RingTossObjective(step.Rings, new(step.Kind, step.Amount)))];
        UpdateRingTossObjectiveRewardsFromRemote(_template);
        MendStoredSteps();
    }

    // A stored step whose rings or reward could not be read takes its step in the track, as a new event would have it,
    // rather than asking for no rings or paying nothing.
    private void MendStoredSteps()
    {
        foreach (var (stored, step) in Data?.RingTossObjectives.Zip(_template) ?? [])
        {
            if (stored.RequiredCollectAmount <= 0)
                stored.RequiredCollectAmount = step.RequiredCollectAmount;
            if (stored.Reward is not { RewardType: not RingTossItemTypes.None })
                stored.Reward = step.Reward;
        }
    }

    /// <summary>Gives the objectives the remote rewards and ring counts, if there are exactly as many of those.</summary>
    public List<RingTossObjective>? UpdateRingTossObjectiveRewardsFromRemote(List<RingTossObjective>? objectives)
    {
        var remote = Config.GetRingTossObjectiveRewards();
        if (objectives?.Count != remote.Count)
            return objectives;
        foreach (var (objective, reward) in objectives.Zip(remote.Reverse()))
            (objective.Reward, objective.RequiredCollectAmount) = (reward, reward.RequiredCollectAmount);
        return objectives;
    }

    /// <summary>Rebuilds the template, and copies its amounts into the running event.</summary>
    public void UpdateRingTossRewardObjectives()
    {
        InitializeRingTossObjectives();
        if (Data is not { } data)
            return;
        data.IsRingTossHalveChecked = true;
        foreach (var (stored, step) in data.RingTossObjectives.Zip(_template))
            stored.Reward.RewardAmount = step.Reward.RewardAmount;
    }

    public int GetCrystalHalvedABStatus() => Registry.ConfigController.GetIntConfig(ConfigKeys.CrystalsHalvedAB);

    public bool IsCrystalHalvedABActive() => GetCrystalHalvedABStatus() == 1;
}
