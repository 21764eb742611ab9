namespace FenwaDrift.TestHost;

/// <summary>Settings that write at every moment at which the real store's thread might.</summary>
public sealed class EagerDisk : MemorySettingsStore, ISettingsStore
{
    private int _holds;

    public event Action? Written;

    void ISettingsStore.SetString(string key, string value)
    {
        SetString(key, value);
        WriteUnlessHeld();
    }

    void ISettingsStore.ChangeTogether(Action changes)
    {
        _holds++;
        changes();
        _holds--;
        WriteUnlessHeld();
    }

    private void WriteUnlessHeld()
    {
        if (_holds == 0)
            Written?.Invoke();
    }
}
