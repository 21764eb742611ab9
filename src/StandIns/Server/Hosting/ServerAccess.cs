/*
 * Holds one server's address, cipher key, IV and hash salts, and decides which combinations are
 * accepted. Generate makes a fresh set without an address, OverriddenBy lays another set's values
 * over it and checks the result, and ToConfig copies the values into a server configuration.
 */
using System.Text.Json;

namespace FenwaDrift.StandIns;

/// <summary>One server's address and the secrets that its requests are sealed with.</summary>
internal sealed class ServerAccess
{
    private const int KeyDigits = 64;
    private const int IVDigits = 32;

    /// <summary>Empty for the local server until it runs.</summary>
    public string url = "";
    public string cipherKey = "";
    public string cipherIV = "";
    public string hashSaltPassword = "";

    /// <summary>Used by the purchase server only.</summary>
    public string hashSaltId = "";

    /// <summary>
    /// Two hexadecimal digits make a byte, so the key decodes to 32 bytes and the IV to 16. An
    /// empty url or hashSaltId does not count against it.
    /// </summary>
    public bool IsComplete => IsHex(cipherKey, KeyDigits) && IsHex(cipherIV, IVDigits) && hashSaltPassword != "";

    public static ServerAccess Generate() =>
        new()
        {
            cipherKey = Secrets.NewHex(KeyDigits),
            cipherIV = Secrets.NewHex(IVDigits),
            hashSaltPassword = Secrets.NewHex(),
            hashSaltId = Secrets.NewHex(),
        };

    /// <summary>These settings, with every value that the other one gives in place of ours.</summary>
    /// <exception cref="JsonException">A given value is not acceptable.</exception>
    public ServerAccess OverriddenBy(ServerAccess other)
    {
        // The url comes from the other one alone: an empty one there skips the address check and
        // leaves the server local.
        var merged = new ServerAccess
        {
            url = other.url.TrimEnd('/'),
            cipherKey = Given(other.cipherKey) ?? cipherKey,
            cipherIV = Given(other.cipherIV) ?? cipherIV,
            hashSaltPassword = Given(other.hashSaltPassword) ?? hashSaltPassword,
            hashSaltId = Given(other.hashSaltId) ?? hashSaltId,
        };
        if (merged.url != "" && !IsSafeAddress(merged.url))
            throw new JsonException("An address must be https, unless it is on this machine.");
        if (!merged.IsComplete)
            throw new JsonException($"A key must have {KeyDigits} hexadecimal digits, and an IV {IVDigits}.");
        return merged;
    }

    /// <summary>
    /// Only an IAPServerConfig has a place for hashSaltId; for another T that assignment is
    /// skipped.
    /// </summary>
    public T ToConfig<T>()
        where T : ServerConfig, new()
    {
        var config = new T
        {
            ProductionServerUrl = url,
            ProductionCipherKey = cipherKey,
            ProductionCipherIV = cipherIV,
            ProductionHashSaltPassword = hashSaltPassword,
        };
        (config as IAPServerConfig)?.ProductionHashSaltId = hashSaltId;
        return config;
    }

    /// <summary>
    /// Turns empty into null, so that the ?? of the caller falls back to our own value.
    /// </summary>
    private static string? Given(string value) => value == "" ? null : value;

    private static bool IsHex(string text, int digits) => text.Length == digits && text.All(char.IsAsciiHexDigit);

    /// <summary>
    /// https passes with any host, plain http only with a loopback one: http to localhost is
    /// accepted, http to another machine is not.
    /// </summary>
    private static bool IsSafeAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
