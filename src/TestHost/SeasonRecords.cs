namespace FenwaDrift.TestHost;

/// <summary>Puts a stored record into a season of the pass.</summary>
public static class SeasonRecords
{
    private const int UnlockLevel = 25;

    /// <summary>Unlocks the pass and joins this month's season, so that the menu opens without the season popup.</summary>
    /// <param name="premium">Bought, with its first reward had.</param>
    public static FenwaPassData JoinSeason(this User user, int badges = 0, bool premium = false)
    {
        user.CurrentLevelId = Math.Max(user.CurrentLevelId, UnlockLevel);
        return user.FenwaPassData = new FenwaPassData
        {
            CurrentCount = badges,
            IsNewSeasonArrivedDisplayed = true,
            IsPremiumPurchased = premium,
            PremiumRewardClaimIndexList = premium ? [0] : [],
        };
    }
}
