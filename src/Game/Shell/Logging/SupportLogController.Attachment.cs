using System.Text;

namespace FenwaDrift.Game.Shell;

public sealed partial class SupportLogController
{
    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    /// <summary>The last line of a support mail, by which it is sorted.</summary>
    public string GetTagString() =>
        $"#{Registry.ProjectConfigController.ProjectConfig.GameName.ToLowerInvariant()}#a4nd7";

    /// <summary>Writes the attachment of a support mail and returns its path.</summary>
    /// <exception cref="IOException">The attachment could not be written.</exception>
    public string GetBase64ProgressData()
    {
        SaveLog();
        // Lines that are still waiting, such as while the file is cut, come after those of the file.
        var log =
            (
                File.Exists(GetProgressDataPath())
                    ? Encoding.UTF8.GetString(
                        LogTail.Read(GetProgressDataPath(), GameConstants.TOKEN_LOG_LINE_MAX_COUNT, MaxKeptBytes)
                    )
                    : ""
            ) + _cacheString;
        var path = $"{Stage.DataFolder}/support64.log";
        File.WriteAllText(path, Base64Encode(BuildHeader() + log));
        return path;
    }

    private static string BuildHeader()
    {
        var device = Service<IDeviceInfo>();
        var now = Registry.TimeController.GetClientUTCTimestampInSeconds();
        var updated = TimeController.TimeStampToUniversalDateTime(
            Stage.Settings.GetInt(GameInitializationController.LastUpdateTimestampKey, now)
        );
        return string.Join(
            "\n\n",
            $"Model: {device.Model}",
            $"OS: {device.OperatingSystem}",
            $"Id: {Registry.UserController.GetUserId()}",
            $"ATT Status: {TrackingStatus()}",
            $"Update Date: {updated:D}",
            $"Update Time: {updated:T}",
            $"Version: {Service<LaunchOptions>().AppVersion}",
            "________\n"
        );
    }

    private static ATTStatus TrackingStatus()
    {
        if (Registry.IosSupportController.ShouldRequestAuthorizationTracking())
            return Registry.IosSupportController.GetCurrentAttStatus();
        return Registry.SessionDataController.HasAdvertisingIdentifier ? ATTStatus.Authorized : ATTStatus.NotDetermined;
    }
}
