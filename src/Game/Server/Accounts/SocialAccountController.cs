/*
 * Drives connecting and disconnecting a social account, and leaves the provider's own calls to
 * abstract members. Connect logs in, asks the server who owns the account and then branches: it
 * links through Firebase if nobody does, accepts the account if the current player does, and
 * offers a switch if another player does. Except after a failed login or a completed switch, the
 * flow ends in FinishConnect, which stores the link or logs out and then reports. Disconnect
 * unlinks Firebase first and the server second, and clears the local link only when both succeed.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Links the device account to a social provider's, or offers the player who already owns that one.</summary>
public abstract class SocialAccountController : Component
{
    private readonly string _providerName;
    private readonly string _providerId;
    /// <summary>
    /// Kept until the flow ends. The later steps read this field, not the argument of Connect, so a
    /// new Connect redirects the answer of one still running.
    /// </summary>
    private Action<bool>? _onConnect;
    private Action<bool>? _onDisconnect;

    protected SocialAccountController(string providerName, string providerId)
    {
        (_providerName, _providerId) = (providerName, providerId);
        // GetType returns the concrete subclass, so the Google controller logs as
        // GoogleSignInController.
        Logger = new(OrvexLogLevels.Log, GetType().Name);
    }

    protected static UserController Users => Registry.UserController;
    protected static NetworkController Network => Registry.NetworkController;

    protected OrvexLogController Logger { get; }

    /// <summary>Calls back with whether it succeeded, the provider's id of the player and its token.</summary>
    protected abstract void LogIn(Action<bool, string?, string?> onLogIn);

    /// <summary>
    /// Runs after a failed or declined connect as well as after an unlink, so an override must work
    /// when nothing has been linked.
    /// </summary>
    protected abstract void LogOut();
    /// <summary>
    /// Receives an empty string when the account has been unlinked.
    /// </summary>
    protected abstract void StoreAccountId(string accountId);
    protected abstract void StoreIsSignedIn(bool isSignedIn);
    /// <summary>
    /// The code passed to onAnswer picks the branch in OnOwnerKnown; the player data is read only
    /// with ReturnCodes.OK.
    /// </summary>
    protected abstract void RequestOwner(string accountId, Action<ReturnCodes, UserDataDTO?> onAnswer);
    protected abstract void RequestUnlink(Action<BaseResponseDTO> onAnswer);

    /// <summary>Takes away the popup from which the player asked to connect.</summary>
    protected virtual void CloseCallingPopup(Action onClosed) =>
        Registry.PopupController.CloseActivePopup(false, onClosed);

    protected void Connect(Action<bool>? onConnect)
    {
        _onConnect = onConnect;
        LogIn(
            (isSuccess, accountId, token) =>
            {
                // An override of LogIn must supply both the id and the token when it reports
                // success. A failed login reports false directly, without calling LogOut.
                if (isSuccess)
                    RequestOwner(accountId!, (code, owner) => OnOwnerKnown(code, owner, accountId!, token!));
                else
                    _onConnect.SafeInvoke(false);
            }
        );
    }

    protected void Disconnect(Action<bool>? onDisconnect)
    {
        Logger.Log($"Disconnect From {_providerName} Started!");
        _onDisconnect = onDisconnect;
        // A null user ends the flow before the server is asked, so the stored id and signed-in
        // flag stay unchanged.
        Registry.FirebaseController.UnlinkFirebase(
            _providerId,
            user =>
            {
                if (user is null)
                    _onDisconnect.SafeInvoke(false);
                else
                    RequestUnlink(OnUnlinkAnswered);
            }
        );
    }

    /// <summary>
    /// Lets a subclass finish the connect flow from a server link answer. Any code but OK logs out
    /// and reports false.
    /// </summary>
    protected void OnLinkAnswered(ReturnCodes code, string accountId)
    {
        LogAnswer($"OnLink{_providerName}RequestCompleted", code);
        FinishConnect(code == ReturnCodes.OK ? accountId : null);
    }

    private void OnOwnerKnown(ReturnCodes code, UserDataDTO? owner, string accountId, string token)
    {
        LogAnswer($"OnGetUserFrom{_providerName}IdCompleted", code);
        switch (code)
        {
            case ReturnCodes.UserNotExist:
                Registry.FirebaseController.LinkFirebase(
                    new AuthCredential(_providerId, token),
                    user => FinishConnect(user is null ? null : accountId)
                );
                break;
            case ReturnCodes.LinkedUserSameWithCurrent:
                FinishConnect(accountId);
                break;
            // AccountSwitch.To may return null even with OK; that case falls through to default
            // and ends as a failure.
            case ReturnCodes.OK when AccountSwitch.To(owner) is { } accountSwitch:
                CloseCallingPopup(() => OfferSwitch(accountSwitch, accountId));
                break;
            default:
                FinishConnect(null);
                break;
        }
    }

    private void OfferSwitch(AccountSwitch accountSwitch, string accountId)
    {
        var owner = accountSwitch.UserData;
        Registry.PopupController.ShowSwitchAccountPopup(
            new SwitchAccountPopupArgs(
                owner.nickname,
                owner.countryCode,
                owner.currentLevelId,
                Switch,
                onNotSwitchAccount: () => FinishConnect(null)
            )
        );

        void Switch() =>
            accountSwitch.Apply(
                isSwitched =>
                {
                    if (!isSwitched)
                    {
                        FinishConnect(null);
                        return;
                    }
                    // StoreLink is handed over as beforeSignOut, so this path reports success
                    // itself instead of calling FinishConnect. The callback runs before the
                    // restart is requested.
                    _onConnect.SafeInvoke(true);
                    Registry.RestartGame();
                },
                beforeSignOut: () => StoreLink(accountId)
            );
    }

    /// <param name="accountId">None when the flow failed or was declined.</param>
    private void FinishConnect(string? accountId)
    {
        if (accountId is null)
            LogOut();
        else
            StoreLink(accountId);
        // Comes last, so the callback finds the link already stored or the provider logged out.
        _onConnect.SafeInvoke(accountId is not null);
    }

    private void StoreLink(string accountId)
    {
        StoreAccountId(accountId);
        StoreIsSignedIn(true);
    }

    private void OnUnlinkAnswered(BaseResponseDTO response)
    {
        LogAnswer($"OnUnlink{_providerName}RequestCompleted", response.returnCode);
        var isUnlinked = response.returnCode == ReturnCodes.OK;
        if (isUnlinked)
        {
            // The id is cleared separately because LogOut need not do it: the Google override
            // resets only the signed-in flag.
            LogOut();
            StoreAccountId("");
        }
        _onDisconnect.SafeInvoke(isUnlinked);
    }

    private void LogAnswer(string handler, ReturnCodes code) =>
        Logger.Log(OrvexLogLevels.Warning, $"{handler} Code -> {code}");
}
