/*
 * Checks the rules of the river race: how rivals are drawn, when a race may begin and end, how the
 * prize is paid and what a server answer may change. The draw is called directly; the other tests
 * start a TestGame, join a race through it and drive the controller taken from Registry. JoinRace
 * hands back the live race, so later changes show in it, while StoredUser tells what has been
 * saved. Time is the game's own clock, which tests set or advance.
 */
using System.Globalization;

namespace FenwaDrift.Tests.Events;

public class RiverRushRulesTests
{
    private static RiverRushController RiverRush => Registry.RiverRushController;

    /// <summary>
    /// The seven digits are the difficulties of the seven steps in order. The second argument lists
    /// the numbers of winning rivals that must turn up, the player not counted.
    /// </summary>
    [Theory]
    [InlineData("0000000", "9")]
    [InlineData("1111111", "3 5 6 8 9")]
    [InlineData("1111113", "3 5 6 8 9")]
    [InlineData("2222111", "2 3 4 5 6 7 8 9")]
    [InlineData("2222222", "1 2 3 4 5 6")]
    [InlineData("3333333", "1 2 3 4")]
    [InlineData("0000003", "9")]
    public void HarderLevelsLeaveFewerWinnersAndNoStepTakesTooManyLosers(string levels, string winnerCounts)
    {
        var difficulties = levels.Select(digit => digit - '0').ToList();
        var random = new SeededRandom(7);
        SortedSet<int> seen = [];
        for (var race = 0; race < 120; race++)
        {
            // With seven steps, 8 means that a rival never drops out. SkipWhile removes only the
            // leading run of them, so a winner placed after a loser would fail the range check
            // below.
            var steps = RiverRushDraw.DropOutSteps(difficulties, 99, random);
            var losers = steps.SkipWhile(step => step == 8).ToList();
            seen.Add(99 - losers.Count);

            Assert.Equal(99, steps.Count);
            Assert.All(losers, step => Assert.InRange(step, 1, 7));
            // Integer division rounds down twice: 9 winners leave 90 losers, 90 / 7 is 12, 12 * 16
            // is 192, and the cap is 19.
            var cap = losers.Count / 7 * 16 / 10;
            Assert.All(losers.CountBy(step => step), step => Assert.InRange(step.Value, 1, cap));
            if (levels == "0000003")
                Assert.Equal(cap, losers.Count(step => step == 7));
        }
        // The seed is fixed and the set sorted, so the text matches only if the 120 races gave
        // exactly these counts.
        Assert.Equal(winnerCounts, string.Join(' ', seen));
    }

    [Fact]
    public void BeforeLevel35ThereIsNoBarNoRaceAndNoRequest()
    {
        using var game = TestGame.Start(user => (user.CurrentLevelId, _) = (34, user.JoinSeason())).WaitForSignIn();

        // Calling the controller directly goes past the missing bar, so the controller itself has
        // to refuse.
        RiverRush.StartRiverRush();

        Assert.False(game.CanTap("river-rush"));
        Assert.Null(game.User.RiverRushData);
    }

    [Fact]
    public void ARaceHas99RivalsThenThePlayerAndCannotBeReplacedWhileItRuns()
    {
        using var game = TestGame.StartAtRiverRush();
        var race = game.JoinRace();
        RiverRush.StartRiverRush();

        var racers = game.StoredUser.RiverRushData!.RiverRushUserData;
        Assert.Equal(100, racers.DistinctBy(racer => racer.UserId).Count());
        Assert.All(racers, racer => Assert.Equal(race.RiverRushId, racer.RiverRushId));
        Assert.Same(racers[^1], Assert.Single(racers, racer => racer.IsMe));
        Assert.Equal("User123456", racers[^1].ProfileData.ProfileName);
        Assert.Equal(35, race.StartLevel);
    }

    /// <summary>
    /// Times are local. Half an hour after 09:50 would be 10:20, so the second case is cut to
    /// 10:00, and there the bar is hidden during the wait.
    /// </summary>
    [Theory]
    [InlineData("03-03 20:00", "03-03 21:00", "03-03 21:30", true)]
    [InlineData("03-03 20:00", "03-04 09:50", "03-04 10:00", false)]
    [InlineData("03-03 09:00", "03-04 08:50", "03-04 09:20", true)]
    public void ALostRaceLastsHalfAnHourOrUntilTenLocalTime(string start, string loss, string end, bool showsBar)
    {
        using var game = TestGame.StartAtRiverRush();
        // The offset tells local ten o'clock from ten o'clock UTC, which is 15:00 here. Set it
        // before SetLocalTime, which reads it.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5), null, null);
        SetLocalTime(game, start);
        var race = game.JoinRace(2);
        Assert.Equal(race.StartTimestamp + 86_400, race.EndTimestamp);
        Assert.Equal(Timestamp("03-04 10:00"), race.NextStartTimestamp);

        SetLocalTime(game, loss);
        RiverRush.SetRiverRushLostAtCurrentStreak();
        // Two steps and one loss give streak 3. Neither the repeated loss nor the progress after
        // it may move the streak on.
        RiverRush.SetRiverRushLostAtCurrentStreak();
        RiverRush.IncreaseRiverRushCurrentProgress(1);
        Assert.Equal((3, 3, Timestamp(end)), (race.CurrentStreak, race.LostAtStreak, race.EndTimestamp));
        Assert.Equal((false, showsBar), (RiverRush.CanRiverRushBeStarted(), RiverRush.ShouldShowMenuRiverRushUI()));

        SetLocalTime(game, end);
        Assert.True(RiverRush.CanRiverRushBeStarted() && RiverRush.ShouldShowMenuRiverRushUI());
    }

