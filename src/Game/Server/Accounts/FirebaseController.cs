namespace FenwaDrift.Game.Server;

/// <summary>The game's side of the authentication service, and the gate in front of the main analytics service.</summary>
/// <remarks>Every operation calls back on the main thread, with none on failure, and then raises its event.</remarks>
public sealed partial class FirebaseController : Component
{
    private const string Redacted = "[redacted]";

    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(FirebaseController));

    public event Action<bool>? OnInitialize;
    public event Action<AuthUser?>? OnRegister;
    public event Action<AuthUser?>? OnLogin;
    public event Action<AuthUser?>? OnLink;
    public event Action<AuthUser?>? OnUnlink;

    public bool IsInitialized => FirebaseApp is not null;
    public bool IsLoggedIn => FirebaseUser is not null;
    public IAuthService? FirebaseApp { get; private set; }
    public AuthUser? FirebaseUser { get; private set; }

    /// <summary>The service, while somebody is signed in to it.</summary>
    private IAuthService? SignedIn => IsLoggedIn ? FirebaseApp : null;

    public string GetFirebaseUserId() => FirebaseUser?.UserId ?? "";

    public void CustomEvent(string customEventName, params AnalyticsParameter[] parameters)
    {
        if (IsInitialized)
            Service<IAnalytics>().LogEvent(customEventName, parameters);
    }

    public void InitializeFirebase(Action<bool>? onInitialize)
    {
        if (IsInitialized)
        {
            Finish();
            return;
        }
        _log.Log(OrvexLogLevels.Warning, "Checking Firebase Dependencies!");
        var service = Service<IAuthService>();
        Await(
            service.CheckDependenciesAsync(),
            task =>
            {
                if (AreDependenciesAvailable(task))
                {
                    _log.Log(OrvexLogLevels.Warning, "Check And Fix Dependencies Success!");
                    FirebaseApp = service;
                    Service<IAnalytics>().SetCollectionEnabled(true);
                }
                Finish();
            }
        );

        void Finish() => (onInitialize + OnInitialize).SafeInvoke(IsInitialized);
    }

    public void RegisterFirebase(string email, string password, Action<AuthUser?>? onRegister) =>
        SignIn(
            service => service.CreateUserAsync(email, password),
            new("CreateUserWithEmailAndPasswordAsync", "User created successfully", [email, password]),
            onRegister,
            user => OnRegister.SafeInvoke(user)
        );

    public void LoginFirebase(string email, string password, Action<AuthUser?>? onLogin) =>
        SignIn(
            service => service.SignInAsync(email, password),
            new("SignInWithEmailAndPasswordAsync", "User signed in successfully with email", [email, password]),
            onLogin,
            user => OnLogin.SafeInvoke(user)
        );

    /// <summary>
    /// Whether the service signs in with these credentials. When it does, the device is signed in to that account, and
    /// only an account switch may follow; when it does not, nothing has changed.
    /// </summary>
    public void TrySignInForSwitch(string email, string password, Action<bool> onAnswer)
    {
        if (FirebaseApp is not { } service)
        {
            onAnswer(false);
            return;
        }
        Await(service.SignInAsync(email, password), task => onAnswer(task.IsCompletedSuccessfully));
    }

    public void LinkFirebase(AuthCredential authCredential, Action<AuthUser?>? onLink) =>
        AwaitUser(
            SignedIn?.LinkAsync(authCredential),
            new("LinkWithCredentialAsync", "User linked successfully", [authCredential.Token]),
            user => (onLink + OnLink).SafeInvoke(user)
        );

    public void UnlinkFirebase(string providerId, Action<AuthUser?>? onUnlink) =>
        AwaitUser(
            SignedIn?.UnlinkAsync(providerId),
            new("UnlinkWithCredentialFirebase", "User unlinked successfully", [], IsForSupport: false),
            user => (onUnlink + OnUnlink).SafeInvoke(user)
        );

    public void LogoutFirebase()
    {
        if (SignedIn is not { } service)
            return;
        ForgetToken();
        service.SignOut();
        FirebaseUser = null;
    }

    /// <summary>Why a task did not complete. A service's error text may quote what it was given, so that is cut out.</summary>
    private static string DescribeFailure(Task task, string operation, params string[] secrets)
    {
        if (task.IsCanceled)
            return $"{operation} was canceled!";
        var error = secrets
            .Where(secret => secret.Length > 0)
            .Aggregate(
                $"{task.Exception}",
                (text, secret) => text.Replace(secret, Redacted, StringComparison.OrdinalIgnoreCase)
            );
        return $"{operation} encountered an error: {error}";
    }

    private bool AreDependenciesAvailable(Task<AuthDependencyStatus> check)
    {
        if (!check.TryGetResult(out var status))
            _log.Log(OrvexLogLevels.Error, DescribeFailure(check, "CheckAndFixDependenciesAsync"));
        else if (status != AuthDependencyStatus.Available)
            _log.Log(OrvexLogLevels.Error, $"Could not resolve all Firebase dependencies: {status}");
        else
            return true;
        return false;
    }

    private void SignIn(
        Func<IAuthService, Task<AuthUser>> start,
        UserOperation operation,
        Action<AuthUser?>? callback,
        Action<AuthUser?> raiseEvent
    )
    {
        LogoutFirebase();
        AwaitUser(
            FirebaseApp is null ? null : start(FirebaseApp),
            operation,
            user =>
            {
                callback.SafeInvoke(user);
                if (user is not null)
                    Service<IAnalytics>().SetUserId(user.UserId);
                raiseEvent(user);
            }
        );
    }

    /// <param name="task">None when the operation could not be started.</param>
    private void AwaitUser(Task<AuthUser>? task, UserOperation operation, Action<AuthUser?> onDone)
    {
        if (task is null)
            onDone(null);
        else
            Await(task, finished => onDone(TakeUser(finished, operation)));
    }

    private AuthUser? TakeUser(Task<AuthUser> task, UserOperation operation)
    {
        string supportText;
        if (task.TryGetResult(out var user))
        {
            _log.Log(
                OrvexLogLevels.Warning,
                $"{operation.SuccessText}: Display Name -> {user.DisplayName} - User Id -> {user.UserId}"
            );
            supportText = $"{operation.Name} success with user Id: {user.UserId}";
            FirebaseUser = user;
        }
        else
        {
            supportText = DescribeFailure(task, operation.Name, operation.Secrets);
            _log.Log(OrvexLogLevels.Error, supportText);
        }
        if (operation.IsForSupport)
            Registry.SupportLogController.Log(supportText, typeof(FirebaseController), SupportLogType.INFO);
        return user;
    }

    /// <summary>How an operation that yields a user appears in the logs, and what must not.</summary>
    private sealed record UserOperation(string Name, string SuccessText, string[] Secrets, bool IsForSupport = true);
}
