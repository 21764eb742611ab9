/*
 * Answers consent requests through posted callbacks, with results that can be set beforehand.
 */
namespace FenwaDrift.StandIns;

/// <summary>A consent service that needs no form, since the local advertisements collect nothing.</summary>
public sealed class LocalConsent(Runtime runtime) : IConsentService
{
    private bool _isInformationReset;

    public bool CanRequestAds
    {
        // A reset masks the stored value without changing it: true reads as false until the next
        // refresh.
        get => field && !_isInformationReset;
        set;
    } = true;
    public string? InformationError { get; set; }
    public string? FormError { get; set; }
    public bool FailsToStartAds { get; set; }

    public void RefreshInformation(Action<string?> onDone)
    {
        // Lifted at once, even when the refresh goes on to report an error.
        _isInformationReset = false;
        runtime.Post(() => onDone(InformationError));
    }

    public void ResetInformation() => _isInformationReset = true;

    public void ShowFormIfRequired(Action<string?> onDismissed) => runtime.Post(() => onDismissed(FormError));

    public void StartAds(Action onStarted)
    {
        // Thrown straight to the caller, so onStarted is not posted.
        if (FailsToStartAds)
            throw new InvalidOperationException("The ads library did not start.");
        runtime.Post(onStarted);
    }
}
