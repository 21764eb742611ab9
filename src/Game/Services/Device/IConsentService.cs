namespace FenwaDrift.Game.Services;

/// <summary>Collects the player's consent to advertising. Callbacks come on the main thread, with an error or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    void RefreshInformation(Action<string?> onDone);

    /// <summary>Forgets what is known of the player's consent, until the information is refreshed.</summary>
    void ResetInformation();

    void ShowFormIfRequired(Action<string?> onDismissed);

    /// <summary>Starts the ads library that belongs to the consent service. It may throw.</summary>
    void StartAds(Action onStarted);
}
