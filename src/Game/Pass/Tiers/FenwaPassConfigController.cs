/*
 * Turns the remote JSON into two tables keyed by tier position, one of whole tiers and one of the
 * badges they ask for. AssignFenwaPassDicts rebuilds both together, shortly after Start and again
 * after each fetch, while the getters only read them. Before the first build, or when no usable
 * JSON is found, the tables are empty and the getters fall back to a default tier or zero.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>Holds the tier table of the season pass, and builds it anew after every fetch of the remote configuration.</summary>
public sealed class FenwaPassConfigController : Component
{
    private const float FirstBuildDelay = 0.05f;
    private const int SecondsPerMinute = 60;

    /// <summary>Keeps the sum of a track, in seconds too, within an int.</summary>
    private const int LargestNumber = 500_000;

    /// <summary>
    /// Filled in ascending index order, which the first and last getters and the dictionary views
    /// rely on.
    /// </summary>
    private readonly OrderedDictionary<int, FenwaPassRewardData> _tiers = [];
    private readonly OrderedDictionary<int, int> _unlockFrequencies = [];
    private readonly FenwaPassRewardData _defaultTier = new()
    {
        itemType = FenwaPassItemTypes.Gold,
        premiumItemType = FenwaPassItemTypes.Gold,
    };

    private static ConfigController Config => Registry.ConfigController;

    public string GetRemoteFenwaPassConfigJson() => Config.GetStringConfig(ConfigKeys.FenwaPassConfigJson);

    public string GetRemoteFenwaPassConfigJsonDefaultValue() =>
        Config.GetStringConfigDefaultValue(ConfigKeys.FenwaPassConfigJson);

    public void AssignFenwaPassDicts()
    {
        // Clearing first lets a rebuild add the same indexes again, where Add would otherwise
        // throw on a duplicate key.
        ClearVariables();
        // Positions are counted before empty entries are skipped, so a table of A, null, C gets
        // the keys 0 and 2.
        foreach (var (index, tier) in (FetchFenwaPassConfig()?.fenwaPassRewards ?? []).Index())
        {
            if (tier is null)
                continue;
            // The table gives infinite energy in minutes and the game reads seconds, so 30 becomes
            // 1800. The tiers are freshly parsed for each build, so the factor is applied just
            // once.
            if (tier.itemType == FenwaPassItemTypes.InfiniteEnergy)
                tier.freeReward *= SecondsPerMinute;
            if (tier.premiumItemType == FenwaPassItemTypes.InfiniteEnergy)
                tier.premiumReward *= SecondsPerMinute;
            tier.itemIndex = index;
            _tiers.Add(index, tier);
            _unlockFrequencies.Add(index, tier.unlockFrequency);
        }
    }

    /// <summary>The stored record itself, which must not be changed. Outside the table it is no gold on both tracks.</summary>
    public FenwaPassRewardData GetAppropriateFenwaPassRewardDataFromFenwaPassRewardIndex(int index) =>
        _tiers.GetValueOrDefault(index, _defaultTier);

    /// <summary>A copy that the caller may change.</summary>
    public FenwaPassRewardData GetFenwaPassRewardDataByIndex(int index) =>
        CloneFenwaPassRewardData(GetAppropriateFenwaPassRewardDataFromFenwaPassRewardIndex(index))!;

    /// <summary>
    /// The round trip through JSON yields a separate object, so changes to it do not reach the
    /// table.
    /// </summary>
    public FenwaPassRewardData? CloneFenwaPassRewardData(FenwaPassRewardData? tier) =>
        tier is null ? null : CommonUtil.CloneViaJson(tier);

    /// <summary>
    /// Zero for an index without a tier.
    /// </summary>
    public int GetAppropriateFenwaPassUnlockFrequencyFromFenwaPassItemIndex(int index) =>
        _unlockFrequencies.GetValueOrDefault(index);

    public int GetFenwaPassUnlockFrequencyByIndex(int index) =>
        GetAppropriateFenwaPassUnlockFrequencyFromFenwaPassItemIndex(index);

    /// <summary>
    /// Counts the tiers, not the positions: keys 0 and 2 give 2, so the count cannot serve as the
    /// last index.
    /// </summary>
    public int GetAllFenwaPassRewardDataByIndexDictCount() => _tiers.Count;

    /// <summary>In ascending order of tiers.</summary>
    public IReadOnlyDictionary<int, FenwaPassRewardData> GetAllFenwaPassRewardDataByIndexDict() => _tiers;

    /// <summary>In ascending order of tiers.</summary>
    public IReadOnlyDictionary<int, int> GetAllFenwaPassUnlockFrequencyByIndexDict() => _unlockFrequencies;

    public FenwaPassRewardData GetFirstFenwaPassRewardData() => _tiers.Values.FirstOrDefault(_defaultTier);

    public FenwaPassRewardData GetLastFenwaPassRewardData() => _tiers.Values.LastOrDefault(_defaultTier);

    public List<FenwaPassItemTypes> GetFenwaPassItemTypes() => [.. Enum.GetValues<FenwaPassItemTypes>()];

    protected override void Start()
    {
        After(Wait.Seconds(FirstBuildDelay), AssignFenwaPassDicts);
        // Paired with the removal in OnDestroy, without which the event would keep calling a
        // destroyed component.
        Config.OnRemoteConfigFetched += AssignFenwaPassDicts;
    }

    protected override void OnDestroy() => Config.OnRemoteConfigFetched -= AssignFenwaPassDicts;

    /// <summary>
    /// One unsound tier rejects the whole table, so a partly valid one is never used. A missing
    /// list passes and gives no tiers.
    /// </summary>
    private static FenwaPassConfig? Parse(string json) =>
        RecordJson.TryRead<FenwaPassConfig>(json, out var config) && (config.fenwaPassRewards ?? []).All(IsSound)
            ? config
            : null;

    private static bool IsSound(FenwaPassRewardData? tier) =>
        tier
            is null
                or {
                    // At the upper limit, 500,000 minutes become 30,000,000 seconds, and 71 such
                    // tiers still sum to less than the largest int.
                    unlockFrequency: >= 0 and <= LargestNumber,
                    freeReward: >= 0 and <= LargestNumber,
                    premiumReward: >= 0 and <= LargestNumber,
                };

    private FenwaPassConfig? FetchFenwaPassConfig()
    {
        var json = GetRemoteFenwaPassConfigJson();
        // An empty text means no table at all and is not logged; only a text that fails Parse
        // falls back to the shipped default.
        if (json.Length == 0)
            return null;
        if (Parse(json) is { } config)
            return config;
        Stage.Log.Error($"\"{ConfigKeys.FenwaPassConfigJson}\" is malformed; the shipped table is used.");
        return Parse(GetRemoteFenwaPassConfigJsonDefaultValue());
    }

    private void ClearVariables()
    {
        _tiers.Clear();
        _unlockFrequencies.Clear();
    }
}
