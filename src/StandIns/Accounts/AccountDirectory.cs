using System.Security.Cryptography;

namespace FenwaDrift.StandIns;

/// <summary>The accounts behind authentication: their credentials, which are stored only hashed, links and tokens.</summary>
/// <remarks>An account has one pair of credentials for each device that it was created on or handed to.</remarks>
internal sealed class AccountDirectory(
    Runtime runtime,
    ServerHosting hosting,
    IReadOnlyList<LocalSocialProvider> providers
) : IDisposable
{
    public const string FileName = "accounts.db";

    private const int PasswordIterations = 100_000;
    private const int HashBytes = 32;

    // Files of a later version may add columns, which must allow NULL or carry a default, and so every statement names
    // its columns. A file whose table lacks a column of these or changes one is set aside, and the player's rows with it.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS credentials (
            email_hash TEXT PRIMARY KEY, user_id TEXT NOT NULL,
            salt TEXT NOT NULL, iterations INTEGER NOT NULL, password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS links (
            provider_id TEXT NOT NULL, account_id TEXT NOT NULL, user_id TEXT NOT NULL,
            PRIMARY KEY (provider_id, account_id), UNIQUE (provider_id, user_id));
        """;

    private readonly Database _database = new(runtime, Path.Combine(runtime.DataFolder, FileName), Schema, hosting);
    private readonly TokenIssuer _tokens = new();

    public bool IsEmpty => _database.QueryText("SELECT user_id FROM credentials LIMIT 1") is null;

    /// <summary>The new account's user id; none when the e-mail address is taken.</summary>
    public string? TryCreate(string email, string password)
    {
        var userId = Secrets.NewHex(28);
        return TryAddCredentials(userId, email, password) ? userId : null;
    }

    /// <summary>The user id that these credentials belong to, if any.</summary>
    public string? Authenticate(string email, string password) =>
        _database
            .Query(
                row =>
                    (
                        UserId: row.GetString(0),
                        Salt: row.GetString(1),
                        Iterations: row.GetInt32(2),
                        Hash: row.GetString(3)
                    ),
                "SELECT user_id, salt, iterations, password_hash FROM credentials WHERE email_hash = ?1",
                HashEmail(email)
            )
            .Find(stored => Secrets.AreEqual(stored.Hash, HashPassword(password, stored.Salt, stored.Iterations)))
            .UserId;

    /// <summary>A further way into an account, of the form that a device makes up for itself.</summary>
    public (string Email, string Password) IssueCredentials(string userId)
    {
        var (email, password) = ($"{Secrets.NewHex(62)}@{Secrets.NewHex(62)}.com", Secrets.NewHex(62));
        TryAddCredentials(userId, email, password);
        return (email, password);
    }

    public void Delete(string userId) =>
        _database.Execute("DELETE FROM links WHERE user_id = ?1; DELETE FROM credentials WHERE user_id = ?1", userId);

    public string IssueIdToken(string userId) => _tokens.Issue(userId);

    /// <summary>The user id in a genuine token of an account that still exists.</summary>
    public string? ReadIdToken(string? token) =>
        _tokens.ReadSubject(token) is { } userId
            ? _database.QueryText("SELECT user_id FROM credentials WHERE user_id = ?1", userId)
            : null;

    public bool IsSignedInWith(string providerId, string accountId) =>
        Provider(providerId)?.SignedInAccountId == accountId;

    public string? OwnerOf(string providerId, string accountId) =>
        _database.QueryText(
            "SELECT user_id FROM links WHERE provider_id = ?1 AND account_id = ?2",
            providerId,
            accountId
        );

    /// <summary>The provider's id of the player; none when the credential is false or either side is linked elsewhere.</summary>
    public string? TryLink(string userId, AuthCredential credential)
    {
        if (Provider(credential.ProviderId)?.ReadAccountId(credential.Token) is not { } accountId)
            return null;
        _database.Execute(
            "INSERT OR IGNORE INTO links (provider_id, account_id, user_id) VALUES (?1, ?2, ?3)",
            credential.ProviderId,
            accountId,
            userId
        );
        return OwnerOf(credential.ProviderId, accountId) == userId ? accountId : null;
    }

    public void Unlink(string userId, string providerId) =>
        _database.Execute("DELETE FROM links WHERE provider_id = ?1 AND user_id = ?2", providerId, userId);

    public void Dispose() => _database.Dispose();

    private static string HashEmail(string email) => CommonUtil.ComputeSha256Hash(email.ToLowerInvariant());

    private static string HashPassword(string password, string salt, int iterations) =>
        Convert.ToHexStringLower(
            Rfc2898DeriveBytes.Pbkdf2(
                password,
                Convert.FromHexString(salt),
                iterations,
                HashAlgorithmName.SHA256,
                HashBytes
            )
        );

    private LocalSocialProvider? Provider(string providerId) =>
        providers.FirstOrDefault(provider => provider.ProviderId == providerId);

    private bool TryAddCredentials(string userId, string email, string password)
    {
        var salt = Secrets.NewHex(32);
        var iterations = hosting == ServerHosting.InProcess ? 1 : PasswordIterations;
        var hash = HashPassword(password, salt, iterations);
        return _database.Execute(
                "INSERT OR IGNORE INTO credentials (email_hash, user_id, salt, iterations, password_hash)"
                    + " VALUES (?1, ?2, ?3, ?4, ?5)",
                HashEmail(email),
                userId,
                salt,
                iterations,
                hash
            ) > 0;
    }
}
