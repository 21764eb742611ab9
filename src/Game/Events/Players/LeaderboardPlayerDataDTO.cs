namespace FenwaDrift.Game.Events;

/// <summary>Who stands in a leaderboard row.</summary>
public sealed class LeaderboardPlayerDataDTO(
    string userId = "",
    string localUserId = "",
    ProfileData? profileData = null,
    string countryCode = ""
)
{
    public string userId = userId;
    public string localUserId = localUserId;
    public ProfileData? profileData = profileData;
    public string countryCode = countryCode;
}
