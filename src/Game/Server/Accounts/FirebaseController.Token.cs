namespace FenwaDrift.Game.Server;

public sealed partial class FirebaseController
{
    private const int TokenRefreshMinutes = 30;
    private const float TokenCheckSeconds = 60;

    private int _tokenStoredAtMinute;
    private bool _isRefreshingToken;
    private Routine? _updateTokenLoop;

    public event Action<string?>? OnGetToken;
    public event Action<string>? OnUpdateToken;

    /// <summary>The ID token that the game server trusts; empty when there is none.</summary>
    public string Token { get; private set; } = "";

    private static int CurrentMinute => Registry.TimeController.GetClientUTCTimestampInMinutes();

    /// <summary>Fetches a fresh token, and keeps it fresh from then on.</summary>
    public void GetFirebaseToken(Action<string?>? onGetToken) =>
        FetchToken(token =>
        {
            (onGetToken + OnGetToken).SafeInvoke(token);
            if (token is not null)
                StartUpdateTokenLoop();
        });

    public void StartUpdateTokenLoop()
    {
        if (_updateTokenLoop is not { IsRunning: true })
            _updateTokenLoop = StartRoutine(UpdateTokenLoop());
    }

    public void StopUpdateTokenLoop() => _updateTokenLoop?.Stop();

    public void ForceUpdateTokenLoop()
    {
        ForgetToken();
        StartUpdateTokenLoop();
    }

    private void ForgetToken()
    {
        StopUpdateTokenLoop();
        Token = "";
        _tokenStoredAtMinute = 0;
    }

    private IEnumerator<Wait> UpdateTokenLoop()
    {
        var untilRefreshed = Wait.Until(() => !_isRefreshingToken);
        while (true)
        {
            if (IsLoggedIn && Math.Abs(CurrentMinute - _tokenStoredAtMinute) >= TokenRefreshMinutes)
            {
                _isRefreshingToken = true;
                FetchToken(OnTokenRefreshed);
            }
            yield return Wait.Seconds(TokenCheckSeconds);
            yield return untilRefreshed;
        }
    }

    private void OnTokenRefreshed(string? token)
    {
        _isRefreshingToken = false;
        if (token is not null)
            OnUpdateToken.SafeInvoke(token);
    }

    private void FetchToken(Action<string?> onDone)
    {
        var userId = GetFirebaseUserId();
        if (SignedIn is { } service)
            // A token that arrives after its user signed out must not come back to life.
            Await(
                service.RefreshIdTokenAsync(),
                task => onDone(userId == GetFirebaseUserId() ? TakeToken(task) : null)
            );
        else
            onDone(null);
    }

    private string? TakeToken(Task<string> task)
    {
        if (!task.TryGetResult(out var token))
            _log.Log(OrvexLogLevels.Error, DescribeFailure(task, "Token Task", Token));
        if (string.IsNullOrEmpty(token))
            return null;
        _log.Log(OrvexLogLevels.Warning, "Token obtained!");
        _tokenStoredAtMinute = CurrentMinute;
        return Token = token;
    }
}
