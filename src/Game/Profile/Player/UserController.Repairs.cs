namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    private const int TierResetAfterLevel = 50;

    /// <summary>Fills what a new, older or hand-edited record lacks.</summary>
    private void CheckDefaultVariables()
    {
        var user = LocalUserData;
        RepairIdentity(user);
        if (user.CurrentLevelId <= 0)
            SetCurrentLevelId(1);
        if (user.CurrentLevelData is not { levelId: > 0 })
            SetCurrentLevelData(new LevelData { levelId = user.CurrentLevelId });
        if (user.EnergyAmount < 0)
            SetEnergyAmount(GameConstants.TOKEN_ENERGY_MAX_AMOUNT);
        MigrateDifficultyTier(user);
        if (user.UserDeviceInfo.deviceName.Length == 0)
            SetUserDeviceInfo(DescribeDevice());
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
        if (user.LocalUserId.Length == 0)
            user.LocalUserId = CommonUtil.GenerateUniqueId();
        if (user.Nickname.Length == 0)
            Store(ref user.Nickname, DefaultNickname());
        if (user.RegisterTimestamp <= 0)
            SetRegisterTimestamp(Now);
        if (user.LastLoginTimestamp <= 0)
            SetLastLoginTimestamp(Now);
    }

    private void MigrateDifficultyTier(User user)
    {
        if (user.IsTierSystemResetAfterLevel50)
            return;
        if (user.CurrentLevelId > TierResetAfterLevel)
            ResetUserLevelDifficultyTier();
        Store(ref user.IsTierSystemResetAfterLevel50, true);
    }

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
