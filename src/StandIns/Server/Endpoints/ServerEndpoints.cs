/*
 * Maps a path to the endpoint that parses its request and runs its handler, and answers the
 * requests about the server, events, gifts and purchases. Handlers receive the Caller and report
 * refusals as return codes, not exceptions. Events are worked out from the caller's local time and
 * need no storage, while gifts and used receipts live in the store, so repeating such a request
 * can give another answer.
 */
using System.Buffers.Text;
using System.Text;

namespace FenwaDrift.StandIns;

/// <summary>What the server does for each request, once it knows who sent it and that it is intact.</summary>
internal sealed partial class ServerEndpoints(ServerStore store, AccountDirectory accounts, ReceiptIssuer receipts)
{
    /// <summary>
    /// Compares the whole path, case included, and returns null for an unknown one. A handler
    /// without a line here cannot be reached by path. The type argument decides what the body is
    /// parsed into, and the compiler checks that the handler takes that same type.
    /// </summary>
    public Endpoint? Find(string path) =>
        path switch
        {
            ServerPaths.RegisterUser => Endpoint.For<RegisterUserRequestDTO>(Register),
            ServerPaths.LoginUser => Endpoint.For<LoginUserRequestDTO>(Login),
            ServerPaths.DeleteUserAuth => Endpoint.For<DeleteUserAuthRequestDTO>(DeleteAccount),
            ServerPaths.LinkFacebook => Endpoint.For<LinkFacebookRequestDTO>(LinkFacebook),
            ServerPaths.UnlinkFacebook => Endpoint.For<UnlinkFacebookRequestDTO>(UnlinkFacebook),
            ServerPaths.GetUserFromFacebookId => Endpoint.For<GetUserFromFacebookIdRequestDTO>(FindFacebookOwner),
            ServerPaths.LinkApple => Endpoint.For<LinkAppleRequestDTO>(LinkApple),
            ServerPaths.UnlinkApple => Endpoint.For<UnlinkAppleRequestDTO>(UnlinkApple),
            ServerPaths.GetUserFromAppleId => Endpoint.For<GetUserFromAppleIdRequestDTO>(FindAppleOwner),
            ServerPaths.LinkGoogle => Endpoint.For<LinkGoogleRequestDTO>(LinkGoogle),
            ServerPaths.UnlinkGoogle => Endpoint.For<UnlinkGoogleRequestDTO>(UnlinkGoogle),
            ServerPaths.GetUserFromGoogleId => Endpoint.For<GetUserFromGoogleIdRequestDTO>(FindGoogleOwner),
            ServerPaths.SyncDefault => Endpoint.For<SyncDefaultRequestDTO>(SyncDefault),
            ServerPaths.SyncUserInfo => Endpoint.For<SyncUserInfoRequestDTO>(SyncUserInfo),
            ServerPaths.SyncResources => Endpoint.For<SyncResourcesRequestDTO>(SyncResources),
            ServerPaths.SyncLevelStart => Endpoint.For<SyncLevelStartRequestDTO>(SyncLevelStart),
            ServerPaths.SyncLevelEnd => Endpoint.For<SyncLevelEndRequestDTO>(SyncLevelEnd),
            ServerPaths.SyncEverything => Endpoint.For<SyncEverythingRequestDTO>(SyncEverything),
            ServerPaths.GetServerSupportGifts => Endpoint.For<GetServerSupportGiftsRequestDTO>(ListGifts),
            ServerPaths.ClaimServerSupportGift => Endpoint.For<ClaimServerSupportGiftRequestDTO>(ClaimGift),
            ServerPaths.GetServerInfo => Endpoint.For<GetServerInfoRequestDTO>(DescribeServer),
            ServerPaths.GetFenwaPassEvent => Endpoint.For<GetFenwaPassEventRequestDTO>(DescribeSeason),
            ServerPaths.GetRiverRushEvent => Endpoint.For<GetRiverRushEventRequestDTO>(DescribeRiverRush),
            ServerPaths.VerifyStoreInAppPurchase => Endpoint.For<VerifyStoreInAppPurchaseRequestDTO>(VerifyPurchase),
            _ => null,
        };

    /// <summary>
    /// Sets the code on the object it is given and returns that same object with its own type, so
    /// it can wrap an initializer directly.
    /// </summary>
    private static T Ok<T>(T response)
        where T : BaseResponseDTO
    {
        response.returnCode = ReturnCodes.OK;
        return response;
    }

    /// <summary>The game counts its events in local wall-clock seconds, as if that clock were UTC.</summary>
    private static int EventTimestamp(DateTime localTime) => (int)(localTime - DateTime.UnixEpoch).TotalSeconds;

