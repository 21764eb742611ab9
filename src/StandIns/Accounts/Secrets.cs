using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace FenwaDrift.StandIns;

/// <summary>Makes up secrets, signs texts with them and compares them without leaking where they differ.</summary>
internal static class Secrets
{
    public static string NewHex(int digits = 64) => RandomNumberGenerator.GetHexString(digits, lowercase: true);

    public static string Sign(string key, string text) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    public static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));
}
