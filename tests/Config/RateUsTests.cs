/*
 * Checks the rating prompt from the rule that makes it due to the page that takes the answer.
 * Tests of the rule ask the controller directly, while tests of the page tap a button by name and
 * let the game run until the page has closed. The outcome is then read from the callbacks, the
 * stored player, the reports and the number of store reviews started.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Config;

public class RateUsTests
{
    /// <summary>
    /// Being 30 levels on from the last prompt makes it due, as 38 is from 8; 39 misses the level,
    /// and a rated game is not asked again at 68.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false, true)]
    [InlineData(38, 8, false, true)]
    [InlineData(7, 0, false, false)]
    [InlineData(39, 8, false, false)]
    [InlineData(8, 8, false, false)]
    [InlineData(68, 38, true, false)]
    public void ThePromptIsDueEveryThirtyLevelsUntilTheGameIsRated(
        int level,
        int lastOpenedOn,
        bool isRated,
        bool isDue
    )
    {
        using var game = TestGame.Start(user =>
            (user.CurrentLevelId, user.LastRateUsWasOpenedOnLevelId, user.IsGameRated) = (level, lastOpenedOn, isRated)
        );

        Assert.Equal(isDue, Registry.RateUsController.ShouldShowRateUs());
    }

    /// <summary>
    /// A caller that waits for the closing callback is not left hanging: it comes at once, with
    /// False and -1 stars.
    /// </summary>
    [Fact]
    public void APromptThatIsNotDueOpensAndClosesAtOnce()
    {
        using var game = TestGame.Start();
        List<string> calls = [];

        Registry.RateUsController.ShowRateUs(
            onOpen: () => calls.Add("open"),
            onClose: (rated, stars) => calls.Add($"close {rated} {stars}")
        );

        Assert.Equal(["open", "close False -1"], calls);
    }

    /// <summary>
    /// Four stars or more is a pleased answer. Closing the page passes 5 stars too, but with False
    /// beside it, so the amount means nothing without the flag. The Rate button counts as five
    /// stars and has its own report.
    /// </summary>
    [Theory]
    [InlineData("close", false, 5, false, "")]
    [InlineData("star-3", true, 3, false, "rate_us_star_amount_clicked star=3")]
    [InlineData("star-4", true, 4, true, "rate_us_star_amount_clicked star=4")]
    [InlineData("Rate", true, 5, true, "rate_us_rate_button_clicked")]
    public void OnlyAPleasedAnswerEndsThePromptsAndStartsAReview(
        string button,
        bool answered,
        float stars,
        bool isPleased,
        string report
    )
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 8).WaitForSinks();
        List<(bool, float)> closings = [];

        Registry.RateUsController.ShowRateUs(onClose: (rated, amount) => closings.Add((rated, amount)));
        game.Tap(button);
        game.Run(0.5f);

        Assert.Equal([(answered, stars)], closings);
        // The level is stored whatever the answer, so an unpleased player is not asked again on
        // level 8, while only a pleased one is marked as having rated.
        Assert.Equal((8, isPleased), (game.StoredUser.LastRateUsWasOpenedOnLevelId, game.StoredUser.IsGameRated));
        Assert.Equal(isPleased ? 1 : 0, Service<LocalStoreReview>().LaunchCount);
        Assert.Equal(report, string.Concat(game.Reports(startingWith: "rate_us")));
    }

    /// <summary>
    /// Opens the page without the controller, so no rule or player state takes part. The Rate
    /// button starts the store review from the page itself.
    /// </summary>
    [Theory]
    [InlineData("Later", 0)]
    [InlineData("Rate", 1)]
    public void ThePageTakesOneAnswerAndCloses(string button, int reviews)
    {
        using var game = TestGame.Start();
        List<string> calls = [];
        Registry.PageController.ShowRateUsPage(
            new(() => calls.Add("Later"), () => calls.Add("Rate"), () => calls.Add("open"), () => calls.Add("close"))
        );

        game.Tap(button);
        // The half second gives the page time to close; only then is the closing callback due and
        // the page gone from the game.
        game.Run(0.5f);

        Assert.Equal(["open", button, "close"], calls);
        Assert.Equal(reviews, Service<LocalStoreReview>().LaunchCount);
        Assert.Null(game.Find<RateUsPage>());
    }
}
