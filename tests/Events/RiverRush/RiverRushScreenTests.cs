/*
 * Plays the river race through its screens: the page with the rafts, the popup that finds players
 * and the popup that pays the prize. A test brings a race to some state by way of the controller,
 * opens the screen or taps its way there, and then reads the avatars, rafts and texts on show.
 * Taps come early or twice on purpose, since cutting an animation short must lead to the same end
 * as waiting, and closing or paying must happen once.
 */
namespace FenwaDrift.Tests.Events;

public class RiverRushScreenTests
{
    private static RiverRushController RiverRush => Registry.RiverRushController;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(4, false, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(4, true, true)]
    [InlineData(1, true, false)]
    public void AfterAJumpOnlyThoseWhoMadeItAreLeftAndTheRaftsBehindAreGone(int step, bool isLost, bool isCutShort)
    {
        using var game = TestGame.StartAtRiverRush();
        // Recording a loss also moves the streak on by one, so a player who is to fall at step 4
        // joins with 3 steps done.
        var race = game.JoinRace(isLost ? step - 1 : step);
        if (isLost)
            RiverRush.SetRiverRushLostAtCurrentStreak();
        var closes = 0;
        RiverRush.ShowRiverRushPage(displayProgress: true, () => closes++);
        var page = game.WaitFor<RiverRushPage>();
        // Those who fall at this step must be on show before the jump, or their absence afterwards
        // would prove nothing.
        Assert.Contains(Avatars(page), avatar => avatar.RiverRushUserData!.LoseAtStreak == step);

        if (isCutShort)
            game.Tap("continue");
        else
            game.Run(6);

        var rafts = page.Descendants<RiverRushLogItemUI>().ToList();
        // After a jump to step 4, rafts 1 to 3 are gone and rafts 4 to 7 are afloat.
        Assert.Equal(Enumerable.Range(1, 7).Select(raft => raft >= step), rafts.Select(raft => raft.IsAfloat));
        var racers = Avatars(page).ConvertAll(avatar => avatar.RiverRushUserData!);
        Assert.Equal(!isLost, racers.Exists(racer => racer.IsMe));
        Assert.All(racers, racer => Assert.True(racer.IsMe || racer.LoseAtStreak > step));
        var deck = rafts[step - 1].WorldPosition;
        Assert.All(Avatars(page), avatar => Assert.InRange(Vector2.Distance(avatar.WorldPosition, deck), 0, 150));
        // Counts the rivals who fall later than this step and adds one for the player, so the
        // total matches the counter out of 100.
        var left = race.RiverRushUserData.Count(racer => racer.LoseAtStreak > step) + 1;
        Assert.Equal(!isLost, game.Texts.Contains($"{step}/7") && game.Texts.Contains($"{left}/100"));
        // The first tap only ended the animation, so the page's callback has not run yet. A loss
        // is marked as displayed before the page closes.
        Assert.Equal((0, isLost), (closes, race.IsFinalRiverRushDisplayedInGame));

        game.Tap("continue");
        Assert.Equal((1, true), (closes, page.IsDestroyed));
    }

    [Fact]
    public void FromTheBarTheRiverShowsTheCrowdAtRestAndExplainsItself()
    {
        using var game = TestGame.StartAtRiverRush();
        game.JoinRace();
        game.Tap("river-rush");

        // The crowd is drawn with 9 avatars although the counter stands for all 100 racers.
        Assert.Equal(9, Avatars(game.WaitFor<RiverRushPage>()).DistinctBy(avatar => avatar.RiverRushUserData).Count());
        Assert.Superset(new HashSet<string> { "0/7", "100/100" }, game.Texts.ToHashSet());
        game.Tap("info");
        game.WaitFor<RiverRushInfoPopup>();
    }

    [Fact]
    public void FindingPlayersIsFinishedByOneTapAndClosedOnceByADoubleTap()
    {
        using var game = TestGame.StartAtRiverRush();
        game.Tap("river-rush");
        game.Tap("Start");
        var popup = game.WaitFor<RiverRushFindingPlayersPopup>();
        Assert.DoesNotContain("100/100", game.Texts);

        // Escape jumps to the end of the search: the count is full and the avatars have grown to
        // their whole size.
        game.Press(Key.Escape);
        Assert.Contains("100/100", game.Texts);
        Assert.All(Avatars(popup), avatar => Assert.Equal(1, avatar.Scale.X, 0.001f));

        popup.OnCloseButtonClicked();
        popup.OnCloseButtonClicked();
        // One tap has to leave no page open, so the two calls above may not have opened two pages.
        game.Tap("close");
        Assert.False(Registry.PageController.IsPageActive());
    }

