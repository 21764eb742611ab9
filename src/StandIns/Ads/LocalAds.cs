namespace FenwaDrift.StandIns;

/// <summary>Loads and pays for one kind of placeholder advertisement. Every answer comes in the next frame.</summary>
public abstract class LocalAds(Runtime runtime, string format, double revenue) : IAds
{
    public event Action<string, AdInfo?>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo?>? RevenuePaid;

    /// <summary>While set, every load fails with it.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>What an impression is said to earn, in US dollars.</summary>
    public double Revenue { get; set; } = revenue;

    public int LoadCount { get; private set; }

    /// <summary>The advertisement that is loaded and waiting.</summary>
    public AdInfo? Held { get; set; }

    public void Load(string adUnitId)
    {
        LoadCount++;
        Post(() =>
        {
            if (LoadError is { } error)
            {
                LoadFailed?.Invoke(adUnitId, error);
                return;
            }
            Held = new AdInfo(adUnitId, format, "Placeholder", $"placeholder-{LoadCount}", Revenue);
            Loaded?.Invoke(adUnitId, Held);
        });
    }

    protected void Post(Action answer) => runtime.Post(answer);

    protected void Pay(AdInfo ad) =>
        Post(() => RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad with { Revenue = Revenue }));
}
