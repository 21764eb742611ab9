/*
 * Tests the small widgets that show rewards: content rows, claimed items, chests with tooltips and
 * ring toss tokens. WidgetStand.Show puts a widget on screen without its usual popup or page. The
 * tests then run the game for set times and check texts, pictures and positions, including what is
 * left over when a widget is used a second time.
 */
namespace FenwaDrift.Tests.Ui;

public class RewardWidgetTests
{
    /// <summary>
    /// Energy times are in seconds: 172,800 is 2 x 86,400 and reads "2 d", while 3600 reads "1h". A
    /// bonus bank row has no picture and the chest row no text.
    /// </summary>
    [Theory]
    [InlineData(GachaChestItemTypes.Gold, 999, "999", RewardArt.Gold)]
    [InlineData(GachaChestItemTypes.Gold, 1234567, "1234 567", RewardArt.Gold)]
    [InlineData(GachaChestItemTypes.Energy, 3, "x3", RewardArt.InfiniteEnergy)]
    [InlineData(GachaChestItemTypes.InfiniteEnergy, 172_800, "2 d", RewardArt.InfiniteEnergy)]
    [InlineData(GachaChestItemTypes.InfiniteEnergy, 3600, "1h", RewardArt.InfiniteEnergy)]
    [InlineData(GachaChestItemTypes.BonusBank, 2, "x2", "")]
    [InlineData(GachaChestItemTypes.GachaChest2, 1, "", "chests/silver-1-closed")]
    public void ARowPicturesAndWordsItsReward(GachaChestItemTypes itemType, int amount, string text, string art)
    {
        using var game = TestGame.Start();
        var row = WidgetStand.Show(new RewardPopupContentUI());
        // Fills the row with another reward first, so that any text or picture the second call
        // fails to clear shows up in the comparison.
        row.Initialize(GameEvents.None, GachaChestItemTypes.Magnet, 7, true);

        row.Initialize(GameEvents.None, itemType, amount, true);

        Assert.Equal((text, art), (string.Concat(row.Captions()), string.Concat(row.Pictures())));
    }

    [Fact]
    public void AClaimedItemRisesFadesAndThenReports()
    {
        using var game = TestGame.Start();
        var item = WidgetStand.Show(BaseCommonCollectRewardItemUI.For(GachaChestItemTypes.Hammer, 2)!);
        var isDone = false;

        item.StartCollectRewardItemSequence(
            new(10, 20),
            Vector2.Zero,
            0,
            0.3f,
            100,
            0,
            0.6f,
            0.5f,
            0.3f,
            () => isDone = true
        );
        game.Run(0.7f);
        // The callback has to come between 0.7 and 0.85 seconds, when the fade is over and not
        // before.
        Assert.False(isDone);
        game.Run(0.15f);

        // The item ends 100 above its start, 20 + 100 = 120, fully transparent and at normal
        // scale.
        Assert.Equal((true, new Vector2(10, 120), 0f, Vector2.One), (isDone, item.Position, item.Alpha, item.Scale));
    }

    [Fact]
    public void OneChestAtATimeShowsWhatItHolds()
    {
        using var game = TestGame.Start();
        // The chests stand 400 apart so that a tap on one cannot hit the other.
        var gold = ShowChest(GachaChestItemTypes.RingTossGachaChestGold, -200);
        var bronze = ShowChest(GachaChestItemTypes.RingTossGachaChestBronze, 200);

        game.TapAt(gold.WorldPosition);
        game.Run(0.5f);
        Assert.Contains("2000", gold.Captions());
        game.TapAt(bronze.WorldPosition);
        // Opening the second tooltip closes the first at once; the second then goes by itself
        // during the 1.4 seconds below.
        Assert.Empty(gold.Captions());
        Assert.Contains("750", bronze.Captions());
        game.Run(1.4f);
        Assert.Empty(bronze.Captions());
    }

    [Fact]
    public void ATokenDivesTowardsItsBarAndCanBeUsedAgain()
    {
        using var game = TestGame.Start();
        var token = WidgetStand.Show(new RingTossMenuCollectObjectiveItemUI());
        var calls = new List<string>();
        token.PrepareObjectiveItem(CollectObjectiveDirections.Left, 3, true, new Vector2(100, 50), null);
        Assert.Equal(["+3"], token.Captions());

        token.StartCollectObjectiveItemSequence(() => calls.Add("replaced"));
        // Starting again replaces the running sequence, whose callback is dropped, so just "done"
        // is recorded.
        token.StartCollectObjectiveItemSequence(() => calls.Add("done"));
        game.Run(1.2f);
        Assert.Equal(["done"], calls);
        Assert.Equal((new Vector2(264, 50), new Vector2(-130, 3)), (token.Position, token.ObjectiveImage.Position));

        // Preparing has to undo the dive: the image is back at full scale, and with the flag off
        // the "+3" of the first use must be gone.
        token.PrepareObjectiveItem(CollectObjectiveDirections.Right, 3, false, Vector2.Zero, null);
        Assert.Equal((-194f, Vector2.One), (token.X, token.ObjectiveImage.Scale));
        Assert.Empty(token.Captions());
    }

    private static GachaChestCommonTargetRewardItemUI ShowChest(GachaChestItemTypes itemType, float x)
    {
        var chest = WidgetStand.Show(new GachaChestCommonTargetRewardItemUI().At(x, 0));
        chest.SetTooltipChestType(itemType, 1);
        return chest;
    }
}
