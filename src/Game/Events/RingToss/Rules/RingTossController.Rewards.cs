/*
 * Pays out what the player has earned and turns rewards into chest types and display text.
 * Objective and ranking claims both go through ClaimRingTossReward, which hands the amount to the
 * controller for that kind, and each is marked as claimed only after it reports success. Chests
 * take another path: it refuses them, and the ranking flag is set once the chest popup has closed.
 * The events let listeners act around a claim.
 */
namespace FenwaDrift.Game.Events;

// Paying the rewards of objectives and ranks, and describing them.
public sealed partial class RingTossController
{
    private const string GoldLocation = "ring-toss";

    public event Action? OnRingTossObjectiveRewardsBeforeClaim;
    public event Action<List<RingTossReward>>? OnRingTossObjectiveRewardsAfterClaim;
    public event Action<RingTossReward>? OnRingTossRankingRewardClaim;

    public void ClaimAvailableRingTossObjectiveRewards()
    {
        if (GetRingTossObjectives() is not { } objectives)
            return;
        // Raised even when nothing turns out to be claimable; the matching event after the claim
        // then carries an empty list.
        OnRingTossObjectiveRewardsBeforeClaim.SafeInvoke();
        List<RingTossReward> claimed = [];
        // Payments and claimed flags are changed together and saved once after the loop, which is
        // why each single claim is told not to save.
        Stage.Settings.ChangeTogether(() =>
        {
            foreach (var objective in objectives.Where(IsRingTossObjectiveClaimable))
            {
                if (ClaimRingTossObjectiveReward(objective, saveAfterClaim: false))
                    claimed.Add(objective.Reward);
            }
            Users.UpdateRingTossData();
        });
        OnRingTossObjectiveRewardsAfterClaim.SafeInvoke(claimed);
    }

    public bool ClaimRingTossObjectiveReward(RingTossObjective? objective, bool saveAfterClaim)
    {
        // Checks neither that the objective is filled nor that it is still unclaimed, so callers
        // must test IsRingTossObjectiveClaimable first. A reward that cannot be granted leaves the
        // objective unclaimed.
        if (objective is null || !ClaimRingTossReward(objective.Reward))
            return false;
        objective.IsRewardClaimed = true;
        if (saveAfterClaim)
            Users.UpdateRingTossData();
        return true;
    }

