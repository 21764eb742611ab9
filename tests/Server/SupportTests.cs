/*
 * Plays a signed-in game against a test server to check how support gifts are fetched, claimed and
 * paid, and how server info is requested. The gift tests first put gifts into the server's store,
 * then fetch them by signing in again or by an explicit request, and claim them through the Claim
 * helper. They compare return code, stored gold and remaining gifts. The server-info test counts
 * outgoing requests while game time is run forward.
 */
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

public sealed class SupportTests
{
    /// <summary>
    /// Looked up in Registry at each use, so code that runs after game.Restart() gets the
    /// controller registered at that moment.
    /// </summary>
    private static ServerSupportController Support => Registry.ServerSupportController;

    /// <summary>
    /// Claiming "Sorry" twice returns OK both times, but the second reply carries no gift and
    /// announces 0 gold. The stored total is therefore 1000 + 250 + 0 = 1250, and the 999 addressed
    /// to another user must not show up in it.
    /// </summary>
    [Fact]
    public void GiftsArriveAtSignInAndEachPaysOnce()
    {
        using var game = SignedIn();
        game.Server.Store.GrantGift(Users.GetUserId(), "Sorry", "For the trouble", 250);
        game.Server.Store.GrantGift(Users.GetUserId(), "Hello", "Just a note", 0);
        game.Server.Store.GrantGift("somebody else", "Not yours", "", 999);
        // The gifts were granted after the first sign-in, so a second sign-in is needed to bring
        // them to the client.
        game.Restart();
        game.WaitForSignIn();
        List<int> announced = [];
        Support.OnServerSupportGiftClaimSuccess += gift => announced.Add(gift.serverSupportGiftReward.goldAmount);
        var first = Support.GetCurrentServerSupportGift()!;

        Assert.Equal((ReturnCodes.OK, "Sorry"), Claim(game, first));
        Assert.Equal((ReturnCodes.OK, null), Claim(game, first));
        Assert.Equal((ReturnCodes.OK, "Hello"), Claim(game, Support.GetCurrentServerSupportGift()!));

        Assert.Equal(1250, game.StoredUser.GoldAmount);
        Assert.Equal([250, 0, 0], announced);
        Assert.False(Support.IsAnyServerSupportGiftExist());
    }

    [Fact]
    public void AFailedFetchOrClaimChangesNothing()
    {
        using var game = SignedIn();
        game.Server.Store.GrantGift(Users.GetUserId(), "Sorry", "", 250);
        Assert.Equal(ReturnCodes.OK, game.Ask<ReturnCodes>(Support.SendGetServerSupportGiftsRequest));
        // From here on replies reach the client without a hash. The gift list has to be fetched
        // before this, or there would be nothing to claim.
        game.Server.Tamper = reply => reply with { Hash = null };

        Assert.Equal((ReturnCodes.InvalidHash, null), Claim(game, Support.GetCurrentServerSupportGift()!));
        Assert.Equal(ReturnCodes.InvalidHash, game.Ask<ReturnCodes>(Support.SendGetServerSupportGiftsRequest));

        Assert.Equal(1000, game.StoredUser.GoldAmount);
        Assert.Single(game.StoredUser.EarnedServerSupportGiftList);
    }

    /// <summary>
    /// While the server answers with an error, 3.5 seconds bring three requests. Once it answers
    /// normally just one more goes out, and neither the explicit call nor ten further seconds add a
    /// fifth.
    /// </summary>
    [Fact]
    public void ServerInfoIsAskedForWithGrowingPausesUntilItHasComeOnce()
    {
        using var game = SignedIn();
        var asked = game.Watch<GetServerInfoRequestDTO>();
        game.Server.Answer(ServerPaths.GetServerInfo, ReturnCodes.InternalError);

        Registry.ServerInfoController.InitializeServerInfo();
        game.Run(3.5f);
        Assert.Equal(3, asked.Count);

        game.Server.AnswerNormally();
        game.Run(1);
        Registry.ServerInfoController.RequestServerInfoIfNecessary();
        game.Run(10);
        Assert.Equal(4, asked.Count);
    }

    /// <summary>
    /// Turns the two-argument callback into one tuple that Ask can return. The title is null when
    /// the reply holds no gift.
    /// </summary>
    private static (ReturnCodes, string?) Claim(TestGame game, ServerSupportGiftDataDTO gift) =>
        game.Ask<(ReturnCodes, string?)>(done =>
            Support.ClaimServerSupportGift(
                gift.serverSupportGiftId,
                (code, claimed) => done((code, claimed?.serverSupportGiftTitle))
            )
        );
}
