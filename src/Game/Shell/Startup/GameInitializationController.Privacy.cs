/*
 * Decides whether to ask the player for tracking permission and then for consent before the
 * services that depend on them start. StartATTCheckFlow sends one status event and picks a branch:
 * an identifier already held, no prompt available, or an earlier answer leads to PingCheck, and an
 * undecided player is asked first. PingCheck asks for consent only after a fast reply. The answers
 * arrive through events, whose handlers unsubscribe themselves and carry the flow on.
 */
namespace FenwaDrift.Game.Shell;

// The privacy gates. Every path through them ends in one call of InitializeControllersWaitingForATTCheckFlow.
public sealed partial class GameInitializationController
{
    private const float PingTimeout = 0.5f;
    private const float PingPollInterval = 0.05f;
    private const int SlowPingMilliseconds = 300;

    /// <summary>
    /// Looked up in the registry at each use, not kept in a field.
    /// </summary>
    private static IosSupportController Tracking => Registry.IosSupportController;
    private static GoogleUMPController Consent => Registry.GoogleUMPController;

    private void StartATTCheckFlow()
    {
        var analytics = Registry.AnalyticsController;
        var hasPrompt = Tracking.IsATTFlowAvailable();
        var status = Tracking.GetCurrentAttStatus();
        if (Registry.SessionDataController.HasAdvertisingIdentifier)
        {
            Report("Initializing Controllers with normal flow with IDFA!");
            // Without a prompt there is no answer to report, so holding the identifier counts as
            // Authorized.
            analytics.SendIDFAStatusEvent(hasPrompt ? status : ATTStatus.Authorized);
            StartUMPCheckFlowWithPingCheck();
        }
        else if (!hasPrompt)
        {
            Report("Initializing Controllers with normal flow without IDFA!");
            analytics.SendIDFAStatusEvent(ATTStatus.Restricted);
            StartUMPCheckFlowWithPingCheck();
        }
        else
        {
            if (status == ATTStatus.NotDetermined)
                AskForTrackingPermission();
            else
                GoOnWithEarlierAnswer(status);
            // Sends the status read before the prompt, so a player who is asked is reported here
            // as NotDetermined. The answer itself goes out from OnATTResponseReceived.
            analytics.SendIDFAStatusEvent(status);
        }
    }

    private void GoOnWithEarlierAnswer(ATTStatus status)
    {
        Report($"Initializing Controllers with ATT status -> {status}");
        if (status == ATTStatus.Authorized)
            Registry.AudienceNetworkController.SetAdvertiserTrackingStatus(true);
        StartUMPCheckFlowWithPingCheck();
    }

    private void AskForTrackingPermission()
    {
        Report("Waiting for ATT Response to initialize Controllers!");
        // Subscribed before the request, so that an event raised during the call is not missed.
        Tracking.OnATTRequestStarted += OnATTRequestStarted;
        Tracking.OnATTResponseReceived += OnATTResponseReceived;
        Tracking.RequestAuthorizationTrackingIfNecessary();
    }

    private void OnATTRequestStarted()
    {
        Tracking.OnATTRequestStarted -= OnATTRequestStarted;
        Report("ATT Request Started!");
    }

    private void OnATTResponseReceived(ATTStatus attStatus)
    {
        Tracking.OnATTResponseReceived -= OnATTResponseReceived;
        Report($"ATT Response Received -> {attStatus}");
        Registry.AnalyticsController.SendATTPopupResponseEvent(attStatus);
        // Any answer but Authorized ends the gates here, with neither the ping nor the consent
        // request.
        if (attStatus != ATTStatus.Authorized)
        {
            InitializeControllersWaitingForATTCheckFlow();
            return;
        }
        Registry.AudienceNetworkController.SetAdvertiserTrackingStatus(true);
        Registry.SessionDataController.GetAdvertisingIdentifier(null);
        StartUMPCheckFlowWithPingCheck();
    }

    private void StartUMPCheckFlowWithPingCheck() => StartRoutine(PingCheck());

    // The consent service has no time-out of its own, so it is only asked over a quick connection.
    private IEnumerator<Wait> PingCheck()
    {
        using var ping = Service<IPingService>().Send(Registry.ProjectConfigController.AppConfig.PingAddress);
        // Polls about ten times (0.5 / 0.05). The count adds up the requested waits, not measured
        // time, so long frames can stretch it.
        for (var waited = 0f; ping.ReplyMilliseconds is null && waited < PingTimeout; waited += PingPollInterval)
            yield return Wait.Seconds(PingPollInterval);
        // No reply (null), zero and exactly 300 all fail this test. A reply of 350 ms can arrive
        // within the time-out and still count as slow.
        if (ping.ReplyMilliseconds is > 0 and < SlowPingMilliseconds)
            StartUMPCheckFlow();
        else
            InitializeControllersWaitingForATTCheckFlow();
    }

    private void StartUMPCheckFlow()
    {
        Report("Waiting for UMP Response to check ATT!");
        Consent.OnUMPRequestStarted += OnUMPRequestStarted;
        Consent.OnUMPResponseReceived += OnUMPResponseReceived;
        Consent.RequestRequestUMPConsent();
    }

    private void OnUMPRequestStarted()
    {
        Consent.OnUMPRequestStarted -= OnUMPRequestStarted;
        Report("UMP Request Started!");
    }

    private void OnUMPResponseReceived(UMPStatus umpStatus)
    {
        // Removed before going on, so that a second response cannot start the controllers twice.
        // The status is only logged: whatever it is, the start-up continues.
        Consent.OnUMPResponseReceived -= OnUMPResponseReceived;
        Report($"UMP Response Received -> {umpStatus}");
        InitializeControllersWaitingForATTCheckFlow();
    }

    private void Report(string text)
    {
        _logController.Log(OrvexLogLevels.Warning, text);
        Registry.SupportLogController.Log(text, GetType());
    }
}
