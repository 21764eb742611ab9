namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    /// <summary>The offset of the claimable sets that leaves the current tier out until its badges are complete.</summary>
    public int GetCompletedTiersOffset() => IsTierComplete(GetFenwaPassCurrentRewardIndex()) ? 0 : -1;

    public bool IsTierComplete(int index) =>
        index <= GetFenwaPassCurrentRewardIndex()
        && GetFenwaPassCurrentProgress() >= GetFenwaPassRewardProgressUntilIndex(index);

    /// <summary>The unclaimed free rewards up to the current tier plus the offset; none once the season is paid out.</summary>
    public OrderedDictionary<int, FenwaPassRewardData> GetFenwaPassClaimableFreeRewardDataByIndexDict(
        int indexOffset
    ) => ClaimableTiers(isFree: true, indexOffset);

    /// <summary>The same for the premium track, if it was bought in this season.</summary>
    public OrderedDictionary<int, FenwaPassRewardData> GetFenwaPassClaimablePremiumRewardDataByIndexDict(
        int indexOffset
    ) => ClaimableTiers(isFree: false, indexOffset);

    public int GetTotalClaimableRewardCount()
    {
        var offset = GetCompletedTiersOffset();
        return ClaimableTiers(isFree: true, offset).Count + ClaimableTiers(isFree: false, offset).Count;
    }

    public bool IsFenwaPassFreeRewardClaimed(int index) => ClaimedTiers(isFree: true).Contains(index);

    public bool IsFenwaPassPremiumRewardClaimed(int index) => ClaimedTiers(isFree: false).Contains(index);

    /// <summary>Whether the player has had a reward: by claiming it, or through the season's settlement.</summary>
    public bool IsRewardPaid(int index, bool isFree) =>
        ClaimedTiers(isFree).Contains(index)
        || (IsAllFenwaPassRewardsCollected() && OwnsTrack(isFree) && IsTierComplete(index));

    public bool IsFenwaPassAllFreeRewardsClaimed() => HasClaimedWholeTrack(isFree: true);

    public bool IsFenwaPassAllPremiumRewardsClaimed() => HasClaimedWholeTrack(isFree: false);

    public bool IsFenwaPassAllUnlockedRewardsClaimed()
    {
        return !IsUserJoinedFenwaPass() || (IsFenwaPassUnlocked() && IsUpToDate(true) && IsUpToDate(false));

        bool IsUpToDate(bool isFree) =>
            !OwnsTrack(isFree) || ClaimedTiers(isFree).Count >= GetFenwaPassCurrentRewardIndex();
    }

    /// <summary>Unlike <see cref="IsFenwaPassPremiumPurchased"/>, this still holds after the season's end.</summary>
    public bool OwnsTrack(bool isFree) => isFree || Season is { IsPremiumPurchased: true };

    private bool HasClaimedWholeTrack(bool isFree) =>
        IsUserJoinedFenwaPass() && ClaimedTiers(isFree).Count >= GetAllFenwaPassRewardDataByIndexDictCount();

    private List<int> ClaimedTiers(bool isFree) =>
        !IsUserJoinedFenwaPass() ? []
        : isFree ? Season!.FreeRewardClaimIndexList
        : Season!.PremiumRewardClaimIndexList;

    private OrderedDictionary<int, FenwaPassRewardData> ClaimableTiers(bool isFree, int indexOffset) =>
        IsAllFenwaPassRewardsCollected()
            ? []
            : new(UnclaimedTiers(isFree, indexOffset).Select(tier => KeyValuePair.Create(tier.itemIndex, tier)));

    private IEnumerable<FenwaPassRewardData> UnclaimedTiers(bool isFree, int indexOffset)
    {
        var lastIndex = Math.Min(GetFenwaPassCurrentRewardIndex() + indexOffset, LastTierIndex);
        return GetAllFenwaPassRewardDataByIndexDict()
            .Keys.Where(index => index <= lastIndex && OwnsTrack(isFree) && !ClaimedTiers(isFree).Contains(index))
            .Select(GetFenwaPassRewardDataByIndex);
    }
}
