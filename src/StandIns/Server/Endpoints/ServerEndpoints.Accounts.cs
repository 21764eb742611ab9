/*
 * Answers the account requests: registering, logging in, deleting, linking and unlinking a sign-in
 * provider, and finding the player behind a provider's account. The link, unlink and find handlers
 * supply a provider and a response type, while Link, Unlink and FindOwner do the work. The account
 * directory decides who owns a provider account, and the player record carries a copy of the id.
 * Linking and unlinking therefore change the directory first and then the record, through
 * ReplaceAccountId, which saves it. Refusals are bare responses with a code.
 */
using static FenwaDrift.Game.Services.AuthCredential;

namespace FenwaDrift.StandIns;

internal sealed partial class ServerEndpoints
{
    /// <summary>
    /// The braces without "new" write into the parameters object that the response has already made
    /// for itself, so that object must not be null. Announce runs while the response is being
    /// built, so the player is saved before the answer describes it.
    /// </summary>
    private BaseResponseDTO Register(Caller caller, RegisterUserRequestDTO request) =>
        Ok(
            new RegisterUserResponseDTO
            {
                registerUserResponseParams = { userData = Announce(caller.Player, request.registerUserRequestParams) },
            }
        );

    private BaseResponseDTO Login(Caller caller, LoginUserRequestDTO request) =>
        Ok(
            new LoginUserResponseDTO
            {
                loginUserResponseParams = { userData = Announce(caller.Player, request.loginUserRequestParams) },
            }
        );

    private BaseResponseDTO DeleteAccount(Caller caller, DeleteUserAuthRequestDTO request)
    {
        // A player lives in two places, the store and the account directory, and both must be
        // cleared. If the first call throws, the directory entry is still there.
        store.DeletePlayer(caller.UserId);
        accounts.Delete(caller.UserId);
        return Ok(new DeleteUserAuthResponseDTO());
    }

    private BaseResponseDTO LinkFacebook(Caller caller, LinkFacebookRequestDTO request) =>
        Link(
            caller,
            new(FacebookProvider, request.facebookAccessToken),
            id => new LinkFacebookResponseDTO { facebookId = id }
        );

    private BaseResponseDTO LinkApple(Caller caller, LinkAppleRequestDTO request) =>
        Link(caller, new(AppleProvider, request.appleIdentityToken), id => new LinkAppleResponseDTO { appleId = id });

    private BaseResponseDTO LinkGoogle(Caller caller, LinkGoogleRequestDTO request) =>
        Link(caller, new(GoogleProvider, request.googleIdToken), id => new LinkGoogleResponseDTO { googleId = id });

    /// <summary>
    /// The id in the answer is the one just removed, not the player's new, empty one.
    /// </summary>
    private BaseResponseDTO UnlinkFacebook(Caller caller, UnlinkFacebookRequestDTO request) =>
        Ok(new UnlinkFacebookResponseDTO { facebookId = Unlink(caller, FacebookProvider) });

    private BaseResponseDTO UnlinkApple(Caller caller, UnlinkAppleRequestDTO request) =>
        Ok(new UnlinkAppleResponseDTO { appleId = Unlink(caller, AppleProvider) });

    private BaseResponseDTO UnlinkGoogle(Caller caller, UnlinkGoogleRequestDTO request) =>
        Ok(new UnlinkGoogleResponseDTO { googleId = Unlink(caller, GoogleProvider) });

    private BaseResponseDTO FindFacebookOwner(Caller caller, GetUserFromFacebookIdRequestDTO request) =>
        FindOwner(
            caller,
            FacebookProvider,
            request.facebookId,
            owner => new GetUserFromFacebookIdResponseDTO { userData = owner }
        );

    private BaseResponseDTO FindAppleOwner(Caller caller, GetUserFromAppleIdRequestDTO request) =>
        FindOwner(
            caller,
            AppleProvider,
            request.appleUserId,
            owner => new GetUserFromAppleIdResponseDTO { userData = owner }
        );

