namespace FenwaDrift.Game.Services;

/// <summary>Facebook's login, graph requests and app events.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }

    /// <summary>The login in force, if there is one.</summary>
    FacebookAccessToken? CurrentAccessToken { get; }

    /// <summary>Completes either way; <see cref="IsInitialized"/> tells the outcome.</summary>
    Task InitializeAsync();

    /// <summary>Cancelled when the player declines, and faulted on an error.</summary>
    Task LogInAsync(IReadOnlyList<string> readPermissions);

    void LogOut();

    /// <summary>The JSON answer to a graph GET request.</summary>
    Task<string> GetGraphAsync(string path);

    void ActivateApp();
    void SetAutoLogAppEvents(bool isEnabled);
    void SetAdvertiserTracking(bool isEnabled);
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>A Facebook login. Not a record, so that printing one never shows the token.</summary>
public sealed class FacebookAccessToken(string userId, string token)
{
    public string UserId => userId;
    public string Token => token;
}
