/*
 * Turns events and user properties into journal entries under two sinks, both through one Append
 * that drops them while collection is off.
 */
namespace FenwaDrift.StandIns;

/// <summary>Writes analytics events and user properties to the journal.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    public const string Sink = "analytics";
    public const string PropertySink = "user_property";

    /// <summary>
    /// Starts on and lives only in memory, so switching it off lasts no longer than this object.
    /// </summary>
    private bool _isEnabled = true;

    public void SetCollectionEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public void SetUserId(string userId) => SetUserProperty("user_id", userId);

    public void SetUserProperty(string name, string value) => Append(PropertySink, name, [new("value", value)]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Append(Sink, name, parameters);

    private void Append(string sink, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Names must be unique within one event, as ToDictionary throws on a repeat.
        if (_isEnabled)
            journal.Append(sink, name, parameters.ToDictionary(each => each.Name, each => each.Value));
    }
}
