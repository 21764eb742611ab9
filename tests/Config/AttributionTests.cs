using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Config;

public class AttributionTests
{
    private const string BothReferrals = "referral_invitation_install referral_invitation_accept";

    private static AppsFlyerController Attribution => Registry.AppsFlyerController;

    /// <summary>
    /// Only the status "Paid" keeps the media source and campaign; a missing status counts as
    /// Organic even when a source is given, and a null campaign becomes "N/A". The referrer is
    /// taken only when is_first_launch is the JSON value true, so the text "true" in the fifth row
    /// leaves it empty. Cut-off JSON and an array give one non-fatal report and still store
    /// Organic.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Paid","media_source":"m","campaign":"c"}""", "m", "c", "", 0)]
    [InlineData("""{"af_status":"Paid","media_source":"m","campaign":null}""", "m", "N/A", "", 0)]
    [InlineData("""{"af_status":"Organic","media_source":"m","campaign":"c"}""", "Organic", "N/A", "", 0)]
    [InlineData("""{"media_source":"m","is_first_launch":true,"ref_user_id":"u7"}""", "Organic", "N/A", "u7", 0)]
    [InlineData("""{"is_first_launch":"true","ref_user_id":"u7"}""", "Organic", "N/A", "", 0)]
    [InlineData("""{"af_status":""", "Organic", "N/A", "", 1)]
    [InlineData("[]", "Organic", "N/A", "", 1)]
    public void ConversionDataNamesTheSourceAndTheReferrer(
        string data,
        string source,
        string campaign,
        string referrer,
        int faults
    )
    {
        // The source starts as "before", so a row that ends as Organic proves that the handler
        // wrote it, even for data it could not read.
        using var game = TestGame.Start(user => user.InstallSource = "before").WaitForSinks();

        Service<LocalAttribution>().Listener!.OnConversionDataSuccess(data);

        var user = game.StoredUser;
        Assert.Equal((source, campaign, referrer), (user.InstallSource, user.InstallCampaign, user.ReferrerUserId));
        // A referrer taken from conversion data counts as both an install and an acceptance, in
        // that order; without one neither is reported.
        Assert.Equal(referrer == "" ? "" : BothReferrals, string.Join(' ', game.Reports(startingWith: "referral")));
        Assert.Equal(faults, game.Reports(LocalCrashReporter.Sink, "non_fatal").Count);
    }

    /// <summary>
    /// Opening the app through a link goes to the other listener method, which stores the same
    /// referrer but reports only the acceptance, since the game was already installed.
    /// </summary>
    [Fact]
    public void ADeepLinkAcceptsAnInvitationWithoutAnInstall()
    {
        using var game = TestGame.Start().WaitForSinks();

        Service<LocalAttribution>().Listener!.OnAppOpenAttribution("""{"ref_user_id":"u7"}""");

        Assert.Equal("u7", game.StoredUser.ReferrerUserId);
        Assert.Equal(["referral_invitation_accept"], game.Reports(startingWith: "referral"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSettingsSwitchTheServiceAndItsConversionDataOff(bool isEnabled, bool wantsConversionData)
    {
        var settings = new AppsFlyerSDKConfig
        {
            IsAppsFlyerEnabled = isEnabled,
            IsAppsFlyerGetConversionDataActive = wantsConversionData,
        };
        // The settings are registered while the runtime is being prepared, so that they are in
        // place when the game starts the service.
        using var game = TestGame.Start(
            user => user.InstallSource = "before",
            new() { Prepare = runtime => runtime.Services.Add(settings) }
        );

        game.Run(2);

        Assert.Equal(isEnabled, game.Reports(LocalAttribution.Sink).Contains("orvex_app_opened"));
        // The source turns Organic only when the service runs and conversion data is wanted; with
        // either switch off it keeps its starting value.
        Assert.Equal(isEnabled && wantsConversionData ? "Organic" : "before", game.User.InstallSource);
    }

    /// <summary>
    /// Launch is used here in place of Start so that the seconds count from a first run: the
    /// service is still off after 4.9 seconds and on before 6.9.
    /// </summary>
    [Fact]
    public void AFirstRunStartsLateAndComingBackAfterFiveSecondsOpensTheAppAgain()
    {
        using var game = TestGame.Launch();
        game.Run(4.9f);
        Assert.False(Attribution.IsInitialized);
        game.WaitUntil(() => Attribution.IsInitialized, withinSeconds: 2);

        // Coming back after 3 seconds adds no second opening. The next absence lasts only 2
        // seconds, yet it brings the total to five and the opening is reported again.
        game.LeaveFor(TimeSpan.FromSeconds(3));
        Assert.Single(game.Reports(LocalAttribution.Sink, "orvex_app_opened"));

        game.LeaveFor(TimeSpan.FromSeconds(2));
        Assert.Equal(2, game.Reports(LocalAttribution.Sink, "orvex_app_opened").Count);
    }

    /// <summary>
    /// The receipts fail at different depths: one has no payload, one has a payload whose inner
    /// text "data" is not JSON, and one is not JSON at all. Each must end in a single non-fatal
    /// report and no purchase.
    /// </summary>
    [Theory]
    [InlineData("""{"Store":"local"}""")]
    [InlineData("""{"Payload":"{\"json\":\"data\"}"}""")]
    [InlineData("not json")]
    public void AMalformedReceiptIsReportedAndNotValidated(string receipt)
    {
        using var game = TestGame.Start().WaitForSinks();

        Attribution.ValidateAndSendInAppPurchaseEvent(ProductTypes.CoinPack1, "coins", "t1", receipt, "USD", 1);

        Assert.Single(game.Reports(LocalCrashReporter.Sink, "non_fatal"));
        Assert.Empty(game.Reports(LocalAttribution.Sink, "purchase"));
    }

    [Fact]
    public void AnInviteLinkNeedsAnAccountAndNamesIt()
    {
        using var game = TestGame.Launch();
        game.WaitForScene(SceneNames.Starter);
        string? link = null,
            error = null;

        // The starter scene is reached before sign-in is complete, so there is no user id yet and
        // the error callback is called within the call itself.
        Attribution.GenerateUserInviteLink(text => link = text, text => error = text);
        Assert.Equal("User Id Empty!", error);

        game.WaitUntil(() => Registry.UserController.IsUserAuthFlowCompleted);
        Attribution.GenerateUserInviteLink(text => link = text, null);
        // The link is only checked after a step, which gives the service a frame to answer. The
        // "&" in the expected text makes sure the id ends there and is not just the start of a
        // longer one.
        game.Step();
        Assert.Contains($"ref_user_id={Registry.UserController.GetUserId()}&", link);
    }

    /// <summary>
    /// Success means exactly 200: another 2xx status such as 204 fails, and so does a request that
    /// has no status. Both kinds of request must answer their callback once.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(null, false)]
    public void ACrossPromotionSucceedsOnlyWithStatus200(int? status, bool succeeds)
    {
        using var game = TestGame.Start();
        Service<LocalAttribution>().HttpStatus = status;
        List<bool> results = [];

        Attribution.AttributeAndOpenStoreViaRequest(results.Add);
        Attribution.RecordCrossPromoteImpressionViaRequest(results.Add);
        game.Step();

        Assert.Equal([succeeds, succeeds], results);
    }
}
