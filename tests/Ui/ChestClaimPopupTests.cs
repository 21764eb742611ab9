/*
 * Opens the chest claim popup through the PopupController, taps "Claim" and checks when and where
 * the rewards arrive. Open supplies a fixed chest and returns once the popup is there. The gold is
 * compared with its amount before the claim, so the tests do not depend on what a new player owns.
 */
namespace FenwaDrift.Tests.Ui;

public class ChestClaimPopupTests
{
    private static int Gold => Registry.UserController.GetGold();

    [Fact]
    public void GrantsMergedRewardsOnceAndOnlyAfterTheyHaveLanded()
    {
        using var game = TestGame.Start();
        var before = Gold;
        var goldAtClose = new List<int>();
        var popup = Open(game, () => goldAtClose.Add(Gold));
        // Escape must not close an unclaimed chest, or the tap on "Claim" would find nothing.
        game.Press(Key.Escape);

        game.Tap("Claim");
        // Taps the same spot again, which must not grant the rewards twice.
        game.TapAt(game.Runtime.Ui.Pointer);
        game.Run(1.8f);
        // The gold entries of 100 and 50 merge into +150, 1800 seconds read as +30m, and the
        // BonusBank entry has no caption.
        Assert.Equal(["+150", "+30m"], popup.Captions());
        Assert.Equal(before, Gold);
        game.WaitUntil(() => popup.IsDestroyed);

        // A single entry shows that the callback ran once, and its value that the gold was granted
        // before it.
        Assert.Equal([before + 150], goldAtClose);
        Assert.True(Registry.EnergyController.IsEnergyInfinite());
    }

    [Fact]
    public void AClaimedChestPaysOutEvenIfThePopupIsTakenAway()
    {
        using var game = TestGame.Start();
        var before = Gold;
        Open(game, null);
        game.Tap("Claim");
        Registry.PopupController.ShowProfilePopup(new ProfilePopupArgs());

        // Removes the claimed chest before its rewards have landed. The profile popup requested
        // earlier must survive this.
        Registry.PopupController.CloseActivePopupImmediate(null);
        game.Run(3);

        Assert.Equal(before + 150, Gold);
        Assert.NotNull(game.Find<ProfilePopup>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassChestIsRecordedOnTheTrackItCameFrom(bool isFree)
    {
        using var game = TestGame.Start(user => user.JoinSeason(premium: true));
        var before = Gold;

        Registry.PopupController.ShowChestClaimPopup(
            new(GachaChestTypes.Silver1, [new(GachaChestItemTypes.Gold, 70)], 4, isFree, isFenwaPassChest: true)
        );
        game.Tap("Claim");
        game.WaitUntil(() => game.Find<GachaChestClaimPopup>() is null);

        var season = game.StoredUser.FenwaPassData!;
        Assert.Equal(before + 70, Gold);
        // Index 4 must be in the list of its own track and absent from the other one.
        Assert.Equal(isFree, season.FreeRewardClaimIndexList.Contains(4));
        Assert.Equal(!isFree, season.PremiumRewardClaimIndexList.Contains(4));
    }

    private static GachaChestClaimPopup Open(TestGame game, Action? onClose)
    {
        List<GachaChestRewardData> rewards =
        [
            new(GachaChestItemTypes.Gold, 100),
            new(GachaChestItemTypes.BonusBank, 1),
            new(GachaChestItemTypes.InfiniteEnergy, 1800),
            new(GachaChestItemTypes.Gold, 50),
        ];
        Registry.PopupController.ShowChestClaimPopup(new(GachaChestTypes.RingToss1, rewards, onPopupClose: onClose));
        return game.WaitFor<GachaChestClaimPopup>();
    }
}
