namespace FenwaDrift.Game.Services;

/// <summary>The service that lets the makers change tunings without a release. It calls back on the main thread.</summary>
public interface IRemoteConfig
{
    RemoteFetchInfo Info { get; }

    /// <summary>Every key that has a default or an activated value.</summary>
    IEnumerable<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<bool> onComplete);
    void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchOutcome> onComplete);

    /// <summary>Makes the last fetched values the ones that <see cref="GetValue"/> answers with.</summary>
    void Activate(Action<bool> onComplete);

    RemoteValue GetValue(string key);
}

public enum RemoteFetchOutcome
{
    Completed,
    Canceled,
    Faulted,
}

public enum RemoteFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum RemoteFetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}

public enum RemoteValueSource
{
    /// <summary>The service knows nothing of the key.</summary>
    StaticValue,
    RemoteValue,
    DefaultValue,
}

/// <summary>How the latest fetch went.</summary>
public sealed record RemoteFetchInfo(
    RemoteFetchStatus LastFetchStatus,
    RemoteFetchFailureReason FailureReason = RemoteFetchFailureReason.Invalid,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default
);

/// <summary>A key's value and where it came from. A conversion throws when the text is not of that type.</summary>
public readonly record struct RemoteValue(string Text, RemoteValueSource Source)
{
    public bool ToBoolean() =>
        Text switch
        {
            "1" => true,
            "0" => false,
            _ => bool.Parse(Text),
        };

    public long ToLong() => long.Parse(Text);

    public double ToDouble() => double.Parse(Text);
}
