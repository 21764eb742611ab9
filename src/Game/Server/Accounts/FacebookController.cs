namespace FenwaDrift.Game.Server;

/// <summary>Starts the Facebook client, links the player to a Facebook account and passes on app events.</summary>
public sealed partial class FacebookController() : SocialAccountController("Facebook", AuthCredential.FacebookProvider)
{
    private const float FirstRunDelaySeconds = 5;
    private const string PicturePath = "/picture?height=100";

    private Routine? _initialization;
    private Action<bool, string?, string?>? _onLogin;

    public string FacebookUserId { get; private set; } = "";
    public string AccessTokenString { get; private set; } = "";
    public bool IsInitialized => Client.IsInitialized;
    public bool IsLoggedIn => Client.CurrentAccessToken is not null;

    private static IFacebookClient Client => Service<IFacebookClient>();

    public void StartInitializeFacebook()
    {
        if (_initialization is { IsRunning: true } || !Registry.SDKConfigController.FacebookSDKConfig.IsFacebookEnabled)
            return;
        var delay = Users.GetSessionCount() == 1 ? Wait.RealSeconds(FirstRunDelaySeconds) : Wait.NextFrame;
        _initialization = After(delay, InitializeFacebook);
    }

    public void ConnectToFacebook(Action<bool>? onConnectToFacebook)
    {
        Logger.Log("Connect To Facebook Started!");
        if (IsInitialized)
            Connect(onConnectToFacebook);
        else
            onConnectToFacebook.SafeInvoke(false);
    }

    public void DisconnectFromFacebook(Action<bool>? onDisconnectFromFacebook) => Disconnect(onDisconnectFromFacebook);

    /// <summary>Calls back with whether it succeeded, the Facebook id and the access token.</summary>
    public void LoginToFacebook(Action<bool, string?, string?>? onLoginToFacebook)
    {
        Report(OrvexLogLevels.Log, "Facebook Login Started!");
        _onLogin = onLoginToFacebook;
        Await(Client.LogInAsync(["public_profile"]), OnLoginFinished);
    }

    public void LogoutFromFacebook(Action<bool>? onLogoutFromFacebook)
    {
        if (IsLoggedIn)
        {
            Logger.Log("Facebook Logout Started!");
            Client.LogOut();
        }
        StoreIsSignedIn(false);
        onLogoutFromFacebook.SafeInvoke(true);
    }

    public void SetAdvertiserTrackingStatus(bool status) => Client.SetAdvertiserTracking(status);

    public void GetMyProfilePictureUrl(Action<string?>? callback) => GetProfilePictureUrl("me", callback);

    public void GetProfilePictureUrl(string fbId, Action<string?>? callback) =>
        GetGraph(Uri.EscapeDataString(fbId) + PicturePath, callback);

    public void GetFacebookFriends(Action<string?>? callback) => GetGraph("me/friends", callback);

    public void OnLinkFacebookRequestCompleted(LinkFacebookResponseDTO response) =>
        OnLinkAnswered(response.returnCode, FacebookUserId);

    protected override void LogIn(Action<bool, string?, string?> onLogIn) => LoginToFacebook(onLogIn);

    protected override void LogOut() => LogoutFromFacebook(null);

    protected override void StoreAccountId(string accountId) => Users.SetFacebookId(accountId);

    protected override void StoreIsSignedIn(bool isSignedIn) => Users.SetIsSignedInWithFacebook(isSignedIn);

    protected override void RequestOwner(string accountId, Action<ReturnCodes, UserDataDTO?> onAnswer) =>
        Network.GetUserFromFacebookIdRequest(accountId, response => onAnswer(response.returnCode, response.userData));

    protected override void RequestUnlink(Action<BaseResponseDTO> onAnswer) => Network.UnlinkFacebookRequest(onAnswer);

    private void InitializeFacebook()
    {
        if (IsInitialized)
        {
            Client.ActivateApp();
            return;
        }
        OrvexFacebookHelperExtension.ToggleAutoInit(true);
        OrvexFacebookHelperExtension.ToggleAutoLogAppEvents(true);
        Await(Client.InitializeAsync(), _ => OnInitializeFinished());
    }

    private void OnInitializeFinished()
    {
        if (!IsInitialized)
        {
            Logger.Log("Facebook SDK Initialize Fail!");
            return;
        }
        Logger.Log($"Facebook SDK Initialize Success! -> Is Initialized: {IsInitialized}");
        Client.ActivateApp();
        Client.SetAutoLogAppEvents(true);
        SetAdvertiserTrackingStatus(true);
    }

    private void OnLoginFinished(Task login)
    {
        if (login.IsCompletedSuccessfully && Client.CurrentAccessToken is { } access)
        {
            (FacebookUserId, AccessTokenString) = (access.UserId, access.Token);
            Report(OrvexLogLevels.Warning, $"Facebook Login Success: Facebook Id -> {FacebookUserId}");
            _onLogin.SafeInvoke(true, FacebookUserId, AccessTokenString);
            return;
        }
        var failure = login switch
        {
            { Exception.InnerException: { } error } => $"Facebook Login Error: Err -> {error.Message}",
            { IsCanceled: true } => "Facebook Login Canceled!",
            _ => "Facebook Login Error!",
        };
        Report(OrvexLogLevels.Warning, failure);
        _onLogin.SafeInvoke(false, null, null);
    }

    /// <summary>Calls back with the JSON answer, or with none on failure.</summary>
    private void GetGraph(string path, Action<string?>? callback) =>
        Await(Client.GetGraphAsync(path), task => callback.SafeInvoke(task.ResultOrDefault()));

    private void Report(OrvexLogLevels level, string text)
    {
        Logger.Log(level, text);
        Registry.SupportLogController.Log(text, typeof(FacebookController), SupportLogType.INFO);
    }
}
