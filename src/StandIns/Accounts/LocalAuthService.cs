using System.Security.Authentication;

namespace FenwaDrift.StandIns;

/// <summary>The authentication service, on the accounts of this machine.</summary>
public sealed class LocalAuthService : IAuthService
{
    private readonly AccountDirectory _accounts;
    private volatile AuthUser? _user;
    private volatile bool _takesHandedAccounts;

    internal LocalAuthService(AccountDirectory accounts, ServerHosting hosting) =>
        (_accounts, Faults) = (accounts, new(hosting));

    public Faults Faults { get; }
    public AuthDependencyStatus DependencyStatus { get; set; }

    public Task<AuthDependencyStatus> CheckDependenciesAsync() => Faults.Run(() => DependencyStatus);

    public Task<AuthUser> CreateUserAsync(string email, string password) =>
        Faults.Run(() => SignIn(_accounts.TryCreate(email, password), "The e-mail address is already in use."));

    /// <summary>
    /// Set while the game server is another's. That server's accounts are not kept here, so one that it hands over to
    /// this device is taken on its word at its first sign-in, as a new e-mail address; a known one must still match.
    /// </summary>
    public bool TakesHandedAccounts
    {
        get => _takesHandedAccounts;
        set => _takesHandedAccounts = value;
    }

    public Task<AuthUser> SignInAsync(string email, string password) =>
        Faults.Run(() =>
        {
            // A device never makes up credentials twice, so losing the accounts file would lock it out for good.
            var userId = _accounts.IsEmpty
                ? _accounts.TryCreate(email, password)
                : _accounts.Authenticate(email, password)
                    ?? (_takesHandedAccounts ? _accounts.TryCreate(email, password) : null);
            return SignIn(userId, "The e-mail address or the password is wrong.");
        });

    public Task<AuthUser> LinkAsync(AuthCredential credential) =>
        AsUser(user =>
            _accounts.TryLink(user.UserId, credential) is null
                ? throw new AuthenticationException("The credential is invalid or already in use.")
                : user
        );

    public Task<AuthUser> UnlinkAsync(string providerId) =>
        AsUser(user =>
        {
            _accounts.Unlink(user.UserId, providerId);
            return user;
        });

    public Task<string> RefreshIdTokenAsync() => AsUser(user => _accounts.IssueIdToken(user.UserId));

    public void SignOut() => _user = null;

    private AuthUser SignIn(string? userId, string refusal) =>
        _user = new(userId ?? throw new AuthenticationException(refusal));

    private Task<T> AsUser<T>(Func<AuthUser, T> work)
    {
        var user = _user;
        return Faults.Run(() => work(user ?? throw new AuthenticationException("Nobody is signed in.")));
    }
}
