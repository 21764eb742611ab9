namespace FenwaDrift.Game.Config;

/// <summary>What the remote service knew at the last successful fetch, as kept in the settings store.</summary>
public sealed class ABTestingSaveData
{
    public List<ABTestingSaveItem> DefaultSaveItemsList = [];
    public List<ABTestingSaveItem> FetchedSaveItemsList = [];
}

public sealed class ABTestingSaveItem
{
    public string Key = "";
    public string Value = "";
}
