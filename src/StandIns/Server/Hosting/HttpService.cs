/*
 * Sends the game's POST requests and returns status, headers and text, or null if no usable answer
 * came. PostAsync hands SendAsync to the hosting to run; SendAsync builds the message and sends it
 * with the client from ClientFor. That client is kept between requests, and depending on the
 * hosting it reaches the local server directly or goes through sockets.
 */
using System.Text;

namespace FenwaDrift.StandIns;

/// <summary>The game's HTTP client. It follows no redirect and uses no proxy, so a token goes only where it is meant to.</summary>
internal sealed class HttpService(ServerHosting hosting, LocalGameServer server) : IHttpService, IDisposable
{
    /// <summary>
    /// HttpClient throws HttpRequestException for a body beyond this size, which SendAsync turns
    /// into null.
    /// </summary>
    private const int MaxAnswerBytes = 1024 * 1024;

    private readonly Lock _lock = new();
    /// <summary>
    /// Null until the first request, and read or replaced under _lock.
    /// </summary>
    private (TimeSpan ConnectTimeout, HttpClient Client)? _current;

    public Task<HttpAnswer?> PostAsync(HttpPost request, CancellationToken giveUp) =>
        hosting.Run(() => SendAsync(request, giveUp));

    public void Dispose()
    {
        lock (_lock)
            _current?.Client.Dispose();
    }

    private static HttpRequestMessage ToMessage(HttpPost request, Uri address)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(request.Body) };
        foreach (var (name, value) in request.Headers)
        {
            // Request headers refuse names that belong to the content, such as Content-Type; those
            // go on the content instead.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content.Headers.Add(name, value);
        }
        if (request.Cookies.Count > 0)
            message.Headers.Add(
                "Cookie",
                string.Join("; ", request.Cookies.Select(cookie => $"{cookie.Key}={cookie.Value}"))
            );
        return message;
    }

    private async Task<HttpAnswer?> SendAsync(HttpPost request, CancellationToken giveUp)
    {
        // On Unix, a bare path such as "/a" parses as an absolute file address, hence the second
        // test.
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.IsFile)
            return null;
        try
        {
            using var message = ToMessage(request, address);
            using var response = await ClientFor(request.ConnectTimeout)
                .SendAsync(message, giveUp)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(giveUp).ConfigureAwait(false);
            // Lookup ignores case, and a repeated header keeps its first value.
            var headers = response.Headers.ToDictionary(
                header => header.Key,
                header => header.Value.FirstOrDefault(""),
                StringComparer.OrdinalIgnoreCase
            );
            // An error status such as 404 or 500 is still an answer, not null.
            return new((int)response.StatusCode, headers, Encoding.UTF8.GetString(body));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>The connect time-out belongs to a whole client, so a request with another one gets a new client.</summary>
    private HttpClient ClientFor(TimeSpan connectTimeout)
    {
        lock (_lock)
        {
            // Time-outs of 5, 5 and 10 seconds in turn make two clients: the second request reuses
            // the first one's.
            if (_current is { } current && current.ConnectTimeout == connectTimeout)
                return current.Client;
            HttpMessageHandler handler =
                hosting == ServerHosting.InProcess
                    ? new InProcessHandler(server)
                    : new SocketsHttpHandler
                    {
                        ConnectTimeout = connectTimeout,
                        AllowAutoRedirect = false,
                        UseCookies = false,
                        UseProxy = false,
                    };
            // Without this, HttpClient would stop a request after its default time-out; here the
            // caller's token decides.
            var client = new HttpClient(handler)
            {
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MaxAnswerBytes,
            };
            _current = (connectTimeout, client);
            return client;
        }
    }
}
