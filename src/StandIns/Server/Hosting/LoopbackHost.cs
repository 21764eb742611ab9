/*
 * Runs Kestrel in front of the local game server. StartAsync sets up the options and transport by
 * hand, starts listening and returns a host whose Url tells clients where to connect. For each
 * request, Application turns the HTTP context into a ServerCall and writes the server's reply
 * back. Disposing the host disposes Kestrel.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace FenwaDrift.StandIns;

/// <summary>Serves the local game server on a free loopback port.</summary>
/// <remarks>
/// Kestrel runs bare: the generic host would read addresses from the environment and take Ctrl+C from the game.
/// </remarks>
internal sealed class LoopbackHost(KestrelServer kestrel) : IDisposable
{
    /// <summary>
    /// Kestrel fills in the address once it has started, with the real port in place of 0. Single
    /// relies on StartAsync listening on one endpoint.
    /// </summary>
    public string Url => kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();

    public static async Task<LoopbackHost> StartAsync(LocalGameServer server)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = LocalGameServer.MaxBodyBytes;
        // Port 0 lets the system choose a free one, and the loopback address keeps other machines
        // out.
        options.Listen(IPAddress.Loopback, 0);
        var logs = NullLoggerFactory.Instance;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        var kestrel = new KestrelServer(Options.Create(options), transport, logs);
        // Awaited before the host is created, so Url can be read as soon as a caller has the host.
        await kestrel.StartAsync(new Application(server), CancellationToken.None).ConfigureAwait(false);
        return new(kestrel);
    }

    public void Dispose() => kestrel.Dispose();

    private sealed class Application(LocalGameServer server) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public void DisposeContext(HttpContext context, Exception? exception) { }

        public async Task ProcessRequestAsync(HttpContext context)
        {
            var (request, response) = (context.Request, context.Response);
            // Other methods are turned away before the body is read or the game server is called.
            if (!HttpMethods.IsPost(request.Method))
            {
                response.StatusCode = StatusCodes.Status405MethodNotAllowed;
                return;
            }

            // Reading past the size limit throws, and Kestrel then answers 413.
            using var reader = new StreamReader(request.Body);
            var body = await reader.ReadToEndAsync(context.RequestAborted);
            var call = new ServerCall(
                request.Path.Value ?? "",
                request.Headers.Cookie,
                request.Headers[WireFormat.HashHeader],
                body
            );
            // A null reply means that the server is to seem down: the connection is cut without a
            // status, which the client sees as a failed request.
            if (await server.HandleAsync(call, context.RequestAborted) is not { } reply)
            {
                context.Abort();
                return;
            }
            response.StatusCode = (int)reply.Status;
            response.ContentType = WireFormat.ContentType;
            // Headers must be set before WriteAsync, which starts the response. A null hash leaves
            // the header out.
            response.Headers[WireFormat.HashHeader] = reply.Hash;
            await response.WriteAsync(reply.Body, context.RequestAborted);
        }
    }
}
