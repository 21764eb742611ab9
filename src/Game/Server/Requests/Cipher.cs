using System.Security.Cryptography;
using System.Text;

namespace FenwaDrift.Game.Server;

/// <summary>The envelope's cipher: AES-256 in CBC mode with PKCS7 padding, written as Base64.</summary>
public static class Cipher
{
    private const int KeyBytes = 32;

    /// <summary>Logs a warning and yields no text on any error.</summary>
    public static string? Encrypt(string source, byte[] iv, byte[] key) =>
        OrNone(() => EncryptOrThrow(source, iv, key));

    /// <summary>Logs a warning and yields no text on any error.</summary>
    public static string? Decrypt(string encodedText, byte[] iv, byte[] key) =>
        OrNone(() => DecryptOrThrow(encodedText, iv, key));

    public static string EncryptOrThrow(string source, byte[] iv, byte[] key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(source), iv));
    }

    public static string DecryptOrThrow(string encodedText, byte[] iv, byte[] key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encodedText), iv));
    }

    private static Aes Create(byte[] key)
    {
        if (key.Length != KeyBytes)
            throw new CryptographicException($"The key must be {KeyBytes} bytes long.");
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static string? OrNone(Func<string> transform)
    {
        try
        {
            return transform();
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            Stage.Log.Warning($"{exception.Message}\n\n{exception.StackTrace}");
            return null;
        }
    }
}
