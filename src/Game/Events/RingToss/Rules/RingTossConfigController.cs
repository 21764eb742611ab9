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
        foreach (var entry in FetchRingTossConfig())
            _objectiveRewards.Add(new(entry.itemType, entry.rewardAmount, entry.RequiredCollectAmount));
    }

    // This controller starts before the event's own, so its list is always rebuilt before the track is.
    protected override void Start()
    {
        Registry.UserController.WhenLoaded(AssignRingTossDicts);
        Config.OnRemoteConfigFetched += AssignRingTossDicts;
    }

    protected override void OnDestroy() => Config.OnRemoteConfigFetched -= AssignRingTossDicts;

    /// <summary>The objectives of the document, with missing ones passed over; null for a document that cannot be used.</summary>
    private static List<RingTossRewardData>? Parse(string json, out string? problem)
    {
        problem = null;
        var entries = ListDocument.ReadEntries<RingTossRewardData>(json, nameof(RingTossRewardConfig.ringTossRewards));
        if (entries?.Find(entry => entry.Problem is not null) is { Problem: { } unreadable })
            problem = $"an objective cannot be read: {unreadable}";
        else if (entries is null)
            problem = $"it is not a {nameof(RingTossRewardConfig)}";
        else if (entries.Count(entry => !entry.IsMissing) is var count && count != RingTossController.TrackLength)
            problem =
                $"it has {count} objectives"
                + (entries.Count - count is var missing and > 0 ? $" once the {missing} missing are passed over" : "")
                + $", and the track has {RingTossController.TrackLength}";
        return problem is null ? [.. entries!.Select(entry => entry.Record).OfType<RingTossRewardData>()] : null;
    }

    private List<RingTossRewardData> FetchRingTossConfig()
    {
        if (GetRemoteRingTossConfigJson() is not { Length: > 0 } json)
            return [];
        if (Parse(json, out var problem) is { } objectives)
            return objectives;
        Config.ReportOnce(
            ConfigKeys.RingTossConfigJson,
            json,
            $"Remote configuration gives {ConfigKeys.RingTossConfigJson} that cannot be used: {problem}. The default track stands."
        );
        return Parse(GetRemoteRingTossConfigJsonDefaultValue(), out _) ?? [];
    }

    private void ClearVariables() => _objectiveRewards.Clear();
}
