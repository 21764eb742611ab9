/*
 * Turns a client's request into a ServerCall and the server's reply back into an HTTP response, so
 * HttpService works the same with or without a socket.
 */
namespace FenwaDrift.StandIns;

/// <summary>Hands the HTTP client's requests straight to the local game server, with no socket between them.</summary>
internal sealed class InProcessHandler(LocalGameServer server) : HttpMessageHandler
{
    public const string Url = "http://localhost";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken giveUp)
    {
        var body = await request.Content!.ReadAsStringAsync(giveUp).ConfigureAwait(false);
        var call = new ServerCall(
            request.RequestUri!.AbsolutePath,
            Header("Cookie"),
            Header(WireFormat.HashHeader),
            body
        );
        // No reply stands for a server that is down. The exception is of the kind a failed
        // connection gives, so HttpService returns null for it.
        var reply =
            await server.HandleAsync(call, giveUp).ConfigureAwait(false)
            ?? throw new HttpRequestException("The server is down.");

        var response = new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Body) };
        if (reply.Hash is not null)
            response.Headers.Add(WireFormat.HashHeader, reply.Hash);
        return response;

        // Gives the header's first value, or null if it is absent.
        string? Header(string name) => request.Headers.TryGetValues(name, out var values) ? values.First() : null;
    }
}
