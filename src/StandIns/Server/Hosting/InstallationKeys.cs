using System.Security.Cryptography;
using System.Text;

namespace FenwaDrift.StandIns;

/// <summary>The secrets made up at an installation's first start, in a file that only its user can read.</summary>
internal sealed class InstallationKeys
{
    public const string FileName = "server-keys.json";

    public ServerAccess gameServer = ServerAccess.Generate();
    public ServerAccess purchaseServer = ServerAccess.Generate();
    public string receiptKey = Secrets.NewHex();
    public string facebookAccountId = NewAccountId();
    public string googleAccountId = NewAccountId();

    private bool IsComplete =>
        gameServer.IsComplete
        && purchaseServer.IsComplete
        && receiptKey != ""
        && facebookAccountId != ""
        && googleAccountId != "";

    /// <summary>Safe from any thread. Keys that cannot be stored still serve for this run.</summary>
    public static InstallationKeys LoadOrCreate(Runtime runtime)
    {
        var path = Path.Combine(runtime.DataFolder, FileName);
        var fresh = new InstallationKeys();
        try
        {
            if (
                File.Exists(path)
                && RecordJson.TryRead(ReadText(runtime, path), out InstallationKeys? stored)
                && stored.IsComplete
            )
                return stored;
            fresh.Save(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            runtime.Post(() => runtime.Log.Error($"Couldn't keep {FileName}: {exception.Message}"));
        }
        return fresh;
    }

    /// <summary>The file's text; none for a device or other file that is not plain, which is set aside.</summary>
    private static string? ReadText(Runtime runtime, string path)
    {
        try
        {
            return WholeFile.ReadText(path, Array.MaxLength);
        }
        catch (UnusableFileException exception) when (!exception.IsPlain)
        {
            var aside = DamagedCopies.FreeName(path);
            File.Move(path, aside);
            runtime.Post(() =>
                runtime.Log.Error(
                    $"{FileName} is not a plain file, such as a device, and was set aside as {Path.GetFileName(aside)}."
                )
            );
            return null;
        }
    }

    private static string NewAccountId() => RandomNumberGenerator.GetString("123456789", 17);

    private void Save(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // A file that is made again is replaced, not overwritten, which would keep whatever rights it had.
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(Encoding.UTF8.GetBytes(RecordJson.Write(this, indented: true)));
    }
}
