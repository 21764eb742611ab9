namespace FenwaDrift.Engine;

/// <summary>The file <c>settings.json</c> and its previous good copy, held by one process at a time.</summary>
internal sealed class SettingsFile : IDisposable
{
    // The longest array there is, so a longer file cannot be read whole.
    internal const long LongestFile = 0x7FFFFFC7;

    private readonly string _folder;
    private readonly string _path;
    private readonly long _longestFile;
    private readonly Action<string> _report;
    private readonly SettingsWriter _writer;
    private readonly SettingsAside _aside;
    private readonly FileStream _claim;

    private bool _holdsUnreadData;
    private bool _isFailing;
    private bool _isKeptWhole;
    private int _failingStreaks;

    /// <param name="longestFile">The longest file that is read; a longer one is set aside.</param>
    public SettingsFile(string folder, Action<string> report, long longestFile)
    {
        _longestFile = longestFile;
        Directory.CreateDirectory(folder);
        _report = trouble => report(FileNames.WithoutFolder(trouble, folder));
        _claim = FolderClaim.Take(folder, _report);
        _folder = folder;
        _path = Path.Combine(folder, "settings.json");
        _writer = new SettingsWriter(_report);
        _aside = new SettingsAside(_writer, _report);
    }

    public string FilePath => _path;
    public string BackupPath => _path + ".bak";
    private string TemporaryPath => _path + ".tmp";

    /// <summary>The stored values, whether they had to be taken from the previous copy, and that copy's beside them.</summary>
    public (Dictionary<string, object> Values, bool IsFromBackup, Dictionary<string, object>? Previous) Read()
    {
        SetAsideFolder(_path);
        SetAsideFolder(TemporaryPath);
        SetAsideFolder(BackupPath);
        if (TryRead(_path) is { } values)
            return (values, false, TryRead(BackupPath, isPrevious: true));
        if (TryRead(BackupPath) is { } previous)
            return (previous, true, null);
        return ([], false, null);
    }

    /// <summary>Replaces the file in one step, or leaves it as it was and returns false.</summary>
    /// <param name="keepsBackup">Whether the previous copy stays as it is, rather than taking the file's place.</param>
    /// <remarks>A text too long to be written is left out, and the rest written.</remarks>
    public bool TryWrite(Dictionary<string, object> values, bool keepsBackup = false)
    {
        if (_holdsUnreadData)
            return Fail();
        try
        {
            // The folder may have been deleted meanwhile; what it held is all in memory.
            Directory.CreateDirectory(_folder);
            using (var stream = File.Create(TemporaryPath))
                _writer.Write(stream, values);
            if (!File.Exists(_path))
                File.Move(TemporaryPath, _path);
            // A file already kept aside whole need not become the previous copy too.
            else if ((keepsBackup && File.Exists(BackupPath)) || _isKeptWhole)
                File.Move(TemporaryPath, _path, overwrite: true);
            else
                File.Replace(TemporaryPath, _path, BackupPath);
            (_isFailing, _isKeptWhole) = (false, false);
        }
        // The JSON writer's own refusals are argument exceptions too.
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            if (!_isFailing)
                _report(
                    File.Exists(_path)
                        ? $"The settings could not be saved, and the old file is kept: {exception.Message}"
                        : $"The settings could not be saved: {exception.Message}"
                );
            DeleteTemporary();
            return Fail();
        }
        return true;
    }

    /// <summary>How many times writes began to fail: at the first write, or after one that succeeded.</summary>
    public int FailingStreaks => Volatile.Read(ref _failingStreaks);

    /// <summary>
    /// Writes what a file held when it was read beside it, under a name that no later copy takes, and returns that name.
    /// </summary>
    public string? KeepCopy(string source, Dictionary<string, object> values) => _aside.KeepCopy(source, values);

    public void Dispose() => _claim.Dispose();

    // A write past the process's file size limit is reported as an argument out of range.
    internal static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    private bool Fail()
    {
        if (!_isFailing)
            Interlocked.Increment(ref _failingStreaks);
        _isFailing = true;
        return false;
    }

    private void DeleteTemporary()
    {
        try
        {
            File.Delete(TemporaryPath);
        }
        catch (Exception exception) when (IsFileFailure(exception)) { }
    }

    // A folder in the place of a file that writes make would stop every save, and in the file's place it holds no values.
    private void SetAsideFolder(string path)
    {
        try
        {
            if (Directory.Exists(path))
                _aside.SetAside(path, "is a folder");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _report($"{path} is a folder, and cannot be set aside, so no save can be made: {exception.Message}");
        }
    }

    /// <param name="isPrevious">Whether it is the previous copy, whose trouble stops no write.</param>
    private Dictionary<string, object>? TryRead(string path, bool isPrevious = false)
    {
        try
        {
            return ReadOrSetAside(path);
        }
        catch (FileNotFoundException) { }
        catch (Exception exception) when (IsFileFailure(exception) && isPrevious)
        {
            _report($"{path} cannot be read, and is not used: {exception.Message}");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _holdsUnreadData = true;
            _report(
                $"{path} cannot be read. It is left alone, so nothing of this run will be saved: {exception.Message}"
            );
        }
        return null;
    }

    /// <summary>The values in a file, or null with the file set aside when it cannot be used.</summary>
    /// <remarks>A file that could be read only in part is kept aside whole; if it cannot be, it is never written over.</remarks>
    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        byte[] file;
        try
        {
            file = WholeFile.ReadBytes(path, _longestFile);
        }
        catch (UnusableFileException exception)
        {
            _aside.SetAside(
                path,
                exception.IsPlain
                    ? $"is too long to be read ({new FileInfo(path).Length:N0} bytes)"
                    : "is not a plain file, such as a device,"
            );
            return null;
        }
        if (SettingsJson.Parse(file, path, _report) is not { } read)
        {
            _aside.SetAside(path, "is damaged");
            return null;
        }
        List<string> troubles = [];
        if (read.NotUtf8 > 0)
            troubles.Add($"{path} holds {NotUtf8(read.NotUtf8)} read as U+FFFD, and the rest as it is");
        if (read.TooLong.Count > 0)
            troubles.Add(
                $"{path} holds under \"{string.Join("\", \"", read.TooLong)}\" more than can ever be saved again. It "
                    + "is left out, and the rest is read"
            );
        if (troubles.Count == 0)
            return read.Values;
        if (_aside.KeepWhole(path, string.Join(". ", troubles)))
            _isKeptWhole |= path == _path;
        else
            _holdsUnreadData = true;
        return read.Values;
    }

    private static string NotUtf8(long bytes) =>
        bytes == 1 ? "a byte that is not UTF-8, which is" : $"{bytes:N0} bytes that are not UTF-8, which are";
}