    /// <summary>Grants gold, lives or boosters, and fails for anything else: a chest pays through its popup.</summary>
    public bool ClaimRingTossReward(RingTossReward? reward)
    {
        if (reward is not { RewardAmount: > 0 and var amount })
            return false;
        switch (reward.RewardType)
        {
            case RingTossItemTypes.Gold:
                Registry.CurrencyDataController.EarnGold(amount, GoldLocation);
                return true;
            case RingTossItemTypes.Energy:
                Registry.EnergyController.GainEnergy(amount, EnergyChangeReasons.Default);
                return true;
            case RingTossItemTypes.InfiniteEnergy:
                Registry.EnergyController.InfiniteEnergy(amount, EnergyChangeReasons.Default);
                return true;
            case RingTossItemTypes.Freeze:
                Registry.KlotBoosterController.EarnBooster(BoosterTypes.Freeze, amount);
                return true;
            case RingTossItemTypes.Hammer:
                Registry.KlotBoosterController.EarnBooster(BoosterTypes.Hammer, amount);
                return true;
            case RingTossItemTypes.Magnet:
                Registry.KlotBoosterController.EarnBooster(BoosterTypes.Magnet, amount);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The rewards of the objectives passed since the player last saw the track.</summary>
    public List<RingTossReward>? GetRingTossObjectiveRewardsBetweenIndexes(bool merge) =>
        GetRingTossObjectiveRewardsBetweenIndexes(
            GetLastRingTossObjectiveIndex(),
            GetRingTossReachedObjectiveIndex(),
            merge
        );

    /// <param name="merge">Sums the rewards of each kind, in order of first appearance.</param>
    public List<RingTossReward>? GetRingTossObjectiveRewardsBetweenIndexes(int from, int to, bool merge)
    {
        // The first index is included and the second is not: from 2 to 5 yields the rewards of
        // objectives 2, 3 and 4. Equal indexes yield null rather than an empty list.
        if (GetRingTossObjectivesBetweenIndexes(from, to) is not { Count: > 0 } objectives)
            return null;
        var rewards = objectives.Select(objective => objective.Reward);
        if (merge)
        {
            // Gold 100, Hammer 1 and Gold 50 become Gold 150 and Hammer 1. The sums go into new
            // rewards, so the stored objectives keep their own amounts.
            rewards = rewards
                .GroupBy(reward => reward.RewardType)
                .Select(kind => new RingTossReward(kind.Key, kind.Sum(reward => reward.RewardAmount)));
        }
        return [.. rewards];
    }

    public bool IsRankEligableForRingTossRankingReward(int rank) => GetAppropriateRankingRewardByRank(rank) is not null;

    /// <summary>
    /// Rank 1 is entry 0. Rank 0, which stands for a player without a row, looks up index -1 and
    /// gives null, as does a rank past the ten rewards listed.
    /// </summary>
    public RingTossReward? GetAppropriateRankingRewardByRank(int rank) =>
        Config.GetRingTossRewards().ElementAtOrDefault(rank - 1);

    public RingTossReward? GetUserRankingReward() => GetAppropriateRankingRewardByRank(GetRingTossUserRank());

    public bool GetIsRingTossRankingRewardClaimed() => Data?.IsRingTossRankingRewardClaimed ?? false;

    public void SetIsRingTossRankingRewardClaimed(bool status) =>
        Change(data => data.IsRingTossRankingRewardClaimed = status);

    public bool IsRingTossRankingRewardClaimable() =>
        IsRankEligableForRingTossRankingReward(GetRingTossUserRank()) && !GetIsRingTossRankingRewardClaimed();

    public bool ClaimRingTossRankingReward()
    {
        // A chest always ends here with false, so its reward stays unclaimed until
        // OnRankingChestPaid sets the flag. IsRingTossRankingChestOwed relies on this to find a
        // chest that was never paid out.
        if (GetUserRankingReward() is not { } reward || !ClaimRingTossReward(reward))
            return false;
        SetIsRingTossRankingRewardClaimed(true);
        OnRingTossRankingRewardClaim.SafeInvoke(reward);
        return true;
    }

    public bool IsRingTossRewardTypeGachaChest(RingTossItemTypes itemType) =>
        itemType
            is RingTossItemTypes.GachaChestGold
                or RingTossItemTypes.GachaChestSilver
                or RingTossItemTypes.GachaChestBronze;

    /// <summary>
    /// False for the two kinds whose amount is not shown as a count with an "x": gold is a plain
    /// number and unlimited lives are a length of time.
    /// </summary>
    public bool IsRingTossItemTypeQuantity(RingTossItemTypes itemType) =>
        itemType is not (RingTossItemTypes.Gold or RingTossItemTypes.InfiniteEnergy);

    /// <summary>
    /// Any kind that is not a Ring Toss chest falls back to Gold1, so callers that need to tell
    /// them apart should ask IsRingTossRewardTypeGachaChest first.
    /// </summary>
    public GachaChestTypes GetChestType(RingTossItemTypes itemType) =>
        itemType switch
        {
            RingTossItemTypes.GachaChestGold => GachaChestTypes.RingToss1,
            RingTossItemTypes.GachaChestSilver => GachaChestTypes.RingToss2,
            RingTossItemTypes.GachaChestBronze => GachaChestTypes.RingToss3,
            _ => GachaChestTypes.Gold1,
        };

    public GachaChestTypes GetChestType(GachaChestItemTypes itemType) =>
        GetChestType(Registry.GachaChestController.GetRingTossItemTypes(itemType));

    public GachaChestItemTypes GetGachaChestItemType(RingTossItemTypes itemType) =>
        Registry.GachaChestConfigController.GetGachaChestItemType(itemType);

    /// <summary>"500" or "2 000" for gold, "1h" for unlimited lives, "x15" for all else, and nothing for no amount.</summary>
    public string GetRingTossItemAmountText(RingTossItemTypes itemType, int rewardAmount)
    {
        if (rewardAmount == 0)
            return "";
        if (itemType == RingTossItemTypes.InfiniteEnergy)
            return TimeController.GetPrettyTimeTextV5(rewardAmount, withSec: false);
        // Only whole thousands are split: 2000 becomes "2 000", while 500 and 1500 are written as
        // they are. Zero would also divide evenly and read "0 000", but it has already returned
        // above.
        var number = rewardAmount % 1000 == 0 ? $"{rewardAmount / 1000} 000" : $"{rewardAmount}";
        return itemType == RingTossItemTypes.Gold ? number : $"x{number}";
    }
}
