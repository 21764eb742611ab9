using System.Net;
using System.Text;

namespace FenwaDrift.Game.Server;

/// <summary>Seals requests for one server and opens its responses.</summary>
/// <param name="hashId">The text that follows the salt in every hash.</param>
public sealed class ServerChannel(ServerConfig server, string hashId)
{
    private readonly byte[] _iv = CommonUtil.ConvertHexToByteArray(server.ProductionCipherIV);
    private readonly byte[] _key = CommonUtil.ConvertHexToByteArray(server.ProductionCipherKey);
    private readonly string _password = server.ProductionHashSaltPassword;

    public HttpPost Seal(string path, BaseRequestDTO request, string token, TimeSpan connectTimeout)
    {
        var payload = WireFormat.ToPayload(request);
        var envelope = new EncryptedRequestDTO { encryptedRequestJson = Cipher.Encrypt(payload, _iv, _key) ?? "" };
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = WireFormat.ContentType,
            [WireFormat.HashHeader] = HashStringHelper.GetSha1Hash(payload, request.salt + hashId, _password),
            [WireFormat.HashAlgorithmHeader] = WireFormat.HashAlgorithm,
        };
        var cookies = new Dictionary<string, string> { [WireFormat.SessionCookie] = token };
        return new(
            $"{server.ProductionServerUrl}/{path}",
            headers,
            cookies,
            Encoding.UTF8.GetBytes(RecordJson.Write(envelope)),
            connectTimeout
        );
    }

    /// <summary>The server's record. Unless its hash holds, its code is one of the client's own failures.</summary>
    /// <exception cref="FormatException">The body cannot be decrypted or decoded.</exception>
    /// <exception cref="System.Text.Json.JsonException">The body or the record in it cannot be parsed.</exception>
    public (T Record, bool IsAuthentic) Open<T>(HttpAnswer? answer)
        where T : BaseResponseDTO, new()
    {
        if (answer is { Status: (int)HttpStatusCode.Unauthorized })
            return (new T { returnCode = ReturnCodes.Unauthorized }, false);
        if (answer is not { Status: (int)HttpStatusCode.OK, Body.Length: > 0 })
            return (new T { returnCode = ReturnCodes.InvalidResponse }, false);

        var envelope = RecordJson.Read<EncryptedResponseDTO>(answer.Body);
        // The server writes the payload between a pair of quotes.
        if (Cipher.Decrypt(envelope.encryptedResponseJson, _iv, _key) is not [_, .. var payload, _])
            throw new FormatException("The envelope holds no payload.");
        var record = WireFormat.FromPayload<T>(payload);

        var hash = answer.Headers.GetValueOrDefault(WireFormat.HashHeader);
        var isAuthentic = HashStringHelper.VerifySha1Hash(payload, record.salt + hashId, hash, _password);
        if (!isAuthentic)
            record.returnCode = ReturnCodes.InvalidHash;
        return (record, isAuthentic);
    }
}
