namespace FenwaDrift.Game.Profile;

/// <summary>The picture, frame and name shown for the player or for a generated opponent.</summary>
public sealed class ProfileData
{
    public int ProfileImageId;
    public int ProfileImageFrameId;
    public string ProfileName = "";
    public List<int> UnlockedProfileIds = [];
    public List<int> UnlockedFrameIds = [];
}

/// <summary>A profile in the game server's terms. No request carries one.</summary>
public sealed class ProfileDataDTO
{
    public string ProfileId = "";
    public string ProfileImageId = "";
    public string ProfileImageFrameId = "";
}
