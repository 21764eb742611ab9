namespace FenwaDrift.Game.Server;

public sealed partial class NetworkController
{
    public void RegisterUserRequest(
        RegisterUserRequestParamsDTO registerUserRequestParams,
        Action<RegisterUserResponseDTO>? onComplete
    ) =>
        SendToGameServer(
            ServerPaths.RegisterUser,
            new RegisterUserRequestDTO { registerUserRequestParams = registerUserRequestParams },
            onComplete
        );

    public void LoginUserRequest(
        LoginUserRequestParamsDTO loginUserRequestParams,
        Action<LoginUserResponseDTO>? onComplete
    ) =>
        SendToGameServer(
            ServerPaths.LoginUser,
            new LoginUserRequestDTO { loginUserRequestParams = loginUserRequestParams },
            onComplete
        );

    public void LinkFacebookRequest(
        string facebookId,
        string facebookAccessToken,
        Action<LinkFacebookResponseDTO>? onComplete
    ) =>
        SendToGameServer(
            ServerPaths.LinkFacebook,
            new LinkFacebookRequestDTO { facebookId = facebookId, facebookAccessToken = facebookAccessToken },
            onComplete
        );

    public void UnlinkFacebookRequest(Action<UnlinkFacebookResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.UnlinkFacebook, new UnlinkFacebookRequestDTO(), onComplete);

    public void LinkAppleRequest(
        string appleUserId,
        string appleIdentityToken,
        string appleAuthorizationCode,
        Action<LinkAppleResponseDTO>? onComplete
    ) =>
        SendToGameServer(
            ServerPaths.LinkApple,
            new LinkAppleRequestDTO
            {
                appleUserId = appleUserId,
                appleIdentityToken = appleIdentityToken,
                appleAuthorizationCode = appleAuthorizationCode,
            },
            onComplete
        );

    public void UnlinkAppleRequest(Action<UnlinkAppleResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.UnlinkApple, new UnlinkAppleRequestDTO(), onComplete);

    public void LinkGoogleRequest(
        string googleUserId,
        string googleIdToken,
        Action<LinkGoogleResponseDTO>? onComplete
    ) =>
        SendToGameServer(
            ServerPaths.LinkGoogle,
            new LinkGoogleRequestDTO { googleUserId = googleUserId, googleIdToken = googleIdToken },
            onComplete
        );

    public void UnlinkGoogleRequest(Action<UnlinkGoogleResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.UnlinkGoogle, new UnlinkGoogleRequestDTO(), onComplete);

    public void GetUserFromFacebookIdRequest(string facebookId, Action<GetUserFromFacebookIdResponseDTO>? onComplete) =>
        SendToGameServer(
            ServerPaths.GetUserFromFacebookId,
            new GetUserFromFacebookIdRequestDTO { facebookId = facebookId },
            onComplete
        );

    public void GetUserFromAppleIdRequest(string appleUserId, Action<GetUserFromAppleIdResponseDTO>? onComplete) =>
        SendToGameServer(
            ServerPaths.GetUserFromAppleId,
            new GetUserFromAppleIdRequestDTO { appleUserId = appleUserId },
            onComplete
        );

    public void GetUserFromGoogleIdRequest(string googleUserId, Action<GetUserFromGoogleIdResponseDTO>? onComplete) =>
        SendToGameServer(
            ServerPaths.GetUserFromGoogleId,
            new GetUserFromGoogleIdRequestDTO { googleUserId = googleUserId },
            onComplete
        );

    public void DeleteUserAuthRequest(Action<DeleteUserAuthResponseDTO>? onComplete) =>
        SendToGameServer(ServerPaths.DeleteUserAuth, new DeleteUserAuthRequestDTO(), onComplete);
}
