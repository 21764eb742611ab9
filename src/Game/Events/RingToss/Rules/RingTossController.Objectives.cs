namespace FenwaDrift.Game.Events;

// The objectives of the running event. The current one is the first unclaimed, the active one the first unfilled.
public sealed partial class RingTossController
{
    /// <summary>The stored objectives, brought in line with remote configuration; empty without an event.</summary>
    private List<RingTossObjective> Track => UpdateRingTossObjectiveRewardsFromRemote(Data?.RingTossObjectives) ?? [];

    /// <summary>A list of the caller's own, holding the stored objectives themselves.</summary>
    public List<RingTossObjective>? GetRingTossObjectives(bool isReverse = false) =>
        Data is null ? null : [.. isReverse ? Enumerable.Reverse(Track) : Track];

    public RingTossObjective? GetRingTossObjectiveByIndex(int index) => Track.ElementAtOrDefault(index);

    public RingTossReward? GetRingTossObjectiveRewardByIndex(int index) => GetRingTossObjectiveByIndex(index)?.Reward;

    public int GetRingTossObjectiveCollectAmountByIndex(int index) =>
        GetRingTossObjectiveByIndex(index)?.CollectAmount ?? 0;

    public int GetRingTossObjectiveRequiredCollectAmountByIndex(int index) =>
        GetRingTossObjectiveByIndex(index)?.RequiredCollectAmount ?? 0;

    /// <summary>The objectives from the first index up to, and not including, the second.</summary>
    public List<RingTossObjective>? GetRingTossObjectivesBetweenIndexes(int from, int to) =>
        Track is { Count: > 0 } track ? [.. track.Take(to).Skip(from)] : null;

    public List<int>? GetRequiredAmountsBetweenObjectiveIndexes(int from, int to) =>
        GetRingTossObjectivesBetweenIndexes(from, to)?.ConvertAll(objective => objective.RequiredCollectAmount);

    public bool IsRingTossObjectiveCollected(RingTossObjective? objective) =>
        objective is not null && objective.CollectAmount >= objective.RequiredCollectAmount;

    public bool IsRingTossObjectiveClaimable(RingTossObjective? objective) =>
        objective is { IsRewardClaimed: false } && IsRingTossObjectiveCollected(objective);

    public bool AreRingTossObjectivesCompleted() =>
        Data is not null
        && Track.All(objective => objective.IsRewardClaimed && IsRingTossObjectiveCollected(objective));

    public bool IsAnyClaimableRingTossObjectiveExist() => Track.Any(IsRingTossObjectiveClaimable);

    public List<RingTossObjective>? GetClaimableRingTossObjectives() =>
        Track is { Count: > 0 } track ? track.FindAll(IsRingTossObjectiveClaimable) : null;

    public bool IsRingTossCollectObjectiveAvailable() =>
        IsRingTossUnlocked() && IsRingTossAvailable() && !AreRingTossObjectivesCompleted();

    public RingTossObjective? GetRingTossCurrentObjective() => Track.Find(objective => !objective.IsRewardClaimed);

    public int GetRingTossCurrentObjectiveIndex() => IndexOf(GetRingTossCurrentObjective());

    public int GetRingTossCurrentObjectiveCollectAmount() => GetRingTossCurrentObjective()?.CollectAmount ?? 0;

    public int GetRingTossCurrentObjectiveRequiredCollectAmount() =>
        GetRingTossCurrentObjective()?.RequiredCollectAmount ?? 0;

    public RingTossReward? GetRingTossCurrentObjectiveReward() => GetRingTossCurrentObjective()?.Reward;

    public bool IsRingTossCurrentObjectiveClaimable() => IsRingTossObjectiveClaimable(GetRingTossCurrentObjective());

    public bool IsRingTossCurrentObjectiveCollected() => IsRingTossObjectiveCollected(GetRingTossCurrentObjective());

    public bool IsRingTossCurrentObjectiveClaimed() => GetRingTossCurrentObjective()?.IsRewardClaimed ?? false;

    public RingTossObjective? GetRingTossNextObjective() =>
        GetRingTossCurrentObjective() is { } current ? GetRingTossObjectiveByIndex(IndexOf(current) + 1) : null;

