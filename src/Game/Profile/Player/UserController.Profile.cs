/*
 * Manages the nickname and the public profile. SetNickname takes the text as it is, while
 * SetProfileData runs the name through GetCorrectedProfileName before saving. Both queue a
 * UserInfo sync and raise their own event.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    public const int MaxProfileNameLength = 14;

    public event Action<string>? OnNicknameChanged;
    public event Action<ProfileData>? OnProfileDataUpdated;

    public string GetNickname() => LocalUserData.Nickname;

    /// <summary>Also makes it the profile name, uncorrected.</summary>
    public void SetNickname(string nickname)
    {
        GetProfileData().ProfileName = nickname;
        Store(ref LocalUserData.Nickname, nickname);
        OnNicknameChanged.SafeInvoke(nickname);
        QueueSync(ServerSyncTypes.UserInfo);
    }

    public ProfileData GetProfileData() => LocalUserData.UserProfileData;

    public void SetProfileData(ProfileData profileData)
    {
        LocalUserData.UserProfileData = profileData;
        profileData.ProfileName = GetCorrectedProfileName(profileData.ProfileName);
        SaveUserDataToLocal();
        QueueSync(ServerSyncTypes.UserInfo);
        OnProfileDataUpdated.SafeInvoke(profileData);
    }

    public void SetProfileFrameId(int profileImageFrameId)
    {
        GetProfileData().ProfileImageFrameId = profileImageFrameId;
        // Passing the profile back through SetProfileData gives the save, sync and event, and also
        // corrects a name that SetNickname left uncorrected: "ann lee" becomes "Annlee".
        SetProfileData(GetProfileData());
    }

    public string GetDefaultUsername() => $"User{Stage.Random.Range(100000, 999999)}";

    /// <summary>The name without spaces, cut to length and capitalised. A blank one gives the current name.</summary>
    public string GetCorrectedProfileName(string profileName)
    {
        var name = profileName.Replace(" ", "");
        if (name.Length == 0)
            name = GetProfileData().ProfileName.Replace(" ", "");
        // Guarantees at least one character, which name[0] below needs.
        if (name.Length == 0)
            name = GetDefaultUsername();
        if (name.Length > MaxProfileNameLength)
        {
            // Half of a surrogate pair is not text, and would not survive saving.
            var splitsPair = char.IsHighSurrogate(name[MaxProfileNameLength - 1]);
            // Normally keeps 14 characters, but 13 when the fourteenth opens a surrogate pair.
            name = name[..(splitsPair ? MaxProfileNameLength - 1 : MaxProfileNameLength)];
        }
        // Invariant casing gives the same name whatever the device's language.
        name = name.ToLowerInvariant();
        return char.ToUpperInvariant(name[0]) + name[1..];
    }
}
