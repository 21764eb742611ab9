/*
 * Moves support gifts from the server into the player's stored list, and from there to a popup and
 * a claim. A fetch runs at start and again whenever the login flow completes. The first gift in
 * the stored list is the current one, and each successful answer replaces the whole list, so a
 * claim moves on to the next gift by way of the server's reply. Callers may pass a callback for
 * their own request, while the events tell everyone else.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Fetches the gifts that the support staff granted the player, shows them one at a time and claims them.</summary>
public sealed class ServerSupportController : Component
{
    private const string GoldLocation = "server-support";

    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(ServerSupportController));

    public event Action? OnServerSupportGiftsReceived;

    /// <summary>Carries an empty gift when the server accepted the claim but named none.</summary>
    public event Action<ServerSupportGiftDataDTO>? OnServerSupportGiftClaimSuccess;

    public event Action? OnServerSupportGiftClaimFail;
    public event Action? OnServerSupportGiftPopupClaimButtonClicked;
    public event Action? OnServerSupportGiftPopupOpen;
    public event Action? OnServerSupportGiftPopupClose;

    private static UserController Users => Registry.UserController;

    public ServerSupportGiftDataDTO? GetCurrentServerSupportGift() =>
        Users.GetEarnedServerSupportGiftList().FirstOrDefault();

    public bool IsAnyServerSupportGiftExist() => GetCurrentServerSupportGift() is not null;

    public bool ShouldShowServerSupportGiftPopup() => IsAnyServerSupportGiftExist();

    public void RequestServerSupportGiftsIfNecessary()
    {
        // Without a ready network the call is dropped, not queued. The next completed login flow
        // tries again through the event registered in Start.
        if (Registry.NetworkController.IsReadyForRequests)
            SendGetServerSupportGiftsRequest(null);
    }

    public void SendGetServerSupportGiftsRequest(Action<ReturnCodes>? onGetServerSupportGifts) =>
        Registry.NetworkController.GetServerSupportGiftsRequest(response =>
            OnGiftsAnswered(response, onGetServerSupportGifts)
        );

    public void ClaimServerSupportGift(
        string claimGiftId,
        Action<ReturnCodes, ServerSupportGiftDataDTO?>? onClaimServerSupportGift
    ) =>
        Registry.NetworkController.ClaimServerSupportGiftRequest(
            claimGiftId,
            response => OnClaimAnswered(response, onClaimServerSupportGift)
        );

    /// <summary>Does nothing, and never calls back, when no gift waits.</summary>
    public void ShowServerSupportGiftPopup(Action? onComplete)
    {
        if (GetCurrentServerSupportGift() is not { } gift)
            return;
        // The events are read when the popup calls back, not now, so listeners that subscribe
        // while it is open are still reached. On closing, the close listeners run first and
        // onComplete last.
        Registry.PopupController.ShowServerSupportGiftPopup(
            new ServerSupportGiftPopupArgs(
                gift,
                onClaimButtonClicked: () => OnServerSupportGiftPopupClaimButtonClicked.SafeInvoke(),
                onPopupOpen: () => OnServerSupportGiftPopupOpen.SafeInvoke(),
                onPopupClose: () => (OnServerSupportGiftPopupClose + onComplete).SafeInvoke()
            )
        );
    }

    protected override void Start()
    {
        RegisterEvents();
        RequestServerSupportGiftsIfNecessary();
    }

    protected override void OnDestroy() => UnregisterEvents();

    private void RegisterEvents() => Users.OnUserAuthFlowCompleted += RequestServerSupportGiftsIfNecessary;

    private void UnregisterEvents() => Users.OnUserAuthFlowCompleted -= RequestServerSupportGiftsIfNecessary;

    private void OnGiftsAnswered(GetServerSupportGiftsResponseDTO response, Action<ReturnCodes>? callback)
    {
        _log.Log(OrvexLogLevels.Warning, $"OnGetServerSupportGiftsRequestFinished Code -> {response.returnCode}");
        if (response.returnCode != ReturnCodes.OK)
        {
            // A failed fetch leaves the stored list as it was and tells only the caller;
            // OnServerSupportGiftsReceived is not raised.
            callback.SafeInvoke(response.returnCode);
            return;
        }
        Users.SetEarnedServerSupportGiftList(response.earnedServerSupportGiftList);
        callback.SafeInvoke(ReturnCodes.OK);
        OnServerSupportGiftsReceived.SafeInvoke();
    }

    private void OnClaimAnswered(
        ClaimServerSupportGiftResponseDTO response,
        Action<ReturnCodes, ServerSupportGiftDataDTO?>? callback
    )
    {
        _log.Log(OrvexLogLevels.Warning, $"OnClaimServerSupportGiftRequestFinished Code -> {response.returnCode}");
        if (response.returnCode != ReturnCodes.OK)
        {
            callback.SafeInvoke(response.returnCode, null);
            OnServerSupportGiftClaimFail.SafeInvoke();
            return;
        }
        // The new list is stored before anyone is told, so a listener that asks for the current
        // gift gets the one after the claim.
        Users.SetEarnedServerSupportGiftList(response.earnedServerSupportGiftList);
        var gift = response.claimedServerSupportGift;
        // A missing gift gives null here, which fails the test just as 0 or a negative amount
        // does, so nothing is credited. With a goldAmount of 50, gold is 50 and is earned once,
        // before the callback runs.
        if (gift?.serverSupportGiftReward.goldAmount is > 0 and var gold)
            Registry.CurrencyDataController.EarnGold(gold, GoldLocation, shouldIncreaseSessionCollectAmount: false);
        callback.SafeInvoke(ReturnCodes.OK, gift);
        OnServerSupportGiftClaimSuccess.SafeInvoke(gift ?? new());
    }
}
