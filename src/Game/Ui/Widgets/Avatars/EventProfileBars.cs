namespace FenwaDrift.Game.Ui;

/// <summary>The avatar of a row of the Ring Toss leaderboard.</summary>
public sealed class RingTossProfileBarUI() : BaseProfileUI(124)
{
    private bool _isMe;

    /// <param name="isMe">Whether this is the player's row, the only one that follows the player's profile.</param>
    public void Initialize(ProfileData profileData, bool isMe = false)
    {
        _isMe = isMe || profileData == Users.GetProfileData();
        UpdateProfile(profileData);
    }

    public void UpdateProfile(ProfileData profileData) => ShowProfile(profileData);

    protected override void OnPlayerProfileUpdated(ProfileData profileData)
    {
        if (_isMe)
            UpdateProfile(profileData);
    }
}

/// <summary>The avatar of a River Rush racer.</summary>
public sealed class RiverRushProfileBarUI() : BaseProfileUI(124)
{
    public RiverRushUserData? RiverRushUserData { get; private set; }

    public void Initialize(RiverRushUserData riverRushUserData)
    {
        RiverRushUserData = riverRushUserData;
        UpdateProfile(riverRushUserData.ProfileData);
    }

    public void UpdateProfile(ProfileData profileData) => ShowProfile(profileData);

    protected override void OnPlayerProfileUpdated(ProfileData profileData)
    {
        if (RiverRushUserData is { IsMe: true })
            UpdateProfile(profileData);
    }
}