    [Fact]
    public void TheSaveThatBringsTheGoldAlsoEndsTheClaim()
    {
        using var game = TestGame.StartAtRiverRush();
        var gold = game.User.GoldAmount;
        var share = game.JoinRace(7).RequiredGoldClaimAmount;
        User? savedWithGold = null;
        // Reads the save at the moment the gold event is raised. If the claim were still open in
        // it, a restart from that save could pay the share again.
        Registry.UserController.OnGoldUpdated += (_, _) => savedWithGold = game.StoredUser;

        RiverRush.ClaimRiverRushRewardsIfRequired();
        RiverRush.IncreaseRiverRushCurrentProgress(1);
        RiverRush.SetRiverRushLostAtCurrentStreak();
        RiverRush.ClaimRiverRushRewardsIfRequired();

        Assert.Equal(
            (gold + share, 0),
            (savedWithGold!.GoldAmount, savedWithGold.RiverRushData!.RequiredGoldClaimAmount)
        );
        Assert.Equal(gold + share, game.StoredUser.GoldAmount);
        Assert.True(RiverRush.IsRiverRushSucceded());
    }

    /// <summary>
    /// A day later both races are over, but the one with seven steps still owes its gold and has to
    /// be kept.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void TheServersEventClearsARaceThatIsOverUnlessItsPrizeIsUnpaid(int steps, bool isCleared)
    {
        using var game = TestGame.StartAtRiverRush().WaitForSignIn();
        var race = game.JoinRace(steps);
        game.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(ReturnCodes.OK, AskServer(game));

        Assert.Equal(isCleared, game.StoredUser.RiverRushData!.RiverRushId != race.RiverRushId);
        Assert.Equal(isCleared ? 0 : 7, game.StoredUser.RiverRushData!.CurrentStreak);
    }

    [Fact]
    public void ARaceBegunWhileTheServerWasThinkingSurvivesItsAnswer()
    {
        using var game = TestGame.StartAtRiverRush().WaitForSignIn();
        var isAnswered = false;
        RiverRush.SendGetRiverRushEventRequest((_, _) => isAnswered = true);
        var race = game.JoinRace(1);
        // The request must still be pending when the race begins, or the test would prove nothing
        // about a late answer.
        Assert.False(isAnswered);

        game.WaitUntil(() => isAnswered);

        Assert.Equal(race.RiverRushId, game.StoredUser.RiverRushData!.RiverRushId);
    }

    [Fact]
    public void NeitherALostAnswerNorOneWithTheSameIdChangesTheRaceOrBlocksTheNextRequest()
    {
        using var game = TestGame.StartAtRiverRush().WaitForSignIn();
        var race = game.JoinRace(2);
        RiverRush.SetRiverRushFinishToSecondsBeforeEnd(0);

        game.Server.Tamper = _ => null;
        Assert.Equal(ReturnCodes.InternalError, AskServer(game));
        game.Server.Tamper = null;

        var same = new GetRiverRushEventResponseDTO { returnCode = ReturnCodes.OK };
        same.riverRushEventData.riverRushId = race.RiverRushId;
        game.Server.Answer(ServerPaths.GetRiverRushEvent, same);
        RiverRush.RequestRiverRushEventIfNecessary();
        game.Run(1);
        Assert.Same(race, game.User.RiverRushData);

        game.Server.AnswerNormally();
        RiverRush.RequestRiverRushEventIfNecessary();
        // A fresh answer gets through only if neither earlier request is still held to be pending.
        game.WaitUntil(() => game.User.RiverRushData != race, withinSeconds: 2);
    }

    private static ReturnCodes AskServer(TestGame game) =>
        game.Ask<ReturnCodes>(answer => RiverRush.SendGetRiverRushEventRequest((code, _) => answer(code)));

    private static DateTime Moment(string time) => DateTime.Parse($"2026-{time}", CultureInfo.InvariantCulture);

    private static int Timestamp(string time) => (int)(Moment(time) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Takes the zone's offset off to get UTC: 20:00 at five hours east becomes 15:00. Timestamp
    /// leaves the offset in, because race timestamps count local time.
    /// </summary>
    private static void SetLocalTime(TestGame game, string time) =>
        game.Clock.UtcNow = DateTime.SpecifyKind(Moment(time) - game.Clock.Zone.BaseUtcOffset, DateTimeKind.Utc);
}
