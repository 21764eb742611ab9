using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace FenwaDrift.Engine;

/// <summary>The settings in a data folder. They live in memory, and a thread of their own writes them out.</summary>
public sealed class FileSettingsStore : ISettingsStore, IDisposable
{
    // Changes come in bursts; this gathers one into a single write and still has it on disk within a second.
    private static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(400);

    private readonly object _gate = new();
    private readonly SettingsFile _file;
    private readonly Dictionary<string, object> _values;
    private readonly Thread _writer;
    private readonly ConcurrentQueue<string> _troubles = new();

    // What opening read: whether from the previous copy, and until the opening is settled, the values and the copy before.
    private readonly bool _isFromBackup;
    private Dictionary<string, object>? _opened;
    private Dictionary<string, object>? _previous;

    // The write that the latest changes wait for, and the one last begun.
    private TaskCompletionSource<bool>? _nextWrite;
    private Task<bool> _lastWrite = Task.FromResult(true);
    private bool _isUrgent;
    private bool _isClosing;

    /// <exception cref="DataFolderInUseException">Another store is open on the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not the player's to use.</exception>
    /// <param name="folder">The data folder.</param>
    /// <param name="longestFile">The longest settings file that is read; a longer one is set aside.</param>
    public FileSettingsStore(string folder, long longestFile = SettingsFile.LongestFile)
    {
        _file = new SettingsFile(folder, _troubles.Enqueue, longestFile);
        (_values, _isFromBackup, _previous) = _file.Read();
        _opened = new(_values);
        if (_isFromBackup)
            ScheduleWrite();
        _writer = new Thread(WriteUntilClosed) { Name = "Settings writer", IsBackground = true };
        _writer.Start();
    }

    public bool HasKey(string key) => Get(key) is not null;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
                ScheduleWrite();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            (_opened, _previous) = (null, null);
            ScheduleWrite();
        }
    }

    public void ChangeTogether(Action changes)
    {
        lock (_gate)
            changes();
    }

    public void Flush() => _ = FlushAsync();

    public Task<bool> FlushAsync()
    {
        lock (_gate)
        {
            if (_nextWrite is null)
                return _lastWrite;
            _isUrgent = true;
            Monitor.Pulse(_gate);
            return _nextWrite.Task;
        }
    }

    public int FailingStreaks => _file.FailingStreaks;

    public bool TryTakeTrouble([NotNullWhen(true)] out string? trouble) => _troubles.TryDequeue(out trouble);

    public string GetPreviousString(string key, string fallback = "")
    {
        lock (_gate)
            return _previous?.GetValueOrDefault(key) as string ?? fallback;
    }

    public IReadOnlyList<string> SettleOpening(IReadOnlyCollection<string> keysToKeep)
    {
        Dictionary<string, object>? opened,
            previous;
        lock (_gate)
        {
            (opened, previous, _opened, _previous) = (_opened, _previous, null, null);
        }
        List<string> copies = [];
        foreach (
            var (source, values) in new[]
            {
                (_isFromBackup ? _file.BackupPath : _file.FilePath, opened),
                (_file.BackupPath, previous),
            }
        )
        {
            if (values is not null && keysToKeep.Any(values.ContainsKey) && _file.KeepCopy(source, values) is { } copy)
                copies.Add(copy);
        }
        return copies;
    }

    /// <summary>Writes what is left, waits for the disk and gives the folder up.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }
        _writer.Join();
        _file.Dispose();
    }

    private object? Get(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        lock (_gate)
        {
            if (value.Equals(_values.GetValueOrDefault(key)))
                return;
            _values[key] = value;
            ScheduleWrite();
        }
    }

    private void ScheduleWrite()
    {
        lock (_gate)
        {
            if (_nextWrite is not null)
                return;
            _nextWrite = new(TaskCreationOptions.RunContinuationsAsynchronously);
            Monitor.Pulse(_gate);
        }
    }

    private void WriteUntilClosed()
    {
        while (TakeNextWrite() is var (write, values, isLast, keepsBackup))
        {
            var isWritten = _file.TryWrite(values, keepsBackup);
            if (!isWritten && !isLast)
                ScheduleWrite();
            write.SetResult(isWritten);
        }
    }

    /// <summary>Waits until a write is due, and copies the values for it. Null once closed with nothing to write.</summary>
    /// <remarks>Until the opening is settled, what it may still need stays on disk too: a write keeps the previous copy.</remarks>
    private (
        TaskCompletionSource<bool> Write,
        Dictionary<string, object> Values,
        bool IsLast,
        bool KeepsBackup
    )? TakeNextWrite()
    {
        lock (_gate)
        {
            while (_nextWrite is null && !_isClosing)
                Monitor.Wait(_gate);
            if (_nextWrite is not { } write)
                return null;
            if (!_isUrgent && !_isClosing)
                Monitor.Wait(_gate, WriteDelay);
            (_nextWrite, _lastWrite, _isUrgent) = (null, write.Task, false);
            return (write, new(_values), _isClosing, _opened is not null);
        }
    }
}