    private BaseResponseDTO FindGoogleOwner(Caller caller, GetUserFromGoogleIdRequestDTO request) =>
        FindOwner(
            caller,
            GoogleProvider,
            request.googleUserId,
            owner => new GetUserFromGoogleIdResponseDTO { userData = owner }
        );

    /// <summary>
    /// Takes the sender's data without the IsBehind check that a sync makes, so the announcing
    /// device becomes the one that the player's later syncs are measured against.
    /// </summary>
    private UserDataDTO Announce(ServerPlayer player, AccountRequestParamsDTO parameters)
    {
        // Must come before Keep, which saves the player; set afterwards, the new device id would
        // be missing from that save.
        player.LastDeviceId = parameters.localUserId;
        Keep(player, parameters);
        return Describe(player);
    }

    private BaseResponseDTO Link(Caller caller, AuthCredential credential, Func<string, BaseResponseDTO> answer)
    {
        // TryLink returns the provider's account id, or null when it refuses. A refusal leaves the
        // player record untouched.
        if (accounts.TryLink(caller.UserId, credential) is not { } accountId)
            return new BareResponse(ReturnCodes.Forbidden);
        ReplaceAccountId(caller.Player, credential.ProviderId, accountId);
        return Ok(answer(accountId));
    }

    private string Unlink(Caller caller, string providerId)
    {
        accounts.Unlink(caller.UserId, providerId);
        return ReplaceAccountId(caller.Player, providerId, "");
    }

    /// <summary>Returns the id that the player had before.</summary>
    private string ReplaceAccountId(ServerPlayer player, string providerId, string accountId)
    {
        var data = player.Data;
        // Picks the field itself, not its value, so that one assignment serves the three
        // providers. Whatever is neither Facebook nor Google falls through to the Apple id, so a
        // new provider needs its own case here. The right side of the swap is read first: with
        // "17" stored and "" passed in, previous becomes "17" and the field "".
        ref var field = ref providerId == FacebookProvider
            ? ref data.facebookId
            : ref providerId == GoogleProvider ? ref data.googleId : ref data.appleId;
        (var previous, field) = (field, accountId);
        store.SavePlayer(player);
        return previous;
    }

    /// <summary>An id is no secret, so even whether it is known is told only to whoever is signed in with it.</summary>
    private BaseResponseDTO FindOwner(
        Caller caller,
        string providerId,
        string accountId,
        Func<UserDataDTO, BaseResponseDTO> answer
    )
    {
        if (!accounts.IsSignedInWith(providerId, accountId))
            return new BareResponse(ReturnCodes.Forbidden);
        // Null is matched first, so the later arms have a real owner. If caller A asks about an
        // account owned by A, the code says so and no data is sent; if B owns it, A receives B's
        // player with credentials.
        return accounts.OwnerOf(providerId, accountId) switch
        {
            null => new BareResponse(ReturnCodes.UserNotExist),
            var owner when owner == caller.UserId => new BareResponse(ReturnCodes.LinkedUserSameWithCurrent),
            var owner => Ok(answer(HandOver(store.LoadPlayer(owner)))),
        };
    }

    /// <summary>The player with credentials for the receiving device. They are new, because the old are stored only hashed.</summary>
    private UserDataDTO HandOver(ServerPlayer player)
    {
        // Describe fills the whole record first, and then its email and password are replaced by
        // the newly issued ones.
        var data = Describe(player);
        (data.email, data.password) = accounts.IssueCredentials(player.UserId);
        return data;
    }

    private UserDataDTO Describe(ServerPlayer player)
    {
        var data = player.DescribeAs<UserDataDTO>();
        // Gifts are kept in the store apart from the player, so DescribeAs cannot supply them.
        data.earnedServerSupportGiftList = store.GiftsOf(player.UserId);
        return data;
    }
}
