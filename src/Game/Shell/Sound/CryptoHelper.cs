/*
 * Turns text into Base64 of AES in CBC mode and back, with a key derived from the project
 * configuration. SettingsController calls Decrypt for settings without the plain-form key, and
 * treats a format or cipher failure as unreadable settings.
 */
using System.Security.Cryptography;
using System.Text;

namespace FenwaDrift.Game.Shell;

/// <summary>The text cipher with which older versions stored the sound settings.</summary>
public static class CryptoHelper
{
    private const int KeySize = 32;
    private const int IVSize = 16;
    private const int Iterations = 1000;

    public static string Encrypt(string textToEncrypt)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(textToEncrypt), cipher.IV));
    }

    /// <summary>Also accepts a text whose plus signs were turned into spaces on the way.</summary>
    public static string Decrypt(string textToDecrypt)
    {
        using var cipher = CreateCipher();
        // Base64 decoding skips spaces, so a lost plus sign would otherwise shorten the data.
        var bytes = Convert.FromBase64String(textToDecrypt.Replace(' ', '+'));
        return Encoding.Unicode.GetString(cipher.DecryptCbc(bytes, cipher.IV));
    }

    private static Aes CreateCipher()
    {
        var config = Registry.ProjectConfigController.AppConfig;
        var salt = CommonUtil.ConvertHexToByteArray(config.LocalCipherSalt);
        // Yields 48 bytes: the first 32 are the key, the last 16 the IV. Changing any input here
        // makes stored texts unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            config.LocalCipherPassword,
            salt,
            Iterations,
            HashAlgorithmName.SHA1,
            KeySize + IVSize
        );
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (derived[..KeySize], derived[KeySize..]);
        return cipher;
    }
}
