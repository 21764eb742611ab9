namespace FenwaDrift.Game.Server;

public sealed partial class NetworkController
{
    public void GetServerSupportGiftsRequest(Action<GetServerSupportGiftsResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.GetServerSupportGifts, new GetServerSupportGiftsRequestDTO(), onComplete);

    public void ClaimServerSupportGiftRequest(
        string claimServerSupportGiftId,
        Action<ClaimServerSupportGiftResponseDTO>? onComplete
    ) =>
        SendToGameServer(
            ServerPaths.ClaimServerSupportGift,
            new ClaimServerSupportGiftRequestDTO { claimServerSupportGiftId = claimServerSupportGiftId },
            onComplete
        );

    public void GetServerInfoRequest(Action<GetServerInfoResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.GetServerInfo, new GetServerInfoRequestDTO(), onComplete);

    public void GetFenwaPassEventRequest(Action<GetFenwaPassEventResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.GetFenwaPassEvent, new GetFenwaPassEventRequestDTO(), onComplete);

    public void GetRiverRushEventRequest(Action<GetRiverRushEventResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.GetRiverRushEvent, new GetRiverRushEventRequestDTO(), onComplete);

    public void VerifyStoreInAppPurchaseRequest(
        string gameId,
        VerifyStoreInAppPurchaseRequestParamsDTO verifyUnityInAppPurchaseRequestParams,
        Action<VerifyStoreInAppPurchaseResponseDTO>? onComplete
    )
    {
        var request = new VerifyStoreInAppPurchaseRequestDTO
        {
            gameId = gameId,
            userId = Registry.UserController.GetUserId(),
            verifyUnityInAppPurchaseRequestParams = verifyUnityInAppPurchaseRequestParams,
        };
        SendToPurchaseServer(ServerPaths.VerifyStoreInAppPurchase, request, onComplete);
    }
}
