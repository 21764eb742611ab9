using System.Security.Cryptography;
using System.Text;

namespace FenwaDrift.Game.Server;

/// <summary>The salted hashes that sign requests and responses.</summary>
public static class HashStringHelper
{
    public static string GetSalt() => RandomNumberGenerator.GetInt32(int.MaxValue).ToString();

    public static string GetSha1Hash(string input, string salt, string hashSaltPassword) =>
        Convert.ToHexStringLower(SHA1.HashData(Salted(input, salt, hashSaltPassword)));

    public static string GetSha256Hash(string input, string salt, string hashSaltPassword) =>
        Convert.ToHexStringLower(SHA256.HashData(Salted(input, salt, hashSaltPassword)));

    public static bool VerifySha1Hash(string input, string salt, string? hash, string hashSaltPassword) =>
        GetSha1Hash(input, salt, hashSaltPassword).Equals(hash, StringComparison.OrdinalIgnoreCase);

    public static bool VerifySha256Hash(string input, string salt, string? hash, string hashSaltPassword) =>
        GetSha256Hash(input, salt, hashSaltPassword).Equals(hash, StringComparison.OrdinalIgnoreCase);

    private static byte[] Salted(string input, string salt, string hashSaltPassword) =>
        Encoding.UTF8.GetBytes(hashSaltPassword + salt + input);
}
