using System.Collections.Concurrent;
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Server;

/// <summary>What the server tests share.</summary>
internal static class ServerPlay
{
    public static NetworkController Network => Registry.NetworkController;
    public static ServerSyncController Sync => Registry.ServerSyncController;
    public static FirebaseController Auth => Registry.FirebaseController;
    public static UserController Users => Registry.UserController;

    /// <summary>A signed-in player in the menu, with nothing waiting to be synced.</summary>
    public static TestGame SignedIn(Action<User>? arrange = null, ServerHosting hosting = ServerHosting.InProcess)
    {
        var game = TestGame.Start(arrange, new() { ServerHosting = hosting }).WaitForSignIn();
        Sync.ClearAllServerSyncTypes();
        return game;
    }

    /// <summary>From now on, the requests of one kind that reach the server.</summary>
    public static ConcurrentQueue<T> Watch<T>(this TestGame game)
    {
        ConcurrentQueue<T> requests = [];
        game.Server.Received += (_, request) =>
        {
            if (request is T watched)
                requests.Enqueue(watched);
        };
        return requests;
    }

    public static ReturnCodes AskServerInfo(this TestGame game) =>
        game.Ask<GetServerInfoResponseDTO>(Network.GetServerInfoRequest).returnCode;

    /// <summary>Sends one kind and runs until its answer, and any request that answer sets off, has been handled.</summary>
    public static void SyncNow(this TestGame game, ServerSyncTypes kind)
    {
        Sync.RemoveServerSyncType(kind);
        Sync.TriggerServerSyncType(kind);
        Sync.ForceToSyncImmediately();
        game.Step(2);
    }

    public static UserDataDTO ServerCopy(this TestGame game) => game.Server.Store.LoadPlayer(Users.GetUserId()).Data;

    public static ReturnCodes Verify(this TestGame game, string receipt, ProductTypes product = ProductTypes.CoinPack1)
    {
        var claim = new VerifyStoreInAppPurchaseRequestParamsDTO
        {
            productType = product,
            receiptData = SupportLogController.Base64Encode(receipt),
        };
        return game.Ask<VerifyStoreInAppPurchaseResponseDTO>(done =>
            Network.VerifyStoreInAppPurchaseRequest("game", claim, done)
        ).returnCode;
    }
}