    private static BaseResponseDTO DescribeServer(Caller caller, GetServerInfoRequestDTO request) =>
        Ok(new GetServerInfoResponseDTO());

    /// <summary>A season is a calendar month.</summary>
    private static BaseResponseDTO DescribeSeason(Caller caller, GetFenwaPassEventRequestDTO request)
    {
        // The month is the player's, since Now is in their time zone. On 15 March this is 1 March;
        // adding a month gives 1 April at midnight, and one second less makes the season end on 31
        // March at 23:59:59. In December, AddMonths moves on to the next year.
        var month = new DateTime(caller.Now.Year, caller.Now.Month, 1);
        var season = new FenwaPassEventDataDTO
        {
            fenwaPassId = $"season-{month:yyyy-MM}",
            endTimestamp = EventTimestamp(month.AddMonths(1)) - 1,
        };
        return Ok(new GetFenwaPassEventResponseDTO { fenwaPassEventData = season });
    }

    /// <summary>There is a new River Rush event every day.</summary>
    private static BaseResponseDTO DescribeRiverRush(Caller caller, GetRiverRushEventRequestDTO request)
    {
        // Date drops the time of day and the offset, leaving the player's local midnight. Requests
        // at 00:10 and 18:30 of one day thus get the same id and the same end, 23:59:59 that day.
        var day = caller.Now.Date;
        var race = new RiverRushEventDataDTO
        {
            riverRushId = $"river-rush-{day:yyyy-MM-dd}",
            endTimestamp = EventTimestamp(day.AddDays(1)) - 1,
        };
        return Ok(new GetRiverRushEventResponseDTO { riverRushEventData = race });
    }

    /// <summary>
    /// Listing removes nothing. ClaimGift does, and its initializers run in written order: TakeGift
    /// comes before GiftsOf, so the list it returns is read after the gift has been taken.
    /// </summary>
    private BaseResponseDTO ListGifts(Caller caller, GetServerSupportGiftsRequestDTO request) =>
        Ok(new GetServerSupportGiftsResponseDTO { earnedServerSupportGiftList = store.GiftsOf(caller.UserId) });

    /// <summary>A gift that is no longer there is no error: the answer's list then rids the device of it.</summary>
    private BaseResponseDTO ClaimGift(Caller caller, ClaimServerSupportGiftRequestDTO request) =>
        Ok(
            new ClaimServerSupportGiftResponseDTO
            {
                claimedServerSupportGift = store.TakeGift(caller.UserId, request.claimServerSupportGiftId),
                earnedServerSupportGiftList = store.GiftsOf(caller.UserId),
            }
        );

    private BaseResponseDTO VerifyPurchase(Caller caller, VerifyStoreInAppPurchaseRequestDTO request)
    {
        // The user named in the body must be the one who is signed in, or the receipt is not even
        // looked at.
        if (request.userId != caller.UserId)
            return new BareResponse(ReturnCodes.PaymentMissingUserId);
        var claim = request.verifyUnityInAppPurchaseRequestParams;
        // Text that is not Base64 becomes an empty receipt, since FromBase64String would throw on
        // it. Verify then judges it like other receipts.
        var receipt = Base64.IsValid(claim.receiptData)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(claim.receiptData))
            : "";
        // The product type named in the claim must match the one in the receipt. A mismatch gets
        // the same code as a receipt that does not verify.
        if (receipts.Verify(receipt) is not { } purchase || purchase.ProductType != claim.productType)
            return new BareResponse(ReturnCodes.IAPVerifyFailed);

        // Recorded after the checks, so a failed claim does not use up the transaction. The first
        // claim of a transaction gets OK, and a repeat gets AlreadyPurchased.
        var isFirst = store.TryRecordReceipt(purchase.TransactionId, caller.UserId, caller.Now.ToUnixTimeSeconds());
        // Both outcomes carry the purchase's details. Product and price come from the verified
        // receipt, not from the claim, and the purchase time is the server's time for this
        // request, so a repeat reports a later one.
        return new VerifyStoreInAppPurchaseResponseDTO
        {
            returnCode = isFirst ? ReturnCodes.OK : ReturnCodes.AlreadyPurchased,
            verifyUnityInAppPurchaseResponseParams =
            {
                productType = purchase.ProductType,
                priceInUsd = purchase.PriceInUsd,
                purchaseTimestampInMilliseconds = caller.Now.ToUnixTimeMilliseconds(),
                purchaseTimestampInSeconds = (int)caller.Now.ToUnixTimeSeconds(),
            },
        };
    }
}
