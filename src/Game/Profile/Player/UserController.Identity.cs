/*
 * Holds who the player is and where they came from: account ids, sign-in flags, referrer, country,
 * install data and a few device settings. The Facebook, Google and Apple ids are stored with
 * ServerSyncTypes.UserInfo, while the other setters here name no sync type. The referrer and the
 * country also raise an event once the new value has been handed to Store.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    /// <summary>
    /// Raised by SetReferrerUserId on every call, even when the value is the one already stored, so
    /// handlers must bear repeats.
    /// </summary>
    public event Action<string>? OnReferrerUserIdChanged;
    public event Action<string>? OnCountryCodeChanged;

    public string GetLocalUserId() => LocalUserData.LocalUserId;

    public string GetFirstApplicationVersion() => LocalUserData.FirstOpenVersion;

    public string GetFacebookId() => LocalUserData.FacebookId;

    /// <summary>
    /// Leaves the sign-in flag alone; a caller that signs the player in or out sets the id and the
    /// flag separately.
    /// </summary>
    public void SetFacebookId(string value) => Store(ref LocalUserData.FacebookId, value, ServerSyncTypes.UserInfo);

    public string GetGoogleId() => LocalUserData.GoogleId;

    public void SetGoogleId(string value) => Store(ref LocalUserData.GoogleId, value, ServerSyncTypes.UserInfo);

    public string GetAppleId() => LocalUserData.AppleId;

    public void SetAppleId(string value) => Store(ref LocalUserData.AppleId, value, ServerSyncTypes.UserInfo);

    public bool GetIsSignedInWithFacebook() => LocalUserData.IsSignedInWithFacebook;

    public void SetIsSignedInWithFacebook(bool value) => Store(ref LocalUserData.IsSignedInWithFacebook, value);

    public bool GetIsSignedInWithGoogle() => LocalUserData.IsSignedInWithGoogle;

    public void SetIsSignedInWithGoogle(bool value) => Store(ref LocalUserData.IsSignedInWithGoogle, value);

    public bool GetIsSignedInWithApple() => LocalUserData.IsSignedInWithApple;

    public string GetReferrerUserId() => LocalUserData.ReferrerUserId;

    public void SetReferrerUserId(string value)
    {
        // Comes before the event, so that a handler calling GetReferrerUserId reads the new id.
        Store(ref LocalUserData.ReferrerUserId, value);
        OnReferrerUserIdChanged.SafeInvoke(value);
    }

    public string GetCountryCode() => LocalUserData.CountryCode;

    public void SetCountryCode(string value)
    {
        Store(ref LocalUserData.CountryCode, value);
        // Raised after storing, for repeated values too, so a handler can rely on GetCountryCode.
        OnCountryCodeChanged.SafeInvoke(value);
    }

    public string GetInstallSource() => LocalUserData.InstallSource;

    public void SetInstallSource(string value) => Store(ref LocalUserData.InstallSource, value);

    public string GetInstallCampaign() => LocalUserData.InstallCampaign;

    public void SetInstallCampaign(string value) => Store(ref LocalUserData.InstallCampaign, value);

    public string GetAdvertisementId() => LocalUserData.AdvertisementId;

    public void SetAdvertisementId(string value) => Store(ref LocalUserData.AdvertisementId, value);

    public UserDeviceInfo GetUserDeviceInfo() => LocalUserData.UserDeviceInfo;

    public void SetUserDeviceInfo(UserDeviceInfo value) => Store(ref LocalUserData.UserDeviceInfo, value);

    public void SetLastOpenSceneName(string value) => Store(ref LocalUserData.LastOpenSceneName, value);

    /// <summary>
    /// True for a new player, but a stored record that lacks the key reads as false.
    /// </summary>
    public bool GetIsVibrationActive() => LocalUserData.IsVibrationActive;

    public void SetIsVibrationActive(bool value) => Store(ref LocalUserData.IsVibrationActive, value);
}
