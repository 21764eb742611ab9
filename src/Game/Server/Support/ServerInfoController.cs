/*
 * Repeats one server request until the return code is OK. RequestWhenReady waits for the network
 * and for any earlier request to end, then sits out the back-off and sends. The answer either sets
 * _isReceived, which turns later calls into no-ops, or lengthens the wait and queues another
 * attempt.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Asks the server for its info until it answers, which is all it takes to learn the server's time.</summary>
public sealed class ServerInfoController : Component
{
    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(ServerInfoController));
    private bool _isReceived;
    private bool _isRequestInProgress;
    private int _failCount;
    private float _waitSeconds;
    private Routine? _request;

    public void InitializeServerInfo() => RequestServerInfoIfNecessary();

    public void RequestServerInfoIfNecessary()
    {
        if (_isReceived)
            return;
        // Stopping the old routine keeps two from waiting to send at once. A request already sent
        // is not recalled; _isRequestInProgress holds the new routine back until line end of its
        // answer handler.
        _request?.Stop();
        _request = StartRoutine(RequestWhenReady());
    }

    private IEnumerator<Wait> RequestWhenReady()
    {
        yield return Wait.Until(() => Registry.NetworkController.IsReadyForRequests && !_isRequestInProgress);
        yield return Wait.Seconds(_waitSeconds);
        _isRequestInProgress = true;
        Registry.NetworkController.GetServerInfoRequest(OnGetServerInfoRequestFinished);
    }

    private void OnGetServerInfoRequestFinished(GetServerInfoResponseDTO response)
    {
        _log.Log(OrvexLogLevels.Warning, $"OnGetServerInfoRequestFinished Code -> {response.returnCode}");
        if (response.returnCode == ReturnCodes.OK)
        {
            (_failCount, _waitSeconds, _isReceived) = (0, 0, true);
            _request?.Stop();
        }
        else
        {
            _waitSeconds = CommonUtil.CalculateFibonacciWithAddValue(++_failCount, 1);
            RequestServerInfoIfNecessary();
        }
        _isRequestInProgress = false;
    }
}
