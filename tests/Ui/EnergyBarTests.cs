/*
 * Shows an EnergyBarUI on its own and changes the lives through the EnergyController, then reads
 * the bar's captions. A frozen bar keeps its old number until a collect animation brings the new
 * one, so the tests freeze it before they grant lives.
 */
namespace FenwaDrift.Tests.Ui;

public class EnergyBarTests
{
    private static EnergyController Energy => Registry.EnergyController;

    [Fact]
    public void OffersLivesAndCountsDownOnlyWhileSomeAreMissing()
    {
        using var game = TestGame.Start();
        var bar = WidgetStand.Show(new EnergyBarUI());
        var offers = 0;
        bar.OnAddButtonClicked += () => offers++;
        Assert.Equal(["Full", "5"], bar.Captions());
        Assert.False(game.CanTap("add-lives"));

        Energy.ConsumeEnergy(2, EnergyChangeReasons.Default);
        // Using 2 of 5 lives leaves 3 and starts the countdown at 30 minutes.
        Assert.Equal(["30:00", "3"], bar.Captions());
        game.Tap(bar.FindChild<KitButton>()!);
        game.WaitUntil(() => bar.Captions()[0] == "29:57", 5);

        Assert.Equal(1, offers);
    }

    /// <summary>
    /// The short time cuts the collect off in the middle and the long one gives it time to end by
    /// itself. The callback must run once in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void AFrozenBarShowsNewLivesWhenTheirCollectEndsEarlyOrNot(float seconds)
    {
        using var game = TestGame.Start();
        Energy.ConsumeEnergy(4, EnergyChangeReasons.Default);
        var bar = WidgetStand.Show(new EnergyBarUI());
        var finished = 0;
        bar.SetEnergyBarFreezeStatus(true);
        Energy.FullEnergy(EnergyChangeReasons.Purchase);
        game.Run(2);
        // The lives are full again, but the frozen bar still shows 5 - 4 = 1.
        Assert.Contains("1", bar.Captions());

        bar.CollectEnergy(false, true, Vector2.Zero, () => finished++);
        game.Run(seconds);
        bar.CompleteCollectEnergyAnimationsImmediately();

        Assert.Equal(["Full", "5"], bar.Captions());
        Assert.Equal((1, false), (finished, bar.IsFrozen));
    }

    [Fact]
    public void UnlimitedLivesReplaceTheNumberOnArrivalUntilTheyRunOut()
    {
        using var game = TestGame.Start();
        var bar = WidgetStand.Show(new EnergyBarUI());
        bar.SetEnergyBarFreezeStatus(true);
        Energy.InfiniteEnergyWithoutGain(7200);

        bar.CollectInfiniteEnergy(7200, true, true, Vector2.Zero, null);
        game.Run(0.5f);
        // The first caption is skipped. The old number stays beside the flying +2h, which stands
        // for 7200 seconds, until it arrives.
        Assert.Equal(["5", "+2h"], bar.Captions()[1..]);
        game.Run(2);
        Assert.StartsWith("01:59:5", Assert.Single(bar.Captions()));
        Assert.Contains(RewardArt.InfiniteEnergy, bar.Pictures());

        game.LeaveFor(TimeSpan.FromHours(2));
        game.Run(1.1f);
        Assert.Equal(["Full", "5"], bar.Captions());
    }
}
