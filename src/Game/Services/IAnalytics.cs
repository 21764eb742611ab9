namespace FenwaDrift.Game.Services;

/// <summary>The main analytics service: events with typed parameters, and facts about the player.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool isEnabled);
    void SetUserId(string userId);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>A named text, 64-bit integer or double that goes with an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
