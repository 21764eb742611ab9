namespace FenwaDrift.Game.Services;

/// <summary>Carries requests to a web server. The work never runs on the caller's frame.</summary>
public interface IHttpService
{
    /// <summary>Completes with the answer, or with none when the connection failed or the request was given up.</summary>
    Task<HttpAnswer?> PostAsync(HttpPost request, CancellationToken giveUp);
}

/// <summary>One POST request. Header names are compared ignoring case.</summary>
public sealed record HttpPost(
    string Url,
    IReadOnlyDictionary<string, string> Headers,
    IReadOnlyDictionary<string, string> Cookies,
    byte[] Body,
    TimeSpan ConnectTimeout
);

/// <summary>A server's answer, with the first value of each header under its name in any case.</summary>
public sealed record HttpAnswer(int Status, IReadOnlyDictionary<string, string> Headers, string Body);
