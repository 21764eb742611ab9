namespace FenwaDrift.Game.Profile;

/// <summary>The shipped table of profile pictures and frames. Picture 0 and frame 0 must be there, and open.</summary>
public sealed class ProfileCatalogue
{
    public List<ProfileImageConfig> Images = [];
    public List<ProfileImageFrameConfig> Frames = [];
}

/// <summary>A picture that a profile can show.</summary>
public sealed class ProfileImageConfig
{
    public int ProfileImageId;
    public int ImageOrder;
    public Sprite? ProfileImage;
    public bool IsLocked;
}

/// <summary>A frame around the profile's picture.</summary>
public sealed class ProfileImageFrameConfig
{
    public int ProfileImageFrameId;
    public int FrameOrder;
    public Sprite? ProfileImageFrameInner;
    public Sprite? ProfileImageFrameOuter;
    public bool IsLocked;
    public bool IsLockedWhenFenwaPassPremiumNotPurchased;
}
