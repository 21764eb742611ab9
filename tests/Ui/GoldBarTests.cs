/*
 * Checks how a GoldBarUI counts up while coins fly to it, and that it always ends on the user's
 * true gold. Start gives the user 100 gold and shows the bar. Grant freezes the bar, adds the gold
 * and starts the collect, whose callback tells the test that the bar is done.
 */
namespace FenwaDrift.Tests.Ui;

public class GoldBarTests
{
    private static UserController Users => Registry.UserController;

    /// <summary>
    /// The step is the amount divided by the number of coins and rounded down: 3 / 5 = 0, 40 / 16 =
    /// 2 and 1000 / 16 = 62.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(40, 16, 2)]
    [InlineData(1000, 16, 62)]
    public void CountsUpCoinByCoinEvenWhileTheGameIsPaused(int amount, int coins, int step)
    {
        using var game = Start(out var bar);
        Stage.Time.Scale = 0;
        var (finished, seen) = (0, new List<int>());

        Grant(bar, amount, () => finished++);
        game.Run(0.8f);
        Assert.Equal(["100", $"+{amount}"], bar.Captions());
        Assert.Equal(1 + coins, Coins(bar));
        // The condition also records the shown amount each time it is checked, so no intermediate
        // value is missed.
        game.WaitUntil(() =>
        {
            seen.Add(bar.ShownAmount);
            return finished > 0;
        });
        game.Run(1);

        // For 40 gold the bar shows 100, 102 and so on up to 130, then jumps to 140, so the last
        // coin brings what the division left over. With a step of 0 the equal values fold into
        // one.
        Assert.Equal(
            Enumerable.Range(0, coins).Select(i => 100 + i * step).Append(100 + amount).Distinct(),
            seen.Distinct()
        );
        Assert.Equal([$"{100 + amount}"], bar.Captions());
        Assert.Equal((1, false, 1), (finished, bar.IsFrozen, Coins(bar)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void ACollectCutShortStillEndsOnTheTrueAmountAndCallsBackOnce(float seconds)
    {
        using var game = Start(out var bar);
        var finished = 0;
        Grant(bar, 40, () => finished++);
        game.Run(seconds);

        // Hiding the parent ends the collect at once, with the full amount and the callback.
        // Showing it again must not start it anew.
        bar.Parent!.Active = false;
        Assert.Equal((140, false, 1), (bar.ShownAmount, bar.IsFrozen, finished));
        bar.Parent.Active = true;
        game.Run(3);

        Assert.Equal((1, 1), (finished, Coins(bar)));
    }

    [Fact]
    public void ASecondCollectEndsTheFirstAndCountsOnFromThere()
    {
        using var game = Start(out var bar);
        var finished = new List<(string, int)>();
        Grant(bar, 40, () => finished.Add(("first", bar.ShownAmount)));
        game.Run(0.3f);

        Grant(bar, 60, () => finished.Add(("second", bar.ShownAmount)));
        game.Run(0.3f);
        Users.ConsumeGold(50);
        game.Run(3);

        // The first collect ends at 100 + 40 = 140 when the second begins. The second ends at 140
        // + 60 - 50 = 150, because gold spent on the way counts too.
        Assert.Equal([("first", 140), ("second", 150)], finished);
    }

    [Fact]
    public void NobodyWaitsForNothingOrForAHiddenBarAndADestroyedOneStaysSilent()
    {
        using var game = Start(out var bar);
        var finished = new List<string>();

        Grant(bar, 0, () => finished.Add("nothing"));
        Assert.False(bar.IsFrozen);
        bar.HideGoldBarUI();
        // A hidden bar calls back although nothing is animated, so no caller is left waiting. The
        // destroyed bar below must not call back at all.
        Grant(bar, 5, () => finished.Add("hidden"));
        bar.ShowGoldBarUI(false);
        Grant(bar, 5, () => finished.Add("destroyed"));
        bar.Parent!.DestroyNow();
        game.Run(3);

        Assert.Equal(["nothing", "hidden"], finished);
    }

    [Fact]
    public void HeldBackGoldAppearsOnlyWithItsAnimation()
    {
        using var game = Start(out var bar);
        var played = new List<bool>();
        // The amount is held back before the gold is earned, so the bar stays at 100 until the
        // animation plays.
        bar.InitializeLastCollect(30);
        Users.EarnGold(30);
        Assert.Equal(100, bar.ShownAmount);

        bar.PlayGoldAnimations(0.5f, played.Add);
        bar.PlayGoldAnimations(0.5f, played.Add);
        game.Run(3);

        // Of the two calls just one reports true, and the 30 gold are added only once.
        Assert.Equal([false, true], played);
        Assert.Equal(130, bar.ShownAmount);
    }

    private static TestGame Start(out GoldBarUI bar)
    {
        var game = TestGame.Start();
        Users.SetGold(100);
        bar = WidgetStand.Show(new GoldBarUI());
        return game;
    }

    /// <summary>
    /// Counts the bar's own gold picture too, so a bar at rest gives 1.
    /// </summary>
    private static int Coins(GoldBarUI bar) => bar.Pictures().Count(name => name == RewardArt.Gold);

    private static void Grant(GoldBarUI bar, int amount, Action finished)
    {
        // The freeze must come before the gold is earned, or the bar would show the new amount
        // before the coins arrive.
        bar.SetGoldBarFreezeStatus(true);
        Users.EarnGold(amount);
        bar.CollectGold(amount, true, true, 1, Vector2.Zero, finished);
    }
}
