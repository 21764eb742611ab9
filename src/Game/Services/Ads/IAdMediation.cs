namespace FenwaDrift.Game.Services;

/// <summary>The service that supplies advertisements. Its events come on the main thread.</summary>
public interface IAdMediation
{
    event Action? Started;

    bool IsInitialized { get; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds RewardedVideo { get; }

    void Initialize(string serviceKey);
    void SetPrivacy(bool hasUserConsent, bool doNotSell);
    void SetExtraParameter(string key, string value);

    /// <summary>The advertisement that a unit holds now, if any.</summary>
    AdInfo? GetAdInfo(string adUnitId);

    /// <summary>Opens the service's own screen about its state, for the makers.</summary>
    void ShowDebugger();
}

/// <summary>What all kinds of advertisement report. Each event begins with the ad unit's id.</summary>
public interface IAds
{
    event Action<string, AdInfo?>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo?>? RevenuePaid;
}

/// <summary>The strip at the bottom centre of the window.</summary>
public interface IBannerAds : IAds
{
    /// <summary>Makes the banner and starts to load it.</summary>
    void Create(string adUnitId);
    void SetExtraParameter(string adUnitId, string key, string value);
    void SetBackgroundColor(string adUnitId, Color color);
    void SetVisible(string adUnitId, bool isVisible);
    void SetAutoRefresh(string adUnitId, bool isOn);
    void Destroy(string adUnitId);
}

/// <summary>Advertisements that take the whole window and hold the game while they show.</summary>
public interface IFullScreenAds : IAds
{
    event Action<string, AdInfo?>? Displayed;
    event Action<string, AdError>? DisplayFailed;

    /// <summary>Only from a rewarded video, before it is hidden.</summary>
    event Action<string, AdInfo?>? RewardReceived;
    event Action<string, AdInfo?>? Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}

/// <summary>Why an advertisement could not be loaded or shown.</summary>
public sealed record AdError(string Code, string Message);