    [Fact]
    public void ThePrizePopupCountsTheShareIntoItsGoldBarAndCollectsOnceHoweverOftenItIsTapped()
    {
        using var game = TestGame.StartAtRiverRush();
        var gold = game.User.GoldAmount;
        // Leaves only the first three rivals as winners, before the player finishes. With the
        // player that makes four, and the share comes to 2500 each.
        foreach (var rival in game.JoinRace().RiverRushUserData.Skip(3).Where(racer => racer.LoseAtStreak == 8))
            rival.LoseAtStreak = 7;
        RiverRush.IncreaseRiverRushCurrentProgress(7);
        var closes = 0;
        RiverRush.ShowRiverRushPage(displayProgress: true, () => closes++);
        game.Tap("continue");
        game.Tap("continue");
        var popup = game.WaitFor<RiverRushClaimRewardsPopup>();
        var bar = popup.Descendants<BaseGoldBarUI>().Single();

        game.Tap("continue");
        Assert.Contains("You are sharing the reward with 3 other winners!", game.Texts);
        Assert.Contains("2500", game.Texts);
        Assert.Equal(4, Avatars(popup).Count);
        var mostShownBeforePayment = 0;
        while (!popup.IsDestroyed)
        {
            // Noted before each round of input, so it ends as the last amount seen while the popup
            // was still open.
            mostShownBeforePayment = bar.ShownAmount;
            game.TapAt(Vector2.Zero);
            if (!popup.IsDestroyed)
                game.Press(Key.Escape);
        }
        game.Run(3);

        // At least half of the share had been counted into the bar by then, and no more than the
        // whole of it.
        Assert.InRange(mostShownBeforePayment, gold + 1250, gold + 2500);
        Assert.Equal((gold + 2500, 1), (game.StoredUser.GoldAmount, closes));
        Assert.False(Registry.PageController.IsPageActive());
    }

    [Fact]
    public void InATallWindowTheCourseKeepsToTheTopAndTheRiverRunsOnToTheFoot()
    {
        using var game = TestGame.StartAtRiverRush();
        game.Runtime.Display.Resize(400, 1280);
        game.JoinRace(3);
        RiverRush.ShowRiverRushPage(displayProgress: true, null);
        var page = game.WaitFor<RiverRushPage>();
        game.Run(6);

        var window = Rect.Around(default, game.Runtime.Display.CanvasSize);
        var title = page.Descendants<Ribbon>().Single(ribbon => ribbon.IsActiveInTree).WorldRect;
        // Y grows upwards, so Max.Y is the top edge of a rectangle and Min.Y its foot.
        Assert.InRange(window.Max.Y - title.Max.Y, 0, 40);
        var hint = page.Descendants<Label>().Single(label => label.Text == "Tap to continue").WorldRect;
        Assert.InRange(hint.Min.Y - window.Min.Y, 0, 60);

        // The water and its banks reach the foot of the window with no gap between one piece and the next.
        var water = page.Descendants<Image>()
            .Where(image => image.Sprite?.Name is "river-rush/river" or "river-rush/reach")
            .Select(image => image.WorldRect)
            .Where(rect => rect.Max.Y > window.Min.Y)
            .OrderByDescending(rect => rect.Max.Y)
            .ToList();
        Assert.True(water[0].Max.Y < title.Min.Y);
        // Pieces run from top to bottom, so there is no gap if the top of the next is at or above
        // the foot of the one before.
        Assert.All(water.Zip(water.Skip(1)), pair => Assert.True(pair.Second.Max.Y >= pair.First.Min.Y));
        Assert.True(water[^1].Min.Y <= window.Min.Y);
    }

    /// <summary>
    /// Avatars that are switched off stay out of the list, so a racer who is hidden counts as gone.
    /// </summary>
    private static List<RiverRushProfileBarUI> Avatars(Screen screen) =>
        [.. screen.Descendants<RiverRushProfileBarUI>().Where(avatar => avatar.IsActiveInTree)];
}
