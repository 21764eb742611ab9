/*
 * Decrypts and authenticates a request, and encrypts and hashes the answer to it, with one
 * server's secrets. LocalGameServer makes a seal for each call, calls TryOpen, and passes the
 * answer to Close on the same seal, so both directions share the key, the IV and the hashId.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;

namespace FenwaDrift.StandIns;

/// <summary>The server's end of the envelope, for one caller.</summary>
internal sealed class ServerSeal(ServerAccess access, string hashId)
{
    private readonly byte[] _iv = Convert.FromHexString(access.cipherIV);
    private readonly byte[] _key = Convert.FromHexString(access.cipherKey);

    /// <summary>False for garbage. A readable request whose hash does not hold comes out as none.</summary>
    public bool TryOpen(ServerCall call, Endpoint endpoint, out BaseRequestDTO? request)
    {
        try
        {
            var envelope = RecordJson.Read<EncryptedRequestDTO>(call.Body);
            var payload = Cipher.DecryptOrThrow(envelope.encryptedRequestJson, _iv, _key);
            var record = endpoint.Parse(payload);
            // The record is parsed before it is authenticated because its salt is an input of the
            // hash. The hash covers the decrypted text itself, not the record written out again.
            var isAuthentic = HashStringHelper.VerifySha1Hash(
                payload,
                record.salt + hashId,
                call.Hash,
                access.hashSaltPassword
            );
            request = isAuthentic ? record : null;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or CryptographicException)
        {
            request = null;
            return false;
        }
    }

    public ServerReply Close(BaseResponseDTO response, Func<string, string>? rewrite)
    {
        // The salt must be set before the record is written, since it travels inside the JSON and
        // also goes into the hash.
        response.salt = HashStringHelper.GetSalt();
        var json = RecordJson.Write(response);
        var payload = WireFormat.Encode(rewrite?.Invoke(json) ?? json);
        var envelope = new EncryptedResponseDTO
        {
            encryptedResponseJson = Cipher.EncryptOrThrow($"\"{payload}\"", _iv, _key),
        };
        // Taken over the encoded payload without the quotes that are encrypted around it, and
        // after any rewrite, so that the hash matches the changed text.
        var hash = HashStringHelper.GetSha1Hash(payload, response.salt + hashId, access.hashSaltPassword);
        return new(HttpStatusCode.OK, RecordJson.Write(envelope), hash);
    }
}
