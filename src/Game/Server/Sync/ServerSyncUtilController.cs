/*
 * Fills request records by reflection and converts level and device records in both directions.
 * CreateRequestParams walks the public fields of the wanted type and asks ValueOf for each, which
 * either computes a value or reads the player's field of that name. A new wire field therefore
 * needs no code here when the player record has a matching one.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace FenwaDrift.Game.Server;

/// <summary>Converts between the player record and the wire records.</summary>
public static class ServerSyncUtilController
{
    /// <summary>
    /// Names match regardless of case, so two public fields of User that differ only in case would
    /// make this initializer throw.
    /// </summary>
    private static readonly FrozenDictionary<string, FieldInfo> UserFields = typeof(User)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToFrozenDictionary(field => field.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>A request's parameters, filled from the player as they are now. The credentials stay empty.</summary>
    public static T CreateRequestParams<T>()
        where T : class, new()
    {
        var parameters = new T();
        // A wire field with neither a case in ValueOf nor a namesake in User throws a
        // KeyNotFoundException, and a value of an unsuitable type makes SetValue throw.
        foreach (var field in typeof(T).GetFields())
            field.SetValue(parameters, ValueOf(field.Name, Registry.UserController));
        return parameters;
    }

    /// <summary>
    /// A missing record or a negative level becomes 0: null gives 0, -3 gives 0 and 12 stays 12.
    /// </summary>
    public static LevelDataDTO ConvertLevelDataToLevelDataDTO(LevelData? levelData) =>
        new() { levelId = Math.Max(levelData?.levelId ?? 0, 0) };

    public static LevelData ConvertLevelDataDTOToLevelData(LevelDataDTO? levelDataDTO) =>
        new() { levelId = Math.Max(levelDataDTO?.levelId ?? 0, 0) };

    /// <summary>
    /// A record without a device name counts as absent and is replaced by a fresh one, whatever its
    /// other fields hold.
    /// </summary>
    public static UserDeviceInfoDTO ConvertUserDeviceInfoToUserDeviceInfoDTO(UserDeviceInfo? userDeviceInfo) =>
        string.IsNullOrEmpty(userDeviceInfo?.deviceName) ? new() : CopyAs<UserDeviceInfoDTO>(userDeviceInfo);

    public static UserDeviceInfo ConvertUserDeviceInfoDTOToUserDeviceInfo(UserDeviceInfoDTO? userDeviceInfoDTO) =>
        string.IsNullOrEmpty(userDeviceInfoDTO?.deviceName) ? new() : CopyAs<UserDeviceInfo>(userDeviceInfoDTO);

    /// <summary>A wire field is the player record's field of the same name, but for the few listed here.</summary>
    private static object? ValueOf(string wireField, UserController users) =>
        wireField switch
        {
            "email" or "password" => "",
            "platform" => CommonUtil.GetCurrentPlatform(),
            "osVersion" => Service<IDeviceInfo>().OperatingSystem,
            "firstApplicationVersion" => users.LocalUserData.FirstOpenVersion,
            "currentApplicationVersion" => Service<LaunchOptions>().AppVersion,
            "userLevelDifficultyTier" => users.GetUserLevelDifficultyTier(),
            "userDeviceInfo" => ConvertUserDeviceInfoToUserDeviceInfoDTO(users.LocalUserData.UserDeviceInfo),
            "currentLevelData" => ConvertLevelDataToLevelDataDTO(users.LocalUserData.CurrentLevelData),
            _ => UserFields[wireField].GetValue(users.LocalUserData),
        };

    /// <summary>
    /// Copies by writing JSON and reading it back as the other type, so values carry over by key
    /// and renaming a key on one side breaks the link.
    /// </summary>
    private static T CopyAs<T>(object recordWithTheSameKeys)
        where T : class => RecordJson.Read<T>(RecordJson.Write(recordWithTheSameKeys));
}
