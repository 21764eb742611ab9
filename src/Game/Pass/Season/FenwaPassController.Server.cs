/*
 * Fetches the next season from the server and decides whether it may replace the stored one.
 * Startup and the completed auth flow call RequestFenwaPassEventIfNecessary, which sends only when
 * the pass is finished, the network is ready and no request is pending. The answer handler reports
 * failures and an empty id, leaves a matching season alone, and otherwise stores the new season
 * only while IsSeasonInUse is false.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    private readonly OrvexLogController _logController = new(OrvexLogLevels.Log, nameof(FenwaPassController));
    private bool _isFenwaPassRequestInProgress;

    /// <summary>A new season from the server was stored.</summary>
    public event Action? OnFenwaPassEventReceived;

    /// <summary>The stored season is being played, waits for its settlement, or is what the season-end popups are showing.</summary>
    private bool IsSeasonInUse =>
        IsUserJoinedFenwaPass() && (!ShouldShowFenwaPassSeasonArrived() || Season == _seasonSettledInThisRun);

    public void RequestFenwaPassEventIfNecessary()
    {
        if (Registry.NetworkController.IsReadyForRequests && IsFenwaPassFinished() && !_isFenwaPassRequestInProgress)
            SendGetFenwaPassEventRequest(null);
    }

    /// <param name="onComplete">Is not called when the answer leaves the stored season in place.</param>
    public void SendGetFenwaPassEventRequest(Action<ReturnCodes, GetFenwaPassEventResponseDTO?>? onComplete)
    {
        _isFenwaPassRequestInProgress = true;
        Registry.NetworkController.GetFenwaPassEventRequest(response =>
            OnGetFenwaPassEventRequestFinished(response, onComplete)
        );
    }

    private void OnGetFenwaPassEventRequestFinished(
        GetFenwaPassEventResponseDTO response,
        Action<ReturnCodes, GetFenwaPassEventResponseDTO?>? onComplete
    )
    {
        // Cleared before any branch, so that a failed or rejected answer does not block later
        // requests.
        _isFenwaPassRequestInProgress = false;
        _logController.Log(OrvexLogLevels.Warning, $"OnGetFenwaPassEventRequestFinished Code -> {response.returnCode}");
        var announced = response.fenwaPassEventData;
        if (response.returnCode != ReturnCodes.OK)
        {
            onComplete.SafeInvoke(response.returnCode, null);
        }
        else if (announced.fenwaPassId.Length == 0)
        {
            onComplete.SafeInvoke(ReturnCodes.InvalidResponse, null);
        }
        else if (announced.fenwaPassId == Season?.FenwaPassId)
        {
            Stage.Log.Warning("Already at same fenwa pass event!");
        }
        else if (!IsSeasonInUse)
        {
            Users.SetFenwaPassData(new FenwaPassData(announced.fenwaPassId, announced.endTimestamp));
            // The getters here read the stored season, so these lines must follow
            // SetFenwaPassData. The new record has no badges, which puts the previous position
            // back to tier 1 with 0 badges.
            Users.SetFenwaPassPreviousRewardIndex(GetFenwaPassCurrentRewardIndex());
            Users.SetFenwaPassPreviousRewardProgress(GetFenwaPassCurrentRewardProgress());
            onComplete.SafeInvoke(ReturnCodes.OK, response);
            OnFenwaPassEventReceived.SafeInvoke();
        }
    }
}
