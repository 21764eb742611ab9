using System.Buffers.Text;
using System.Text;

namespace FenwaDrift.StandIns;

/// <summary>Issues JSON Web Tokens that name a subject. The key lives in memory only, so they end with the run.</summary>
internal sealed class TokenIssuer
{
    private const string Header = """{"alg":"HS256","typ":"JWT"}""";

    private readonly Lazy<string> _key = new(() => Secrets.NewHex());

    public string Issue(string subject)
    {
        var claims = new Claims { sub = subject, jti = Secrets.NewHex(16) };
        var signed = $"{Encode(Header)}.{Encode(RecordJson.Write(claims))}";
        return $"{signed}.{Secrets.Sign(_key.Value, signed)}";
    }

    /// <summary>None unless this issuer made the token.</summary>
    public string? ReadSubject(string? token) =>
        token?.Split('.') is [var header, var claims, var signature]
        && Secrets.AreEqual(signature, Secrets.Sign(_key.Value, $"{header}.{claims}"))
            ? RecordJson.Read<Claims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims))).sub
            : null;

    private static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));

    private sealed class Claims
    {
        public string sub = "";
        public string jti = "";
    }
}
