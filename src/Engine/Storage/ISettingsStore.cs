using System.Diagnostics.CodeAnalysis;

namespace FenwaDrift.Engine;

/// <summary>The player's flat store of texts and integers. A value of the other kind reads as the fallback.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);
    string GetString(string key, string fallback = "");
    int GetInt(string key, int fallback = 0);
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Runs changes of which a crash must keep all or none.</summary>
    void ChangeTogether(Action changes);

    /// <summary>Asks for the changes to be written now. It does not wait for the disk.</summary>
    void Flush();

    /// <summary>Completes once all changes so far are on disk: with true, or with false when they could not be written.</summary>
    Task<bool> FlushAsync();

    /// <summary>How many times saving has begun to fail: at the first write, or after one that succeeded.</summary>
    /// <remarks>Safe from any thread.</remarks>
    int FailingStreaks { get; }

    /// <summary>Takes the oldest trouble with the files that nobody has taken yet, such as a damaged file set aside.</summary>
    /// <remarks>Safe from any thread. Trouble waits until it is taken, so that what opening met can still be told.</remarks>
    bool TryTakeTrouble([NotNullWhen(true)] out string? trouble);

    /// <summary>A text of the copy before this one, as it was at opening: for when this one's is damaged or missing.</summary>
    /// <remarks>It is gone once the opening is settled, and after <see cref="DeleteAll"/>.</remarks>
    string GetPreviousString(string key, string fallback = "");

    /// <summary>
    /// Lets go of what opening kept for <see cref="GetPreviousString"/>. First each file that held one of the keys at
    /// opening is copied beside it, under a name that no later copy takes.
    /// </summary>
    /// <returns>The names of the copies.</returns>
    IReadOnlyList<string> SettleOpening(IReadOnlyCollection<string> keysToKeep);
}
