using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Config;

public class StoreReviewTests
{
    private static AndroidInAppReviewController Review => Registry.AndroidInAppReviewController;

    [Theory]
    [InlineData(50, 1)]
    [InlineData(70, 2)]
    public void APreparedReviewLastsAMinuteAndOneLaunch(int secondsLater, int requests)
    {
        using var game = TestGame.Start();
        var store = Service<LocalStoreReview>();
        Review.PrepareInAppReview();
        game.Step(2);
        game.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        // After 50 seconds the one prepared request still serves; after 70 it has expired, so a
        // second is made before the launch.
        Assert.True(Request(game));
        Assert.Equal((requests, 1), (store.RequestCount, store.LaunchCount));

        // The first launch used up the review, so this one needs a fresh request in both cases.
        Assert.True(Request(game));
        Assert.Equal((requests + 1, 2), (store.RequestCount, store.LaunchCount));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnyFailureOpensTheStorePageInstead(bool failsRequests, bool failsLaunches)
    {
        using var game = TestGame.Start();
        var links = game.Runtime.Services.Add(new RecordedLinks());
        var store = Service<LocalStoreReview>();
        (store.FailsRequests, store.FailsLaunches) = (failsRequests, failsLaunches);

        Assert.False(Request(game));
        Assert.Equal(["market://details?id=com.orvex.fenwadrift"], links.Opened);
    }

    private static bool Request(TestGame game)
    {
        List<bool> results = [];
        Review.RequestInAppReview(results.Add);
        game.Step(10);
        // Fails if the callback did not come within the ten steps, or came twice.
        return Assert.Single(results);
    }

    private sealed class RecordedLinks : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public bool Open(string link)
        {
            Opened.Add(link);
            return true;
        }
    }
}
