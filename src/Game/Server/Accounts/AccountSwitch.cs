namespace FenwaDrift.Game.Server;

/// <summary>Replaces this device's player by one that the server holds.</summary>
internal sealed class AccountSwitch(UserDataDTO userData, string key1, string key2)
{
    public UserDataDTO UserData => userData;

    /// <summary>None unless the device could sign in with the account's credentials: a switch cannot be undone.</summary>
    public static AccountSwitch? To(UserDataDTO? userData)
    {
        if (userData is not { password.Length: > 0 } || userData.email.Split('@') is not [var key1, var domain])
            return null;
        var key2 = domain.Replace(".com", "");
        var isUsable = key1.Length > 0 && key2.Length > 0 && domain == $"{key2}.com";
        return isUsable ? new AccountSwitch(userData, key1, key2) : null;
    }

    /// <summary>Wipes the settings store, stores the other player and signs out. The game must restart next.</summary>
    public void Apply(Action? beforeSignOut = null)
    {
        var users = Registry.UserController;
        Registry.ServerSyncController.ClearAllServerSyncTypes();
        users.ClearUserForAccountChange();
        users.SwitchLocalUserDataWithServerUserData(userData);
        users.SetUserEmailPassword(key1, key2, userData.password);
        beforeSignOut.SafeInvoke();
        Stage.Settings.Flush();
        Registry.FirebaseController.LogoutFirebase();
    }
}
