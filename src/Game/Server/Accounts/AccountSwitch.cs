namespace FenwaDrift.Game.Server;

/// <summary>Replaces this device's player by one that the server holds.</summary>
internal sealed class AccountSwitch(UserDataDTO userData, string key1, string key2)
{
    public UserDataDTO UserData => userData;

    /// <summary>None unless the account's credentials have the form of a device account's.</summary>
    /// <remarks>Whether the device can sign in with them is known only when the switch is applied.</remarks>
    public static AccountSwitch? To(UserDataDTO? userData)
    {
        if (userData is not { password.Length: > 0 } || userData.email.Split('@') is not [var key1, var domain])
            return null;
        var key2 = domain.Replace(".com", "");
        var isUsable = key1.Length > 0 && key2.Length > 0 && domain == $"{key2}.com";
        return isUsable ? new AccountSwitch(userData, key1, key2) : null;
    }

    /// <summary>
    /// Signs in with the account's credentials, and only when that works wipes the settings store, stores the other
    /// player and signs out; the game must restart next. A switch cannot be undone, and credentials that the device
    /// cannot sign in with would cut it off from every server for good, so such a switch is not made at all.
    /// </summary>
    /// <param name="onDone">Whether the switch was made. When not, nothing of the device's player has changed.</param>
    public void Apply(Action<bool> onDone, Action? beforeSignOut = null)
    {
        var email = UserController.CreateAndReturnUserEmailFromKeys(key1, key2);
        Registry.FirebaseController.TrySignInForSwitch(
            email,
            userData.password,
            isSignedIn =>
            {
                if (isSignedIn)
                    Switch(beforeSignOut);
                else
                    Stage.Log.Error(
                        "The server handed over an account that this device cannot sign in to, "
                            + "so the device keeps its own player."
                    );
                onDone(isSignedIn);
            }
        );
    }

    private void Switch(Action? beforeSignOut)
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
