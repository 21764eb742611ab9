namespace FenwaDrift.Game.Server;

/// <summary>Registers the player with the game server, or logs them in there.</summary>
public sealed class AuthenticationController : Component
{
    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(AuthenticationController));

    public event Action<ReturnCodes, UserDataDTO?>? OnRegister;
    public event Action<ReturnCodes, UserDataDTO?>? OnLogin;
    public event Action<ReturnCodes>? OnAuthenticate;

    public void RegisterUserRequest(
        RegisterUserRequestParamsDTO registerUserRequestParams,
        Action<ReturnCodes, UserDataDTO?>? onRegister
    ) =>
        Registry.NetworkController.RegisterUserRequest(
            registerUserRequestParams,
            response =>
                Finish(
                    "Register",
                    response.returnCode,
                    response.registerUserResponseParams.userData,
                    onRegister + OnRegister
                )
        );

    public void LoginUserRequest(
        LoginUserRequestParamsDTO loginUserRequestParams,
        Action<ReturnCodes, UserDataDTO?>? onLogin
    ) =>
        Registry.NetworkController.LoginUserRequest(
            loginUserRequestParams,
            response =>
                Finish("Login", response.returnCode, response.loginUserResponseParams.userData, onLogin + OnLogin)
        );

    private void Finish(
        string operation,
        ReturnCodes code,
        UserDataDTO? userData,
        Action<ReturnCodes, UserDataDTO?>? listeners
    )
    {
        _log.Log($"On {operation} User Return Code -> {code}");
        listeners.SafeInvoke(code, code == ReturnCodes.OK ? userData : null);
        OnAuthenticate.SafeInvoke(code);
    }
}
