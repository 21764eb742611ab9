using System.Net;

namespace FenwaDrift.StandIns;

/// <summary>The parts of an HTTP request that the game server reads.</summary>
internal sealed class ServerCall(string path, string? cookies, string? hash, string body)
{
    private const string TokenPrefix = WireFormat.SessionCookie + "=";

    public string Path => path.TrimStart('/');
    public string? Hash => hash;
    public string Body => body;

    public string? Token =>
        cookies
            ?.Split(';', StringSplitOptions.TrimEntries)
            .FirstOrDefault(cookie => cookie.StartsWith(TokenPrefix))
            ?[TokenPrefix.Length..];
}

/// <summary>The parts of an HTTP response that the game server writes.</summary>
public sealed record ServerReply(HttpStatusCode Status, string Body = "", string? Hash = null);
