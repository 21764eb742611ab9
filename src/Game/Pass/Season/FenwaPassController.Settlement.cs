/*
 * Works out what a season still owes and pays it when the season-over popup is requested.
 * OnFenwaPassOverPopupRequestedCallback collects unclaimed tiers and bank gold, marks the season
 * as over, remembers the record and then raises OnFenwaPassSettled. The tiers stay unclaimed, so
 * the season-over mark is what prevents a second payout, and GetFenwaPassNotClaimedRewards can
 * serve both the payment and the popups that list it afterwards.
 */
using static FenwaDrift.Game.Pass.FenwaPassItemTypes;

namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    /// <summary>
    /// Compared with Season in IsSeasonInUse. Once the season-over mark is set, only this match
    /// keeps a server answer from replacing the record while popups still read it.
    /// </summary>
    private FenwaPassData? _seasonSettledInThisRun;

    /// <summary>The season-over popup is about to show, so the season is paid out.</summary>
    public event Action? OnFenwaPassOverPopupRequested;

    /// <summary>The season has been paid out, and offers nothing more.</summary>
    public event Action? OnFenwaPassSettled;

    public IReadOnlyList<FenwaPassItemTypes> ExcludedFenwaPassItemTypesForRewardDisplay { get; } =
    [GoldenTicketAndFreeze];

    /// <summary>What the completed tiers still hold: one free-side record for each kind, then premium and free chests.</summary>
    /// <param name="excluded">Like <paramref name="included"/>, does not apply to chests.</param>
    /// <param name="isFree">Keeps to one track.</param>
    public List<FenwaPassRewardData> GetFenwaPassNotClaimedRewards(
        IReadOnlyList<FenwaPassItemTypes>? excluded = null,
        IReadOnlyList<FenwaPassItemTypes>? included = null,
        bool? isFree = null,
        bool convertGoldenTicketToFreeze = true
    )
    {
        var (free, premium) = (Leftovers(true), Leftovers(false));
        var merged = Merge(free.Concat(premium).Where(reward => IsListed(reward.Kind)));
        // The second merge joins a converted ticket with freezes already listed: 2 freezes and a
        // ticket entry become one entry of 2 + GoldenTicketFreezes. IsListed has run by then, so
        // excluding Freeze does not drop the converted ticket.
        if (convertGoldenTicketToFreeze)
            merged = Merge(
                merged.Select(reward => reward.Kind == GoldenTicketAndFreeze ? (Freeze, GoldenTicketFreezes) : reward)
            );
        return
        [
            .. merged.Select(reward => FenwaPassRewardData.OneSided(true, reward.Kind, reward.Amount)),
            .. Chests(premium, false),
            .. Chests(free, true),
        ];

        // A null isFree equals neither side, so both tracks are read; true empties the premium
        // list and false the free one.
        List<(FenwaPassItemTypes Kind, int Amount)> Leftovers(bool side) =>
            isFree == !side
                ? []
                :
                [
                    .. UnclaimedTiers(side, GetCompletedTiersOffset())
                        .Select(tier => (tier.KindOf(side), tier.AmountOf(side))),
                ];

        bool IsListed(FenwaPassItemTypes kind) =>
            !IsGachaChest(kind)
            && excluded?.Contains(kind) != true
            && (included is not { Count: > 0 } || included.Contains(kind));

        IEnumerable<FenwaPassRewardData> Chests(List<(FenwaPassItemTypes Kind, int Amount)> rewards, bool side) =>
            rewards
                .Where(reward => IsGachaChest(reward.Kind))
                .Select(chest => FenwaPassRewardData.OneSided(side, chest.Kind, chest.Amount));
    }

    public bool IsThereNotClaimedFenwaPassReward(IReadOnlyList<FenwaPassItemTypes>? excluded) =>
        GetFenwaPassNotClaimedRewards(excluded).Count > 0;

    public bool IsThereAnyNotCollectedFenwaPassRewards() =>
        IsThereBonusBankReward() || IsThereNotClaimedFenwaPassReward(null);

    /// <summary>
    /// Merged gold sits on the free side whichever track it came from, so summing freeReward covers
    /// both.
    /// </summary>
    public int GetFenwaPassNotClaimedGoldRewardAmount(List<FenwaPassRewardData>? rewards) =>
        (rewards ?? GetFenwaPassNotClaimedRewards())
            .Where(reward => reward.itemType == Gold)
            .Sum(reward => reward.freeReward);

    /// <summary>Pays every reward that was left, and the bank.</summary>
    public void CollectFenwaPassNotCollectedRewards(bool dontMarkAsClaimed)
    {
        foreach (var reward in GetFenwaPassNotClaimedRewards())
            ClaimFenwaPassReward(reward, null, dontMarkAsClaimed, includeChests: true);
        if (!IsThereBonusBankReward())
            return;
        // The bar is frozen before EarnGold, so the freeze is in place when the balance changes.
        // Without a menu scene the gold is still paid.
        Registry.MenuSceneController.OrNull()?.SetGoldBarFreezeStatus(true);
        Registry.CurrencyDataController.EarnGold(GetBonusBankGoldClaimCount(), "Bonus Bank");
    }

    /// <summary>
    /// Free Gold 50 and premium Gold 100 come out as one Gold 150.
    /// </summary>
    private static IEnumerable<(FenwaPassItemTypes Kind, int Amount)> Merge(
        IEnumerable<(FenwaPassItemTypes Kind, int Amount)> rewards
    ) => rewards.GroupBy(reward => reward.Kind).Select(kind => (kind.Key, kind.Sum(reward => reward.Amount)));

    // The rewards stay unmarked, so that the popups that follow can still list them.
    private void OnFenwaPassOverPopupRequestedCallback()
    {
        if (!IsUserJoinedFenwaPass() || IsAllFenwaPassRewardsCollected())
            return;
        Stage.Settings.ChangeTogether(() =>
        {
            CollectFenwaPassNotCollectedRewards(dontMarkAsClaimed: true);
            SetIsSeasonOverAsDisplayed();
        });
        _seasonSettledInThisRun = Season;
        OnFenwaPassSettled.SafeInvoke();
    }
}
