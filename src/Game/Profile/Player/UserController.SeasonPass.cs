/*
 * Keeps the player's season pass: its end, premium state, claimed rewards and menu count. Changes
 * are made in the live season object and then passed to SetFenwaPassData, which saves the record
 * and queues a UserInfo sync. Premium and reward changes need a season with an id and otherwise do
 * nothing.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    /// <summary>
    /// Null when there is no season or its id is missing or empty. It reads through
    /// GetFenwaPassData, so a missing end is filled in here too.
    /// </summary>
    private FenwaPassData? JoinedSeason => GetFenwaPassData() is { FenwaPassId.Length: > 0 } season ? season : null;

    /// <summary>The season record, if there is one. One without an end is given the end of this month.</summary>
    public FenwaPassData? GetFenwaPassData()
    {
        var season = LocalUserData.FenwaPassData;
        // The end is set in memory only and reaches the store with the next save. Once positive,
        // it is not worked out again.
        if (season is { EndTimestamp: <= 0 })
            season.EndTimestamp = Registry.TimeController.GetClientTimestampInSecondsUntilEndOfMonth();
        return season;
    }

    public void SetFenwaPassData(FenwaPassData? value) =>
        Store(ref LocalUserData.FenwaPassData, value, ServerSyncTypes.UserInfo);

    /// <summary>Starts a local season that lasts until the end of this month.</summary>
    public void SetDefaultFenwaPassData(bool isNewSeasonArrivedDisplayed) =>
        SetFenwaPassData(
            new FenwaPassData
            {
                EndTimestamp = Registry.TimeController.GetClientTimestampInSecondsUntilEndOfMonth(),
                IsNewSeasonArrivedDisplayed = isNewSeasonArrivedDisplayed,
            }
        );

    public int GetFenwaPassBonusBankClaimCount() => GetFenwaPassData()?.BonusBankClaimCount ?? 0;

    public int GetFenwaPassDisplayOnMenuCount() => GetFenwaPassData()?.DisplayOnMenuCount ?? 0;

    public void ClearFenwaPassDisplayOnMenuCount()
    {
        // Asks for any season, not a joined one, so the count is also cleared for a season without
        // an id.
        if (GetFenwaPassData() is not { } season)
            return;
        season.DisplayOnMenuCount = 0;
        SetFenwaPassData(season);
    }

    public void SetFenwaPassIsPremiumPurchased(bool isPremiumPurchased)
    {
        if (JoinedSeason is not { } season)
            return;
        season.IsPremiumPurchased = isPremiumPurchased;
        SetFenwaPassData(season);
    }

    public void AddFreeRewardClaimIndexToFenwaPassData(int tierIndex)
    {
        // The season is tested first, so no list is touched without one. Claiming tier 3 twice
        // leaves one entry, and the second call neither saves nor syncs.
        if (JoinedSeason is { } season && AddOnce(season.FreeRewardClaimIndexList, tierIndex))
            SetFenwaPassData(season);
    }

    public void AddPremiumRewardClaimIndexToFenwaPassData(int tierIndex)
    {
        if (JoinedSeason is { } season && AddOnce(season.PremiumRewardClaimIndexList, tierIndex))
            SetFenwaPassData(season);
    }

    public int GetFenwaPassPreviousRewardIndex() => LocalUserData.FenwaPassPreviousRewardIndex;

    /// <summary>
    /// Held in the player record and not in the season, so replacing the season leaves this and the
    /// previous progress as they were.
    /// </summary>
    public void SetFenwaPassPreviousRewardIndex(int value) =>
        Store(ref LocalUserData.FenwaPassPreviousRewardIndex, value);

    public int GetFenwaPassPreviousRewardProgress() => LocalUserData.FenwaPassPreviousRewardProgress;

    public void SetFenwaPassPreviousRewardProgress(int value) =>
        Store(ref LocalUserData.FenwaPassPreviousRewardProgress, value);
}
