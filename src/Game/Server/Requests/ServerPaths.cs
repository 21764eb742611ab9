namespace FenwaDrift.Game.Server;

/// <summary>The endpoints of the game server and, last, that of the purchase server.</summary>
public static class ServerPaths
{
    public const string RegisterUser = "user/registerUserV5";
    public const string LoginUser = "user/loginUserV5";
    public const string LinkFacebook = "user/linkFacebookV5";
    public const string UnlinkFacebook = "user/unlinkFacebookV5";
    public const string LinkApple = "user/linkAppleV5";
    public const string UnlinkApple = "user/unlinkAppleV5";
    public const string LinkGoogle = "user/linkGoogleV5";
    public const string UnlinkGoogle = "user/unlinkGoogleV5";
    public const string GetUserFromFacebookId = "user/getUserFromFacebookIdV5";
    public const string GetUserFromAppleId = "user/getUserFromAppleIdV5";
    public const string GetUserFromGoogleId = "user/getUserFromGoogleIdV5";
    public const string DeleteUserAuth = "user/deleteUserAuthV5";
    public const string SyncDefault = "sync/syncDefaultV5";
    public const string SyncUserInfo = "sync/syncUserInfoV5";
    public const string SyncResources = "sync/syncResourcesV5";
    public const string SyncLevelStart = "sync/syncLevelStartV5";
    public const string SyncLevelEnd = "sync/syncLevelEndV5";
    public const string SyncEverything = "sync/syncEverythingV5";
    public const string GetServerSupportGifts = "support/getServerSupportGiftsV1";
    public const string ClaimServerSupportGift = "support/claimServerSupportGiftsV1";
    public const string GetServerInfo = "common/getServerInfo";
    public const string GetFenwaPassEvent = "fenwaPass/getFenwaPassEventV1";
    public const string GetRiverRushEvent = "riverRush/getRiverRushEventV1";
    public const string VerifyStoreInAppPurchase = "iap/verifyUnityInAppPurchaseV1";
}
