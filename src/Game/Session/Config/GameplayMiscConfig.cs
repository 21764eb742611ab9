namespace FenwaDrift.Game.Session;

/// <summary>The names under which the level scene reports itself.</summary>
public sealed class GameplayMiscConfig
{
    public string AnalyticsName = "";
    public string AnalyticsNamePlain = "";
    public string AnalyticsNameLowercase = "";
    public string AnalyticsNameWithUnderline = "";
    public string SaveProgressName = "";
}

/// <summary><see cref="GameplayMiscConfig"/> as tools outside the game write it.</summary>
public sealed class GameplayMiscConfigJSON
{
    public string analyticsName = "";
    public string analyticsNamePlain = "";
    public string analyticsNameLowercase = "";
    public string analyticsNameWithUnderline = "";
    public string saveProgressName = "";
}
