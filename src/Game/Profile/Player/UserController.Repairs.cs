/*
 * Brings a freshly loaded player record into a state the rest of the class can rely on. InitUser
 * calls CheckDefaultVariables after loading and before it counts the session or runs the waiting
 * actions, so those see repaired values. Most repairs go through the ordinary setters, and
 * therefore save, raise events and queue syncs just as play does. A value that already passes its
 * check is left alone, which lets the whole pass run at every start.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    private const int TierResetAfterLevel = 50;

    /// <summary>Far beyond any real play, and with room to count on without overflow.</summary>
    private const int HighestLevelId = 1_000_000_000;

    /// <summary>Fills what a new, older or hand-edited record lacks.</summary>
    private void CheckDefaultVariables()
    {
        // This is the live record, so what the setters change below is seen by the later checks.
        var user = LocalUserData;
        RepairIdentity(user);
        // Must come before the level data and tier steps, which both read the id. An id of -4
        // becomes 1, and 2,000,000,000 becomes 1,000,000,000.
        if (user.CurrentLevelId is <= 0 or > HighestLevelId)
            SetCurrentLevelId(Math.Clamp(user.CurrentLevelId, 1, HighestLevelId));
        // Missing data fails the pattern just as an id of zero or less does.
        if (user.CurrentLevelData is not { levelId: > 0 })
            SetCurrentLevelData(new LevelData { levelId = user.CurrentLevelId });
        // Unlike the other stocks, which are raised to zero, broken energy is refilled to the
        // maximum.
        if (user.EnergyAmount < 0)
            SetEnergyAmount(GameConstants.TOKEN_ENERGY_MAX_AMOUNT);
        ForgiveDebts(user);
        MigrateDifficultyTier(user);
        // An empty name marks a description not yet made. Once filled it is kept, even if the
        // record is later opened on another device.
        if (user.UserDeviceInfo.deviceName.Length == 0)
            SetUserDeviceInfo(DescribeDevice());
        RepairNames(user);
        // Follows RepairNames, which lets an empty name through because CouldBeTyped accepts it.
        if (user.UserProfileData.ProfileName.Length == 0)
        {
            user.UserProfileData.ProfileName = GetDefaultUsername();
            SetProfileData(user.UserProfileData);
        }
        ResetDailyLevelCounts();
    }

    private void RepairIdentity(User user)
    {
        SealCredentials(user);
        // Assigned without a save of its own. The session count that InitUser makes next always
        // saves the record.
        if (user.LocalUserId.Length == 0)
            user.LocalUserId = CommonUtil.GenerateUniqueId();
        if (user.Nickname.Length == 0)
            Store(ref user.Nickname, DefaultNickname());
        if (user.RegisterTimestamp <= 0)
            SetRegisterTimestamp(Now);
        if (user.LastLoginTimestamp <= 0)
            SetLastLoginTimestamp(Now);
    }

    // The setters refuse a negative result, so a stock below zero would swallow every gain too small to lift it.
    private void ForgiveDebts(User user)
    {
        // Zero is the lowest amount SetAmount accepts. A stock of -5 is reported to listeners as a
        // difference of 5 and a new amount of 0.
        if (user.GoldAmount < 0)
            SetGold(0);
        if (user.FreezeAmount < 0)
            SetFreeze(0);
        if (user.HammerAmount < 0)
            SetHammer(0);
        if (user.MagnetAmount < 0)
            SetMagnet(0);
    }

    private void MigrateDifficultyTier(User user)
    {
        if (user.IsTierSystemResetAfterLevel50)
            return;
        // Level 50 keeps its tier and level 51 loses it.
        if (user.CurrentLevelId > TierResetAfterLevel)
            ResetUserLevelDifficultyTier();
        // Set even when nothing was reset, so a player who passes level 50 later keeps the tier.
        // It comes after the reset, so a run cut short between the two saves simply repeats it.
        Store(ref user.IsTierSystemResetAfterLevel50, true);
    }

    /// <summary>A stored name that no typing could make, of many lines or megabytes, is made again by the typing rules.</summary>
    private void RepairNames(User user)
    {
        if (!CouldBeTyped(user.Nickname))
        {
            // Keeps only ASCII letters and digits, so a line break or space inside the name
            // vanishes and the parts join up.
            var plain = string.Concat(user.Nickname.Where(char.IsAsciiLetterOrDigit).Take(MaxProfileNameLength));
            Store(ref user.Nickname, plain.Length > 0 ? plain : DefaultNickname(), ServerSyncTypes.UserInfo);
            Stage.Log.Error($"The stored nickname could not have been typed, and is now \"{user.Nickname}\".");
        }
        var profile = user.UserProfileData;
        if (!CouldBeTyped(profile.ProfileName))
        {
            // One letter past the longest name lets the correction cut it as it cuts a typed one.
            var typed = string.Concat(
                profile
                    .ProfileName.Where(letter => !char.IsControl(letter) && letter != ' ')
                    .Take(MaxProfileNameLength + 1)
            );
            profile.ProfileName = typed.Length > 0 ? typed : GetDefaultUsername();
            SetProfileData(profile);
            Stage.Log.Error(
                $"The stored profile name could not have been typed, and is now \"{profile.ProfileName}\"."
            );
        }
    }

    /// <summary>
    /// The length is checked first, so a name of megabytes is rejected without being scanned.
    /// </summary>
    private static bool CouldBeTyped(string name) => name.Length <= MaxProfileNameLength && !name.Any(char.IsControl);

    /// <summary>
    /// The number has five digits but is not checked against other players, so the nickname is no
    /// unique key.
    /// </summary>
    private static string DefaultNickname() =>
        string.Format(GameConstants.TOKEN_USER_DEFAULT_NICKNAME_PATTERN, Stage.Random.Range(10000, 99999));

    private static UserDeviceInfo DescribeDevice()
    {
        var device = Service<IDeviceInfo>();
        return new UserDeviceInfo
        {
            devicePlatform = CommonUtil.GetCurrentPlatform(),
            deviceName = device.Name,
            deviceModel = device.Model,
            operatingSystem = device.OperatingSystem,
            language = device.Language,
        };
    }
}
