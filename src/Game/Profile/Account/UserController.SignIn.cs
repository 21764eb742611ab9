/*
 * Signs the player in with a device account made of three random keys, which are kept sealed in
 * the local record. StartUserAuthFlow logs in when all three keys open and otherwise registers new
 * ones; both ways end in FinishAuthFlow, which also demands a token. Only then are new keys
 * stored, IsUserAuthFlowCompleted set and the listeners told.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    /// <summary>
    /// Must not exceed the length of the hash text, or the slice in GenerateKey throws. At 62
    /// characters, a key also fits the 63 that a domain label may have, which key2 becomes in the
    /// email.
    /// </summary>
    private const int KeyLength = 62;

    /// <summary>Raised after the callback of every successful sign-in. Online requests may start then.</summary>
    public event Action? OnUserAuthFlowCompleted;

    /// <summary>Whether the device account has signed in during this run.</summary>
    public bool IsUserAuthFlowCompleted { get; set; }

    /// <summary>
    /// Made on first use and then kept, so the key it has read or created is reused.
    /// </summary>
    private CredentialVault Vault => field ??= new CredentialVault(Stage.DataFolder);

    public static string CreateAndReturnUserEmailFromKeys(string key1, string key2) => $"{key1}@{key2}.com";

    public static string CreateAndReturnUserPasswordFromKeys(string key3) => key3;

    public static void GenerateAndReturnRandomKeys(out string key1, out string key2, out string key3) =>
        (key1, key2, key3) = (GenerateKey(), GenerateKey(), GenerateKey());

    /// <summary>The signed-in account's id, or an empty text. It is not the local user id.</summary>
    public string GetUserId() => Registry.FirebaseController.GetFirebaseUserId();

    public bool IsCurrentUser(string userId, string localUserId) =>
        userId == GetUserId() || localUserId == GetLocalUserId();

    /// <summary>
    /// A connection alone is not enough: the sign-in must also have succeeded in this run.
    /// </summary>
    public bool IsOnlineOperationsAvailable() =>
        Registry.NetworkController.IsNetworkConnectionAvailable() && IsUserAuthFlowCompleted;

    /// <summary>
    /// The keys are opened, not just looked at, so one that is damaged or sealed under another key
    /// counts as missing and leads to a new registration.
    /// </summary>
    public bool IsUserHaveEmailPassword() =>
        new[] { LocalUserData.Key1, LocalUserData.Key2, LocalUserData.Key3 }.All(key => Vault.Open(key).Length > 0);

    public string GetUserEmail() =>
        CreateAndReturnUserEmailFromKeys(Vault.Open(LocalUserData.Key1), Vault.Open(LocalUserData.Key2));

    public string GetUserPassword() => CreateAndReturnUserPasswordFromKeys(Vault.Open(LocalUserData.Key3));

    public void SetUserEmailPassword(string key1, string key2, string key3)
    {
        var user = LocalUserData;
        (user.Key1, user.Key2, user.Key3) = (Vault.Seal(key1), Vault.Seal(key2), Vault.Seal(key3));
        SaveUserDataToLocal();
    }

    /// <summary>Signs in with the device account, which the first successful run makes up and registers.</summary>
    public void StartUserAuthFlow(Action<bool>? onCompleteUserAuthFlow)
    {
        var firebase = Registry.FirebaseController;
        if (IsUserHaveEmailPassword())
        {
            // No step to keep credentials is passed, because the stored ones were just used.
            firebase.LoginFirebase(
                GetUserEmail(),
                GetUserPassword(),
                account => FinishAuthFlow(account is not null, null, onCompleteUserAuthFlow)
            );
            return;
        }
        GenerateAndReturnRandomKeys(out var key1, out var key2, out var key3);
        // The new keys live only in this callback until sign-in succeeds. A failed attempt stores
        // nothing, and the next one makes up new keys.
        firebase.RegisterFirebase(
            CreateAndReturnUserEmailFromKeys(key1, key2),
            CreateAndReturnUserPasswordFromKeys(key3),
            account =>
                FinishAuthFlow(
                    account is not null,
                    () => SetUserEmailPassword(key1, key2, key3),
                    onCompleteUserAuthFlow
                )
        );
    }

    private static string GenerateKey() =>
        CommonUtil.ComputeSha256Hash($"{Guid.NewGuid()}{Stage.Random.Range(1, 1_000_000_000)}")[..KeyLength];

    /// <summary>
    /// Reports false when there is no account or no token. In both cases the credentials, the flag
    /// and the event are left alone.
    /// </summary>
    private void FinishAuthFlow(bool isSignedIn, Action? keepCredentials, Action<bool>? onComplete)
    {
        if (!isSignedIn)
        {
            onComplete.SafeInvoke(false);
            return;
        }
        Registry.FirebaseController.GetFirebaseToken(token =>
        {
            if (string.IsNullOrEmpty(token))
            {
                onComplete.SafeInvoke(false);
                return;
            }
            Registry.AnalyticsController.SendFirebaseTokenInitializedEvent();
            // Credentials and flag are set before the callback and the event, so that handlers
            // asking IsOnlineOperationsAvailable already find the sign-in completed.
            keepCredentials.SafeInvoke();
            IsUserAuthFlowCompleted = true;
            onComplete.SafeInvoke(true);
            OnUserAuthFlowCompleted.SafeInvoke();
        });
    }

    /// <summary>Seals the credentials of a record that was stored with them in the clear.</summary>
    private void SealCredentials(User user)
    {
        (user.Key1, user.Key2, user.Key3) = (Sealed(user.Key1), Sealed(user.Key2), Sealed(user.Key3));

        // A key that already carries the seal's prefix passes unchanged, so running this again on
        // the same record does not seal it twice.
        string Sealed(string key) => CredentialVault.IsSealed(key) ? key : Vault.Seal(key);
    }
}