    public RingTossObjective? GetRingTossActiveObjective() =>
        Track.Find(objective => !IsRingTossObjectiveCollected(objective)) ?? GetRingTossLastObjective();

    public int GetRingTossActiveObjectiveIndex() => IndexOf(GetRingTossActiveObjective());

    public RingTossObjective? GetRingTossLastObjective() => Track.LastOrDefault();

    public int GetRingTossLastObjectiveIndex() => IndexOf(GetRingTossLastObjective());

    public int GetRingTossLastObjectiveCollectAmount() => GetRingTossLastObjective()?.CollectAmount ?? 0;

    public int GetRingTossLastObjectiveRequiredCollectAmount() =>
        GetRingTossLastObjective()?.RequiredCollectAmount ?? 0;

    public RingTossReward? GetRingTossLastObjectiveReward() => GetRingTossLastObjective()?.Reward;

    /// <summary>How far the player has come: the current objective, or the last one of a completed track.</summary>
    public int GetRingTossReachedObjectiveIndex() =>
        AreRingTossObjectivesCompleted() ? GetRingTossLastObjectiveIndex() : GetRingTossCurrentObjectiveIndex();

    public int GetRingTossTotalObjectiveCollectAmount() => Track.Sum(objective => objective.CollectAmount);

    /// <summary>How many whole objectives an amount of rings reaches back over, from the given one down.</summary>
    public int GetObjectiveIndexDifference(int currentObjectiveIndex, int targetAmount) =>
        Track
            .Take(currentObjectiveIndex + 1)
            .Reverse()
            .TakeWhile(objective => (targetAmount -= objective.RequiredCollectAmount) > 0)
            .Count();

    /// <summary>The objective that the screens showed last. A damaged record's index below the track counts as its start.</summary>
    public int GetLastRingTossObjectiveIndex() => Math.Max(Data?.LastRingTossObjectiveIndex ?? 0, 0);

    public void SetLastRingTossObjectiveIndex(int index) => Change(data => data.LastRingTossObjectiveIndex = index);

    /// <summary>The rings that the screens showed last in that objective.</summary>
    public int GetLastRingTossObjectiveCollectAmount() => Data?.LastRingTossObjectiveCollectTargetCount ?? 0;

    public void SetLastRingTossObjectiveCollectAmount(int collectTargetCount) =>
        Change(data => data.LastRingTossObjectiveCollectTargetCount = collectTargetCount);

    /// <summary>The share of its objective that the player saw filled last.</summary>
    public float GetLastSeenObjectiveFraction() =>
        GetObjectiveFraction(GetLastRingTossObjectiveIndex(), GetLastRingTossObjectiveCollectAmount());

    /// <summary>The share of an objective that so many rings fill, from 0 to 1.</summary>
    public float GetObjectiveFraction(int index, int rings) =>
        GetRingTossObjectiveRequiredCollectAmountByIndex(index) is > 0 and var required
            ? Maths.Clamp01((float)rings / required)
            : 1;

    public int GetDifferenceBetweenLastObjectiveIndexAndCurrentObjectiveIndex() =>
        GetRingTossReachedObjectiveIndex() - GetLastRingTossObjectiveIndex();

    /// <summary>Fills the objectives in order. Rings beyond the end of the track are dropped.</summary>
    public void IncreaseRingTossObjectivesCollectAmount(int increaseAmount)
    {
        if (increaseAmount <= 0 || Data is null)
            return;
        var left = increaseAmount;
        foreach (var objective in Track)
        {
            var put = Math.Clamp(objective.RequiredCollectAmount - objective.CollectAmount, 0, left);
            objective.CollectAmount += put;
            left -= put;
        }
        Users.UpdateRingTossData();
    }

    public void SetAllObjectivesRequiredCollectAmount(int requiredCollectAmount) =>
        Change(_ => Track.ForEach(objective => objective.RequiredCollectAmount = requiredCollectAmount));

    private int IndexOf(RingTossObjective? objective) => objective is null ? 0 : Track.IndexOf(objective);
}
