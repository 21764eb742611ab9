namespace FenwaDrift.Game.Events;

/// <summary>What Ring Toss pays: the ranking rewards, and the objective track if remote configuration replaces it.</summary>
public sealed class RingTossConfigController : Component
{
    private readonly List<RingTossReward> _objectiveRewards = [];
    private readonly RingTossReward[] _rankingRewards =
    [
        new(RingTossItemTypes.GachaChestGold),
        new(RingTossItemTypes.GachaChestSilver),
        new(RingTossItemTypes.GachaChestBronze),
        new(RingTossItemTypes.Magnet, 1),
        new(RingTossItemTypes.Hammer, 1),
        new(RingTossItemTypes.Freeze, 1),
        new(RingTossItemTypes.Freeze, 1),
        new(RingTossItemTypes.Freeze, 1),
        new(RingTossItemTypes.Freeze, 1),
        new(RingTossItemTypes.Freeze, 1),
    ];

    private static ConfigController Config => Registry.ConfigController;

    /// <summary>The remote track, its last objective first. Empty while there is no usable document.</summary>
    public IReadOnlyList<RingTossReward> GetRingTossObjectiveRewards() => _objectiveRewards;

    /// <summary>The rewards of the leaderboard, from rank 1 down.</summary>
    public IReadOnlyList<RingTossReward> GetRingTossRewards() => _rankingRewards;

    public string GetRemoteRingTossConfigJson() => Config.GetStringConfig(ConfigKeys.RingTossConfigJson);

    public string GetRemoteRingTossConfigJsonDefaultValue() =>
        Config.GetStringConfigDefaultValue(ConfigKeys.RingTossConfigJson);

    public void AssignRingTossDicts()
    {
        ClearVariables();
        foreach (var entry in (FetchRingTossConfig()?.ringTossRewards ?? []).OfType<RingTossRewardData>())
            _objectiveRewards.Add(new(entry.itemType, entry.rewardAmount, entry.RequiredCollectAmount));
    }

    // This controller starts before the event's own, so its list is always rebuilt before the track is.
    protected override void Start()
    {
        Registry.UserController.WhenLoaded(AssignRingTossDicts);
        Config.OnRemoteConfigFetched += AssignRingTossDicts;
    }

    protected override void OnDestroy() => Config.OnRemoteConfigFetched -= AssignRingTossDicts;

    private static RingTossRewardConfig? Parse(string json) =>
        RecordJson.TryRead<RingTossRewardConfig>(json, out var config) ? config : null;

    private RingTossRewardConfig? FetchRingTossConfig() =>
        GetRemoteRingTossConfigJson() is { Length: > 0 } json
            ? Parse(json) ?? Parse(GetRemoteRingTossConfigJsonDefaultValue())
            : null;

    private void ClearVariables() => _objectiveRewards.Clear();
}
