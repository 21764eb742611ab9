using System.Text;

namespace FenwaDrift.Game.Server;

/// <summary>The names and the encoding that both ends of the protocol agree on.</summary>
public static class WireFormat
{
    public const string ContentType = "application/json; charset=UTF-8";
    public const string HashHeader = "hash";
    public const string HashAlgorithmHeader = "hash-algorithm";
    public const string HashAlgorithm = "sha1";
    public const string SessionCookie = "__session";

    /// <summary>The text that is hashed and encrypted. Characters outside ASCII travel as question marks.</summary>
    public static string ToPayload(object record) => Encode(RecordJson.Write(record));

    public static string Encode(string json) => Convert.ToBase64String(Encoding.ASCII.GetBytes(json));

    public static T FromPayload<T>(string payload)
        where T : class => RecordJson.Read<T>(Encoding.ASCII.GetString(Convert.FromBase64String(payload)));
}
