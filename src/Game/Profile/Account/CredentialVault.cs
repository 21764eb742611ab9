using System.Security.Cryptography;
using System.Text;

namespace FenwaDrift.Game.Profile;

/// <summary>Seals the device account's credentials under a key that lives in an owner-only file.</summary>
/// <remarks>Without that file the sealed texts open as empty, and the game registers a new device account.</remarks>
public sealed class CredentialVault(string folder)
{
    public const string KeyFileName = "account.key";

    private const string Prefix = "sealed:";
    private const int KeySize = 32;
    private const int MaxFileSize = 4096;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly string _keyPath = Path.Combine(folder, KeyFileName);
    private byte[]? _key;

    public static bool IsSealed(string text) => text.StartsWith(Prefix, StringComparison.Ordinal);

    public string Seal(string secret)
    {
        if (secret.Length == 0)
            return "";
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var cipher = new AesGcm(_key ??= ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize));
        return Prefix + Convert.ToBase64String(box);
    }

    /// <summary>The secret, or an empty text when it is damaged or was sealed under another key.</summary>
    public string Open(string sealedText)
    {
        if (!IsSealed(sealedText) || (_key ??= ReadKey()) is not { } key)
            return "";
        try
        {
            var box = Convert.FromBase64String(sealedText[Prefix.Length..]);
            if (box.Length < HeaderSize)
                return "";
            var plain = new byte[box.Length - HeaderSize];
            using var cipher = new AesGcm(key, TagSize);
            cipher.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    /// <summary>The key, also when blanks follow it, as after an editor's newline.</summary>
    /// <remarks>A file that holds anything else is set aside, so that it can be looked at, and none is read.</remarks>
    private byte[]? ReadKey()
    {
        try
        {
            if (!File.Exists(_keyPath))
                return null;
            var (content, trouble) = ReadKeyFile();
            if (content.Length >= KeySize && content.AsSpan(KeySize).IndexOfAnyExcept(" \t\r\n"u8) < 0)
                return content[..KeySize];
            var aside = DamagedCopies.FreeName(_keyPath);
            File.Move(_keyPath, aside);
            Stage.Log.Error(
                $"{KeyFileName} {trouble} so it was set aside as"
                    + $" {Path.GetFileName(aside)} and the device account sealed under it cannot be opened."
            );
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Error($"The account key cannot be read: {FileNames.WithoutFolder(exception.Message, folder)}");
            return null;
        }
    }

    /// <returns>The file's bytes, none when it cannot be read whole, and what is wrong with them if they are no key.</returns>
    private (byte[] Content, string Trouble) ReadKeyFile()
    {
        try
        {
            var content = WholeFile.ReadBytes(_keyPath, MaxFileSize);
            return (content, Holds(content.Length));
        }
        catch (UnusableFileException exception)
        {
            return (
                [],
                exception.IsPlain ? Holds(new FileInfo(_keyPath).Length) : "is not a plain file, such as a device,"
            );
        }

        static string Holds(long length) => $"holds {length} bytes, not {KeySize},";
    }

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // On Windows the file inherits the rights of the user's own application-data folder.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            // A damaged key file is replaced, not overwritten, which would keep whatever rights it had.
            File.Delete(_keyPath);
            using var file = new FileStream(_keyPath, options);
            file.Write(key);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Error(
                "The account key cannot be saved, so this device account ends with this run: "
                    + FileNames.WithoutFolder(exception.Message, folder)
            );
        }
        return key;
    }
}
