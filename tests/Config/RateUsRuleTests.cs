/*
 * Checks the rule that decides whether the rating prompt is due, and what a caller gets when it is
 * not.
 */
namespace FenwaDrift.Tests.Config;

public class RateUsRuleTests
{
    /// <summary>
    /// The prompt falls on levels 8, 38 and 68: level 39 is 31 levels after the last one and still
    /// not due. A prompt already shown on level 8 is not repeated there.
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

    [Fact]
    public void APromptThatIsNotDueOpensAndClosesAtOnce()
    {
        using var game = TestGame.Start();
        List<string> calls = [];

        // Both callbacks run within the call, and -1 stars marks that nobody was asked.
        Registry.RateUsController.ShowRateUs(
            onOpen: () => calls.Add("open"),
            onClose: (rated, stars) => calls.Add($"close {rated} {stars}")
        );

        Assert.Equal(["open", "close False -1"], calls);
    }
}
