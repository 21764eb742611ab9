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
}
