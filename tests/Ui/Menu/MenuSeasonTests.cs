/*
 * Checks how season events share the menu with other popups and with the gold bar. A season popup
 * or a gold flight has to wait until the popup in front is closed, and the menu stays locked while
 * its entry chain or the flight is running. GoldBar may therefore lag behind User.GoldAmount for a
 * while, and the tests compare the two before and after.
 */
namespace FenwaDrift.Tests.Ui;

public class MenuSeasonTests
{
    private static MenuSceneController Menu => Registry.MenuSceneController!;
    private static FenwaPassController Pass => Registry.FenwaPassController;
    private static GoldBarUI GoldBar => Menu.GetGoldBarUI();

    [Fact]
    public void TheNewSeasonWaitsBehindAnotherPopupAndThenUnlocksTheMenu()
    {
        using var game = TestGame.Start();
        Registry.UserController.SetCurrentLevelId(40);
        Stage.Scenes.Load(SceneNames.Menu);
        // Opened before the entry chain gets to its popups, so the chain is held up and the menu
        // is still locked two seconds later.
        Registry.PopupController.ShowRateUsPopup(new());
        game.Run(2);
        Assert.True(Menu.IsLocked);

        game.Tap("close");
        game.WaitFor<SeasonOverPopup>(1);
        game.Tap("Go");

        game.WaitUntil(() => game.CanTap("Play"), 1);
        Assert.True(game.Find<MenuFenwaPassBarUI>() is not null);
    }

    [Fact]
    public void ASeasonThatEndsBehindAPopupIsAnnouncedAfterIt()
    {
        using var game = TestGame.Start(user => user.JoinSeason());
        game.Tap("Settings");
        // The season runs out while the game is away and Settings is open, so the announcement has
        // to be kept until that popup closes.
        game.LeaveFor(TimeSpan.FromDays(40));
        game.Run(2);
        Assert.Null(game.Find<SeasonOverPopup>());

        game.Tap("close");

        game.WaitFor<SeasonOverPopup>(1);
    }

    [Fact]
    public void TheGoldBarCatchesUpWhenTheSeasonsEndIsLeftEarly()
    {
        using var game = TestGame.Start(user => user.JoinSeason().BonusBankClaimCount = 30);
        game.Restart(TimeSpan.FromDays(40));
        game.WaitFor<SeasonOverPopup>();
        // The 30 bank claims are worth 300 gold, which the user already owns while the bar still
        // shows the amount without it.
        Assert.Equal(300, game.User.GoldAmount - GoldBar.ShownAmount);

        game.Press(Key.Escape);
        game.WaitUntil(() => game.CanTap("Play"), 1);

        Assert.Equal((game.User.GoldAmount, false), (GoldBar.ShownAmount, GoldBar.IsFrozen));
    }

    [Fact]
    public void TheBanksGoldFliesInOnceThePopupsAreGoneAndLocksTheMenuMeanwhile()
    {
        using var game = TestGame.Start();
        game.Tap("Settings");
        // Freezing must come before the gold is earned: an unfrozen bar would show 1300 at once
        // and leave nothing for the flight to add.
        Menu.SetGoldBarFreezeStatus(true);
        Registry.CurrencyDataController.EarnGold(300, "Bonus Bank");
        Pass.InvokeOnBonusBankCollected(300);
        game.Run(3);

        game.Tap("close");
        game.WaitUntil(() => Menu.IsLocked, 0.6f);
        // The lock begins with the flight, before the bar has counted anything.
        Assert.Equal(1000, GoldBar.ShownAmount);
        game.WaitUntil(() => !Menu.IsLocked, 5);

        Assert.Equal((1300, false), (GoldBar.ShownAmount, GoldBar.IsFrozen));
    }
}
