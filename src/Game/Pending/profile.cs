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
