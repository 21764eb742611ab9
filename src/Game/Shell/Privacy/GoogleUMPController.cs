/*
 * Runs the consent flow as a chain of callbacks: refresh the information, show the form if
 * required, then start ads. The first step that fails ends the chain with its own status, and
 * success ends it with Authorized. Each outcome goes through Respond, which raises the response
 * event.
 */
namespace FenwaDrift.Game.Shell;

public enum UMPStatus
{
    NotAvailable = -1,
    NotDetermined = 0,
    ConsentInfoError = 1,
    ConsentFormError = 2,
    AdsInitializeError = 3,
    Unauthorized = 4,
    Authorized = 5,
}

/// <summary>The consent gate: shows the consent form when it is required, and starts ads when they are allowed.</summary>
public sealed class GoogleUMPController : Component
{
    public event Action? OnUMPRequestStarted;
    public event Action<UMPStatus>? OnUMPResponseReceived;

    private static IConsentService Consent => Service<IConsentService>();

    public bool IsUMPFlowAvailable() => true;

    public bool ShouldRequestUMPConsent() => true;

    public void RequestRequestUMPConsent()
    {
        OnUMPRequestStarted.SafeInvoke();
        Consent.RefreshInformation(OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? consentError)
    {
        // A null error means success, here and after the form.
        if (consentError is not null)
            Respond(UMPStatus.ConsentInfoError);
        else
            Consent.ShowFormIfRequired(OnFormDismissed);
    }

    private void OnFormDismissed(string? formError)
    {
        // A form that closes without error does not prove consent, so CanRequestAds decides
        // between Unauthorized and starting ads.
        if (formError is not null)
            Respond(UMPStatus.ConsentFormError);
        else if (!Consent.CanRequestAds)
            Respond(UMPStatus.Unauthorized);
        else
            StartAds();
    }

    private void StartAds()
    {
        try
        {
            Consent.StartAds(() => Respond(UMPStatus.Authorized));
        }
        catch (Exception)
        {
            // An exception from the start call becomes a status, so listeners still get an answer.
            Respond(UMPStatus.AdsInitializeError);
        }
    }

    private void Respond(UMPStatus status)
    {
        // An answer that arrives after a restart belongs to a start-up that is over.
        if (this.IsAlive())
            OnUMPResponseReceived.SafeInvoke(status);
    }
}
