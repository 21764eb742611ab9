/*
 * Reports steps of the start-up, the sign-up, invitations and connection state. Nothing here waits
 * for a sink, so a caller has to pick a moment when the sink is ready. The sign-up is the
 * exception that checks readiness itself and remembers that it was sent.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsController
{
    public void SendLocalUserDataInitializedEvent() => SendToFirebaseAndAppsFlyer("local_user_data_initialized");

    public void SendServerUserDataInitializedEvent() => SendToFirebaseAndAppsFlyer("server_user_data_initialized");

    public void SendFirebaseInitializedEvent() => SendToFirebaseAndAppsFlyer("firebase_initialized");

    public void SendFirebaseTokenInitializedEvent() => SendToFirebaseAndAppsFlyer("firebase_token_initialized");

    public void SendSignupEvent()
    {
        // Readiness is tested before the flag is stored, so a call made too early leaves the
        // sign-up unsent and a later call can still report it.
        if (!IsFirebaseReady || Users.GetIsSignupEventSent())
            return;
        Users.SetIsSignupEventSent(true);
        SendFirebaseCustomEvent("signup");
    }

    /// <summary>Sends nothing: only a platform with a tracking permission has a status to report.</summary>
    public void SendIDFAStatusEvent(ATTStatus attStatus) { }

    /// <inheritdoc cref="SendIDFAStatusEvent"/>
    public void SendATTPopupResponseEvent(ATTStatus attStatus) { }

    public void SendReferralInvitationInstallEvent() => SendFirebaseCustomEvent("referral_invitation_install");

    public void SendReferralInvitationAcceptEvent() => SendFirebaseCustomEvent("referral_invitation_accept");

    public void SendControlEvent(string ipAddress) =>
        SendFirebaseCustomEvent("control", new AnalyticsParameter("ip_address", ipAddress));

    public void SendConnectionStatusEvent(string connectionName, string status) =>
        SendFirebaseCustomEvent("connection_status", new("connecion_name", connectionName), new("status", status));
}
