namespace FenwaDrift.Game.Shell
{
    public enum OrvexLogLevels
    {
        Log = 10,
    }

    public enum SupportLogType
    {
        INFO,
    }

    public sealed partial class OrvexLogController(string tag, OrvexLogLevels level)
    {
        public void Log(string message) => _ = (tag, level);
    }

    public sealed partial class SupportLogController
    {
        public void Log(string message, Type classType, SupportLogType logType) { }
    }

    public static partial class GameConstants
    {
        public const int TOKEN_ENERGY_MAX_AMOUNT = 5;
        public const int TOKEN_REMOVE_ADS_PURCHASEABLE_UNLOCK_LEVEL = 15;
    }

    public static partial class CommonUtil
    {
        public static string GenerateUniqueId() => Guid.NewGuid().ToString();

        public static string GetCurrentPlatform() => "android";

        public static string ComputeSha256Hash(string input) =>
            Convert.ToHexStringLower(
                System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(input))
            );

        public static void LimitList<T>(List<T> list, int maxItems) =>
            list.RemoveRange(0, Math.Max(0, list.Count - maxItems));
    }
}

namespace FenwaDrift.Game.Config
{
    public sealed partial class ConfigController
    {
        public int GetIntConfig(string key) => 0;
    }

    public sealed partial class AnalyticsController
    {
        public void SendLocalUserDataInitializedEvent() { }

        public void SendFirebaseTokenInitializedEvent() { }
    }
}

namespace FenwaDrift.Game.Server
{
    public sealed partial class ServerSyncController
    {
        public void TriggerServerSyncType(ServerSyncTypes syncType) { }
    }

    public sealed partial class NetworkController
    {
        public bool IsNetworkConnectionAvailable() => true;
    }

    public sealed partial class FirebaseController
    {
        public string GetFirebaseUserId() => "";

        public void LoginFirebase(string email, string password, Action<object?> onLogin) => onLogin(null);

        public void RegisterFirebase(string email, string password, Action<object?> onRegister) => onRegister(null);

        public void GetFirebaseToken(Action<string?> onGetToken) => onGetToken(null);
    }
}
