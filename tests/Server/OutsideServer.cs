/*
 * Serves the game's encrypted request format over an HttpListener, so that a game given ServerFile
 * can play against it. The constructor binds a free port and starts one background loop, which
 * reads a request in full and answers it before accepting the next. Each answer is chosen by path,
 * hashed, encrypted and written as JSON. Disposing closes the listener, which also ends the loop.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace FenwaDrift.Tests.Server;

/// <summary>
/// A game server written apart from the game, on loopback HTTP: it keeps no accounts of the game's, and answers every
/// request with OK, except the first default sync, which it answers by handing over another player.
/// </summary>
internal sealed class OutsideServer : IDisposable
{
    /// <summary>
    /// Hex text: these 64 digits decode to 32 key bytes, and the 32 digits of CipherIV to 16 bytes.
    /// </summary>
    public const string CipherKey = "1111111111111111111111111111111111111111111111111111111111111111";
    public const string CipherIV = "22222222222222222222222222222222";
    public const string HashSaltPassword = "outside";

    private readonly HttpListener _listener = new();
    private readonly byte[] _key = Convert.FromHexString(CipherKey);
    private readonly byte[] _iv = Convert.FromHexString(CipherIV);
    /// <summary>
    /// Counts the default syncs answered so far; SyncDefault hands the player over when its
    /// increment yields 1.
    /// </summary>
    private int _handOvers;

    public OutsideServer(UserDataDTO handedOver)
    {
        HandedOver = handedOver;
        var port = FreePort();
        Url = $"http://127.0.0.1:{port}";
        // An HttpListener prefix has to end in a slash, so it is added here and left off Url.
        _listener.Prefixes.Add($"{Url}/");
        _listener.Start();
        Task.Run(ServeAsync);
    }

    public string Url { get; }
    public UserDataDTO HandedOver { get; }

    /// <summary>The paths of the requests that reached it, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>server.json for a game that is to use this server.</summary>
    public string ServerFile =>
        $$$"""{"gameServer":{"url":"{{{Url}}}","cipherKey":"{{{CipherKey}}}","cipherIV":"{{{CipherIV}}}","hashSaltPassword":"{{{HashSaltPassword}}}"}}""";

    public void Dispose() => _listener.Close();

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port. The probe is disposed on return,
    /// which frees that port for the HttpListener.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            // Closing the listener while this call is pending surfaces as one of these two
            // exceptions, so they mean shutdown and end the loop.
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            using var reader = new StreamReader(context.Request.InputStream);
            Answer(context, await reader.ReadToEndAsync());
        }
    }

    private void Answer(HttpListenerContext context, string body)
    {
        var path = context.Request.Url!.AbsolutePath.TrimStart('/');
        Requests.Enqueue(path);
        var envelope = RecordJson.Read<EncryptedRequestDTO>(body);
        var payload = Cipher.DecryptOrThrow(envelope.encryptedRequestJson, _iv, _key);
        // A path without a case of its own gets a bare server info response, which is enough to
        // carry the OK.
        BaseResponseDTO response = path switch
        {
            ServerPaths.SyncDefault => SyncDefault(WireFormat.FromPayload<SyncDefaultRequestDTO>(payload)),
            ServerPaths.GetServerSupportGifts => new GetServerSupportGiftsResponseDTO { returnCode = ReturnCodes.OK },
            _ => new GetServerInfoResponseDTO { returnCode = ReturnCodes.OK },
        };
        (response.isSuccess, response.salt) = (response.returnCode == ReturnCodes.OK, "42");

        // It cannot check the caller's token, and takes the user id from it as it stands.
        var userId = context.Request.Cookies[WireFormat.SessionCookie]?.Value.Split('.') is [_, var claims, _]
            ? RecordJson.Read<Claims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims))).sub
            : "";
        var answer = WireFormat.ToPayload(response);
        // The hash covers the bare payload, keyed with salt and user id joined together: user "7"
        // gives "427". Without a three-part session cookie the user id is empty and the key is the
        // salt alone.
        context.Response.Headers[WireFormat.HashHeader] = HashStringHelper.GetSha1Hash(
            answer,
            response.salt + userId,
            HashSaltPassword
        );
        // The payload is put in double quotes before encryption, whereas the hash above was taken
        // without them.
        var sealedAnswer = new EncryptedResponseDTO
        {
            encryptedResponseJson = Cipher.EncryptOrThrow($"\"{answer}\"", _iv, _key),
        };
        var bytes = Encoding.UTF8.GetBytes(RecordJson.Write(sealedAnswer));
        context.Response.OutputStream.Write(bytes);
        context.Response.Close();
    }

    private SyncDefaultResponseDTO SyncDefault(SyncDefaultRequestDTO request)
    {
        var response = new SyncDefaultResponseDTO
        {
            returnCode = ReturnCodes.OK,
            serverSyncType = request.serverSyncType,
            requestId = request.requestId,
            requestTimestamp = request.requestTimestamp,
        };
        // The first call counts to 1 and replaces the OK, so Answer also sends isSuccess as false;
        // the second counts to 2 and stays a plain OK.
        if (Interlocked.Increment(ref _handOvers) == 1)
        {
            response.returnCode = ReturnCodes.SyncedUserAssignedToLastRequestSender;
            response.syncDefaultResponseParams.userData = HandedOver;
        }
        return response;
    }

    private sealed class Claims
    {
        public string sub = "";
    }
}
