/*
 * Exercises linking, unlinking and switching accounts through Facebook and Google, plus the
 * start-up of the Facebook controller. The Provider record gives both services one shape, so that
 * the same theories run for each. Connecting signs in to the provider, asks the server who owns
 * the id, and then links it or offers the owner in SwitchAccountPopup. A failure or a refusal must
 * leave the player as it was and the provider signed out. Tests that need an existing owner call
 * LinkThenReinstall, after which a new player holds the same social account.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

public sealed class SocialAccountTests
{
    public static TheoryData<string> Providers => ["Facebook", "Google"];

    [Theory, MemberData(nameof(Providers))]
    public void AnAccountIsLinkedRecognisedAndUnlinked(string name)
    {
        using var game = Start();
        var provider = Provider.Named(name);

        Assert.True(game.Ask(provider.Connect));
        Assert.Equal((provider.StandIn.AccountId, true), provider.Stored(game.StoredUser));

        // The server now knows the id as this player's, so the authentication service is not asked again.
        Service<LocalAuthService>().Faults.Failure = new TimeoutException();
        // Connecting again succeeds although the authentication service is failing, while
        // disconnecting still depends on that service and reports false.
        Assert.True(game.Ask(provider.Connect));
        Assert.False(game.Ask(provider.Disconnect));
        Service<LocalAuthService>().Faults.Failure = null;

        game.Server.IsDown = true;
        // Unlinking has to succeed on the server first; while it is down, the stored id and the
        // signed-in flag stay as they were.
        Assert.False(game.Ask(provider.Disconnect));
        Assert.Equal((provider.StandIn.AccountId, true), provider.Stored(game.StoredUser));

        game.Server.IsDown = false;
        Assert.True(game.Ask(provider.Disconnect));
        Assert.Equal(("", false), provider.Stored(game.StoredUser));
        // A successful unlink also ends the provider's own session, beyond clearing what the user
        // record holds.
        Assert.Null(provider.StandIn.SignedInAccountId);
    }

    [Theory, MemberData(nameof(Providers))]
    public void AnyFailureOnTheWayLogsTheProviderOutAndStoresNothing(string name)
    {
        using var game = Start();
        var provider = Provider.Named(name);
        var auth = Service<LocalAuthService>();
        // Ordered along the flow: sign-in cancelled, sign-in timed out, authentication failed,
        // owner lookup failed, a bare OK, and an owner whose email is unusable. The loop clears
        // the faults after each round but not the server's answer, so a new fault case belongs
        // before the server cases, or it would run with a leftover answer.
        Action[] troubles =
        [
            () => provider.StandIn.Faults.Failure = new OperationCanceledException(),
            () => provider.StandIn.Faults.Failure = new TimeoutException(),
            () => auth.Faults.Failure = new TimeoutException(),
            () => game.Server.Answer(provider.OwnerPath, ReturnCodes.InternalError),
            () => game.Server.Answer(provider.OwnerPath, ReturnCodes.OK),
            () =>
                game.Server.Answer(
                    provider.OwnerPath,
                    new GetUserFromGoogleIdResponseDTO
                    {
                        returnCode = ReturnCodes.OK,
                        userData = new() { email = "odd" },
                    }
                ),
        ];

        foreach (var trouble in troubles)
        {
            trouble();
            Assert.False(game.Ask(provider.Connect));
            Assert.Equal(("", false), provider.Stored(game.StoredUser));
            Assert.Null(provider.StandIn.SignedInAccountId);
            (provider.StandIn.Faults.Failure, auth.Faults.Failure) = (null, null);
        }
    }

    [Theory, MemberData(nameof(Providers))]
    public void TheOwnerOfALinkedAccountIsOfferedAndTakenOverOnlyWhenThePlayerAgrees(string name)
    {
        using var game = Start();
        // Remembered before the reinstall, because the device signs in as a different player
        // afterwards.
        var owner = Users.GetUserId();
        LinkThenReinstall(game, Provider.Named(name));
        // The provider is looked up again since the relaunch has replaced the services and
        // controllers that the earlier one pointed to.
        var (provider, newcomer, registry) = (Provider.Named(name), Users.GetUserId(), Registry);
        List<bool> answers = [];

        provider.Connect(answers.Add);
        game.WaitFor<SwitchAccountPopup>();
        // The popup has to show whose account it is: the owner's nickname, Robin, and level, 12.
        // Other texts on the screen are allowed.
        Assert.Superset(new HashSet<string> { "Robin", "12" }, game.Texts.ToHashSet());
        game.Tap("Cancel");
        // Cancelling keeps the new player with its starting 1000 gold and signs the provider out,
        // so the next connect starts from the beginning.
        Assert.Equal((newcomer, 1000), (Users.GetUserId(), game.StoredUser.GoldAmount));
        Assert.Null(provider.StandIn.SignedInAccountId);

        provider.Connect(answers.Add);
        game.WaitFor<SwitchAccountPopup>();
        game.Tap("Switch");
        game.WaitUntil(() => Registry != registry);
        game.WaitForMenu();
        game.WaitForSignIn();

        // One answer per attempt: false for the cancelled switch and true for the accepted one,
        // even though the game restarted in between.
        Assert.Equal([false, true], answers);
        Assert.Equal((owner, 4321, 12), (Users.GetUserId(), game.User.GoldAmount, game.User.CurrentLevelId));
        Assert.Equal((provider.StandIn.AccountId, true), provider.Stored(game.StoredUser));
    }

    [Theory, MemberData(nameof(Providers))]
    public void AnOwnerThatTheDeviceCannotSignInToIsNotTakenOverEvenWhenThePlayerAgrees(string name)
    {
        using var game = Start();
        var (provider, userId, registry) = (Provider.Named(name), Users.GetUserId(), Registry);
        // The lookup itself succeeds and the popup appears; the failure comes later, when the
        // device tries to sign in with credentials that no account has.
        game.Server.Answer(
            provider.OwnerPath,
            new GetUserFromGoogleIdResponseDTO
            {
                returnCode = ReturnCodes.OK,
                userData = new()
                {
                    email = "unknown@elsewhere.com",
                    password = "handed",
                    nickname = "Stranger",
                },
            }
        );
        List<bool> answers = [];

        provider.Connect(answers.Add);
        game.WaitFor<SwitchAccountPopup>();
        game.Tap("Switch");
        game.WaitUntil(() => answers.Count > 0);

        // Agreeing to the switch is not enough: the attempt answers false, the game does not
        // restart, and nothing is linked.
        Assert.Equal([false], answers);
        Assert.Same(registry, Registry);
        Assert.Single(game.Log, entry => entry.Message.Contains("cannot sign in to"));
        Assert.Equal(
            (userId, 4321, "Robin"),
            (Users.GetUserId(), game.StoredUser.GoldAmount, game.StoredUser.Nickname)
        );
        Assert.Equal(("", false), provider.Stored(game.StoredUser));
        Assert.Null(provider.StandIn.SignedInAccountId);
    }

    [Fact]
    public void AnAccountsDataGoesOnlyToACallerSignedInWithItsProvider()
    {
        using var game = Start();
        var provider = Provider.Named("Google");
        LinkThenReinstall(game, provider);
        var accountId = Service<LocalGoogleSignIn>().AccountId;
        // Asks for the owner with a known account id, so the caller's sign-in state is what
        // changes between the two calls.
        GetUserFromGoogleIdResponseDTO AskOwner() =>
            game.Ask<GetUserFromGoogleIdResponseDTO>(done => Network.GetUserFromGoogleIdRequest(accountId, done));

        // After the reinstall the new player has not signed in with Google, so knowing the id
        // yields Forbidden and no player data.
        Assert.True(AskOwner() is { returnCode: ReturnCodes.Forbidden, userData: null });
        // Linking with a made-up token is refused as well, so an account cannot be claimed by its
        // id alone.
        Assert.Equal(
            ReturnCodes.Forbidden,
            game.Ask<LinkGoogleResponseDTO>(done => Network.LinkGoogleRequest(accountId, "a.b.c", done)).returnCode
        );
        Assert.Equal(
            ReturnCodes.Forbidden,
            game.Ask<GetUserFromAppleIdResponseDTO>(done => Network.GetUserFromAppleIdRequest("1", done)).returnCode
        );

        // The same question now succeeds and returns the owner's 4321 gold; the sign-in is the
        // only thing that has changed.
        Assert.True(SignInToGoogle(game));
        Assert.Equal(4321, AskOwner().userData?.goldAmount);
    }

    /// <summary>
    /// The first token yields the user id 42. The others yield none, and sign-in must then report
    /// failure rather than throw or keep an empty id as a success.
    /// </summary>
    [Theory]
    [InlineData("e30.eyJzdWIiOjQyfQ.x", "42")]
    [InlineData("e30.e30.x", "")]
    [InlineData("e30.W10.x", "")]
    [InlineData("e30.!!.x", "")]
    [InlineData("", "")]
    public void GoogleSignInNeedsASubjectInTheToken(string idToken, string userId)
    {
        // The fixed token is registered in Prepare, before the game's controllers start, so that
        // they sign in through it.
        using var game = TestGame.Start(
            device: new() { Prepare = runtime => runtime.Services.Add(new FixedGoogleToken(idToken)) }
        );

        Assert.Equal(userId != "", SignInToGoogle(game));
        Assert.Equal(userId, Registry.GoogleSignInController.GoogleUserId);
    }

    [Fact]
    public void FacebookStartsFiveSecondsLateOnTheFirstRunAndDropsEventsUntilThen()
    {
        using var game = TestGame.Launch();
        game.WaitForMenu();
        var facebook = Registry.FacebookController;

        // Logged before Facebook has started, so it is lost rather than held back: the report
        // below contains the value 2 alone.
        facebook.LogOrvexTotalRevenueEvent(1);
        Assert.False(game.Ask<bool>(facebook.ConnectToFacebook));
        game.WaitUntil(() => facebook.IsInitialized);
        Assert.InRange(game.Clock.SecondsSinceStart, 5, 6);
        facebook.LogOrvexTotalRevenueEvent(2);
        Assert.Equal(["orvex_total_revenue _valueToSum=2"], game.Reports("social", "orvex"));

        // The five-second wait belongs to the first run; after a restart Facebook is ready without
        // any further running.
        game.Restart();
        Assert.True(Registry.FacebookController.IsInitialized);
    }

    [Fact]
    public void FacebookNeverStartsWhenItIsSwitchedOff()
    {
        using var game = TestGame.Start(
            device: new()
            {
                Prepare = runtime => runtime.Services.Add(new FacebookSDKConfig { IsFacebookEnabled = false }),
            }
        );
        // Runs past the five-second start delay, so that a late start would show up in the
        // reports.
        game.Run(6);

        Assert.False(game.Ask<bool>(Registry.FacebookController.ConnectToFacebook));
        Assert.Empty(game.Reports("social"));
    }

    /// <summary>
    /// Gold 4321, level 12 and the name Robin differ from a new player's values, so a test can tell
    /// the owner from a newcomer.
    /// </summary>
    private static TestGame Start() =>
        SignedIn(user => (user.GoldAmount, user.CurrentLevelId, user.Nickname) = (4321, 12, "Robin"));

    /// <summary>
    /// Reduces the controller's three-part callback to its success flag, the form that Ask can wait
    /// for.
    /// </summary>
    private static bool SignInToGoogle(TestGame game) =>
        game.Ask<bool>(done => Registry.GoogleSignInController.SignInToGoogle((isSuccess, _, _) => done(isSuccess)));

    /// <summary>Leaves a new player signed in, on a device whose social account belongs to the earlier one.</summary>
    private static void LinkThenReinstall(TestGame game, Provider provider)
    {
        // The order matters. The full sync gives the server a complete player to offer later, and
        // linking ties the social account to it. The settings are deleted after the relaunch but
        // before the menu is reached, so the new run finds no saved player. The last wait is
        // needed because Facebook starts late on a first run and refuses to connect until then.
        game.SyncNow(ServerSyncTypes.Everything);
        Assert.True(game.Ask(provider.Connect));
        game.Relaunch();
        game.Device.Settings.DeleteAll();
        game.WaitForMenu();
        game.WaitForSignIn().WaitUntil(() => Registry.FacebookController.IsInitialized);
    }

    /// <summary>One provider's side of the flow that both share, in the run that is current.</summary>
    private sealed record Provider(
        LocalSocialProvider StandIn,
        Action<Action<bool>> Connect,
        Action<Action<bool>> Disconnect,
        string OwnerPath,
        Func<User, (string Id, bool IsSignedIn)> Stored
    )
    {
        /// <summary>
        /// The services and controller methods are bound at the moment of the call. A Provider kept
        /// across a restart would go on driving the old controllers, so call this again after one.
        /// Any name other than "Facebook" gives Google.
        /// </summary>
        public static Provider Named(string name) =>
            name == "Facebook"
                ? new(
                    Service<LocalFacebookClient>(),
                    Registry.FacebookController.ConnectToFacebook,
                    Registry.FacebookController.DisconnectFromFacebook,
                    ServerPaths.GetUserFromFacebookId,
                    user => (user.FacebookId, user.IsSignedInWithFacebook)
                )
                : new(
                    Service<LocalGoogleSignIn>(),
                    Registry.GoogleSignInController.ConnectToGoogle,
                    Registry.GoogleSignInController.DisconnectFromGoogle,
                    ServerPaths.GetUserFromGoogleId,
                    user => (user.GoogleId, user.IsSignedInWithGoogle)
                );
    }

    /// <summary>
    /// Returns the given token from a task that is already complete, so the test decides exactly
    /// what the controller has to parse.
    /// </summary>
    private sealed class FixedGoogleToken(string idToken) : IGoogleSignIn
    {
        public Task<string> SignInAsync() => Task.FromResult(idToken);

        public void SignOut() { }
    }
}
