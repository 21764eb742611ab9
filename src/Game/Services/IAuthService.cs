namespace FenwaDrift.Game.Services;

/// <summary>The authentication service, with one signed-in user at a time. A refusal faults the task.</summary>
public interface IAuthService
{
    Task<AuthDependencyStatus> CheckDependenciesAsync();

    /// <summary>Creates an account and signs it in.</summary>
    Task<AuthUser> CreateUserAsync(string email, string password);

    Task<AuthUser> SignInAsync(string email, string password);
    Task<AuthUser> LinkAsync(AuthCredential credential);
    Task<AuthUser> UnlinkAsync(string providerId);

    /// <summary>A new token by which the game server knows the signed-in user.</summary>
    Task<string> RefreshIdTokenAsync();

    void SignOut();
}

public enum AuthDependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A signed-in account.</summary>
public sealed record AuthUser(string UserId, string DisplayName = "");

/// <summary>Proof of a sign-in with a social provider. Not a record, so that printing one never shows the token.</summary>
public sealed class AuthCredential(string providerId, string token)
{
    public const string FacebookProvider = "facebook.com";
    public const string GoogleProvider = "google.com";
    public const string AppleProvider = "apple.com";

    public string ProviderId => providerId;
    public string Token => token;
}
