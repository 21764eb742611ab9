/*
 * Signs the player in with Google and supplies the Google-specific steps of the connect flow in
 * SocialAccountController. ConnectToGoogle enters that base flow, which calls back into LogIn,
 * RequestOwner and the Store methods overridden here. SignInToGoogle gets an ID token from the
 * client and reads the user id out of it; called directly, it links and stores nothing. The last
 * id and token stay in GoogleUserId and GoogleIdToken, and OnLinkGoogleRequestCompleted depends on
 * that id, so a sign-in must have succeeded before a link answer arrives.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace FenwaDrift.Game.Server;

/// <summary>Signs in with Google, and links the player to that account.</summary>
public sealed class GoogleSignInController() : SocialAccountController("Google", AuthCredential.GoogleProvider)
{
    private IGoogleSignIn? _client;
    /// <summary>
    /// Holds one callback at a time, so a new sign-in replaces the callback of one still running.
    /// </summary>
    private Action<bool, string?, string?>? _onSignIn;

    public string GoogleUserId { get; private set; } = "";
    public string GoogleIdToken { get; private set; } = "";

    /// <summary>
    /// Looks the service up again on each call until one is found, so a client registered after
    /// Start is still picked up by SignInToGoogle.
    /// </summary>
    public void InitializeGoogleSignIn() => _client ??= Stage.Services.Find<IGoogleSignIn>();

    public void ConnectToGoogle(Action<bool>? onConnectToGoogle)
    {
        Logger.Log("Google Connect Started!");
        Connect(onConnectToGoogle);
    }

    public void DisconnectFromGoogle(Action<bool>? onDisconnectFromGoogle) => Disconnect(onDisconnectFromGoogle);

    /// <summary>Calls back with whether it succeeded, the Google user id and the ID token.</summary>
    public void SignInToGoogle(Action<bool, string?, string?>? onSignInToGoogle)
    {
        _onSignIn = onSignInToGoogle;
        InitializeGoogleSignIn();
        if (_client is null)
        {
            _onSignIn.SafeInvoke(false, null, null);
            return;
        }
        Logger.Log("Google Sign In Started!");
        Await(_client.SignInAsync(), OnSignInFinished);
    }

    /// <summary>
    /// Resets the signed-in flag but leaves the stored account id, GoogleUserId and GoogleIdToken
    /// as they are. It reports true even when there is no client to sign out.
    /// </summary>
    public void SignOutFromGoogle(Action<bool>? onSignOutFromGoogle)
    {
        Logger.Log("Google Sign Out Started!");
        _client?.SignOut();
        StoreIsSignedIn(false);
        onSignOutFromGoogle.SafeInvoke(true);
    }

    /// <summary>
    /// Stores the id from the last successful sign-in, not the googleId in the response.
    /// </summary>
    public void OnLinkGoogleRequestCompleted(LinkGoogleResponseDTO response) =>
        OnLinkAnswered(response.returnCode, GoogleUserId);

    protected override void Start() => InitializeGoogleSignIn();

    protected override void LogIn(Action<bool, string?, string?> onLogIn) => SignInToGoogle(onLogIn);

    protected override void LogOut() => SignOutFromGoogle(null);

    protected override void StoreAccountId(string accountId) => Users.SetGoogleId(accountId);

    protected override void StoreIsSignedIn(bool isSignedIn) => Users.SetIsSignedInWithGoogle(isSignedIn);

    protected override void RequestOwner(string accountId, Action<ReturnCodes, UserDataDTO?> onAnswer) =>
        Network.GetUserFromGoogleIdRequest(accountId, response => onAnswer(response.returnCode, response.userData));

    protected override void RequestUnlink(Action<BaseResponseDTO> onAnswer) => Network.UnlinkGoogleRequest(onAnswer);

    /// <summary>
    /// Closes two popups in turn: the base closes the active one, and its callback closes the one
    /// active after that before onClosed runs.
    /// </summary>
    protected override void CloseCallingPopup(Action onClosed) =>
        base.CloseCallingPopup(() => Registry.PopupController.CloseActivePopup(true, onClosed));

    /// <summary>The "sub" claim of a JSON Web Token. Its signature is for the authentication service to check.</summary>
    private static string? ReadSubject(string idToken)
    {
        // Exactly three parts are accepted: "a.b.c" gives the payload "b", while "a.b" and
        // "a.b.c.d" give null.
        if (idToken.Split('.') is not [_, var payload, _])
            return null;
        try
        {
            using var claims = JsonDocument.Parse(Base64Url.DecodeFromChars(payload));
            // ToString also accepts claims that are not strings: the number 42 becomes "42", and a
            // JSON null becomes an empty string, which OnSignInFinished rejects.
            return claims.RootElement.TryGetProperty("sub", out var subject) ? subject.ToString() : null;
        }
        catch (Exception exception) when (exception is FormatException or JsonException or InvalidOperationException)
        {
            // Bad Base64Url raises FormatException, text that is not JSON raises JsonException,
            // and a root that is not an object makes TryGetProperty raise
            // InvalidOperationException.
            return null;
        }
    }

    private void OnSignInFinished(Task<string> task)
    {
        if (task.IsCanceled)
            Logger.Log(OrvexLogLevels.Error, "SignInToGoogle task was canceled!");
        else if (task.IsFaulted)
            Logger.Log(OrvexLogLevels.Error, $"SignInToGoogle task encountered an error: {task.Exception}");

        // A token without a readable, non-empty subject counts as a failed sign-in, so a
        // successful callback always carries a usable id.
        if (!task.TryGetResult(out var idToken) || ReadSubject(idToken) is not { Length: > 0 } userId)
        {
            _onSignIn.SafeInvoke(false, null, null);
            return;
        }
        (GoogleUserId, GoogleIdToken) = (userId, idToken);
        Logger.Log("Google Sign In Completed!");
        Logger.Log(OrvexLogLevels.Warning, $"Google User Id -> {userId}");
        _onSignIn.SafeInvoke(true, userId, idToken);
    }
}
