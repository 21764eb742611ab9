namespace FenwaDrift.Game.Events;

// Nothing of a race leaves the device. The server only announces an event, which clears a race that is over.
public sealed partial class RiverRushController
{
    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(RiverRushController));
    private bool _isRiverRushRequestInProgress;

    /// <summary>The server's answer replaced the record with an empty one.</summary>
    public event Action? OnRiverRushEventReceived;

    public void RequestRiverRushEventIfNecessary()
    {
        if (Registry.NetworkController.IsReadyForRequests && IsRiverRushExpired() && !_isRiverRushRequestInProgress)
            SendGetRiverRushEventRequest(null);
    }

    /// <param name="onGetRiverRushEvent">Is not called when the server names the stored race.</param>
    public void SendGetRiverRushEventRequest(Action<ReturnCodes, GetRiverRushEventResponseDTO?>? onGetRiverRushEvent)
    {
        _isRiverRushRequestInProgress = true;
        Registry.NetworkController.GetRiverRushEventRequest(response =>
            OnGetRiverRushEventRequestFinished(response, onGetRiverRushEvent)
        );
    }

    private void OnGetRiverRushEventRequestFinished(
        GetRiverRushEventResponseDTO response,
        Action<ReturnCodes, GetRiverRushEventResponseDTO?>? onComplete
    )
    {
        _isRiverRushRequestInProgress = false;
        var isUnanswered = response.returnCode is ReturnCodes.NotSent or ReturnCodes.InvalidResponse;
        var code = isUnanswered ? ReturnCodes.InternalError : response.returnCode;
        _log.Log(OrvexLogLevels.Warning, $"OnGetRiverRushEventRequestFinished Code -> {code}");
        if (code != ReturnCodes.OK)
        {
            onComplete.SafeInvoke(code, null);
            return;
        }
        if (IsUserJoinedRiverRush() && Stored?.RiverRushId == response.riverRushEventData.riverRushId)
        {
            Stage.Log.Warning("Already at same river rush event!");
            return;
        }

        // The answer may come after a new race has begun, or before the menu has paid the last one's prize.
        var isRecordSpent = !IsRiverRushStarted() && Stored is not { RequiredGoldClaimAmount: > 0 };
        if (isRecordSpent)
            Users.SetRiverRushData(new RiverRushData());
        onComplete.SafeInvoke(ReturnCodes.OK, response);
        if (isRecordSpent)
            OnRiverRushEventReceived.SafeInvoke();
    }
}
