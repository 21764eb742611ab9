namespace FenwaDrift.StandIns;

/// <summary>A social provider at which this installation has one account, and which signs it in without asking.</summary>
public abstract class LocalSocialProvider(string providerId, Func<string> installationAccountId, ServerHosting hosting)
{
    private readonly TokenIssuer _tokens = new();

    public Faults Faults { get; } = new(hosting);

    /// <summary>The account that the next sign-in yields.</summary>
    public string AccountId
    {
        get => field ??= installationAccountId();
        set;
    }

    public string? SignedInAccountId { get; private set; }

    internal string ProviderId => providerId;

    public void SignOut() => SignedInAccountId = null;

    internal string? ReadAccountId(string token) => _tokens.ReadSubject(token);

    /// <summary>Returns the token that proves the sign-in.</summary>
    protected string SignIn() => _tokens.Issue(SignedInAccountId = AccountId);
}
