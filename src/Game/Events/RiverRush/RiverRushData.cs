/*
 * Holds one race as plain fields, which RiverRushController changes and then saves through the
 * user controller.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The player's stored River Rush race.</summary>
public sealed class RiverRushData
{
    public string RiverRushId = CommonUtil.GenerateUniqueId();
    public int StartTimestamp;
    public int NextStartTimestamp;
    public int EndTimestamp;
    public bool IsCurrentRewardClaimed;
    public bool IsSuccessDisplayedOnMenu;
    public bool IsFinalRiverRushDisplayedInGame;
    /// <summary>
    /// The share of the pot still owed: set on reaching seven wins, as 10000 / 4 = 2500 for four
    /// winners, and back to 0 once claimed.
    /// </summary>
    public int RequiredGoldClaimAmount;
    public int StartLevel;
    public int CurrentStreak;
    /// <summary>
    /// Stays 0 until the player loses, then holds the step of the loss, counted from 1.
    /// </summary>
    public int LostAtStreak;
    public List<RiverRushUserData> RiverRushUserData = [];
}

/// <summary>One racer: the player or a generated rival.</summary>
public sealed class RiverRushUserData
{
    public string RiverRushId = "";
    public string UserId = CommonUtil.GenerateUniqueId();
    public bool IsMe;
    public ProfileData ProfileData = new();
    public int LoseAtStreak;
}
