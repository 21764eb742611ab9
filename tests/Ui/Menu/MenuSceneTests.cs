/*
 * Covers the menu scene from loading to leaving it: the locked entry chain, held-back rewards, an
 * offered saved level, the Play button with its lives, the level road, the page tabs and the
 * scrolling background. Most tests prepare the user data first and then call Restart or load the
 * scene, because the menu acts on that data while it enters. The amounts build on a fresh player
 * with 1000 gold and 5 lives.
 */
namespace FenwaDrift.Tests.Ui;

public class MenuSceneTests
{
    /// <summary>
    /// Looked up again at every use, so after a restart it gives the controller registered then.
    /// Keep a local copy to watch one particular menu.
    /// </summary>
    private static MenuSceneController Menu => Registry.MenuSceneController!;

    private static string SavedLevelKey =>
        Registry.GameplayProgressController.GetGameplayProgressSaveName(
            Registry.ProjectConfigController.ProjectConfig.SaveProgressName
        );

    [Fact]
    public void NothingReactsUntilTheEntryChainHasEnded()
    {
        using var game = TestGame.Start();
        Stage.Scenes.Load(SceneNames.Menu);
        // The new scene needs to be up before the handlers are attached, or they would go to the
        // controller of the menu being left.
        game.Step(2);
        List<string> steps = [];
        Menu.OnPlayAppropriateAnimationsCompleted += () => steps.Add("animations");
        Menu.OnShowAppropriatePagesCompleted += () => steps.Add("pages");
        Menu.OnShowAppropriatePopupsCompleted += () => steps.Add("popups");
        string[] buttons = ["Play", "Settings", "Shop", "add-gold"];

        // The chain ends about half a second after loading: at 0.45 the buttons are still dead,
        // and by 0.65 they work and the three events have come in order.
        game.Run(0.45f);
        Assert.DoesNotContain(buttons, game.CanTap);
        Assert.Empty(steps);

        game.Run(0.2f);
        Assert.All(buttons, button => Assert.True(game.CanTap(button)));
        Assert.Equal(["animations", "pages", "popups"], steps);
        // The menu was shown once by the start of the game and once by the load above.
        Assert.Equal(2, Registry.SessionDataController.MenuTotalShowCount);
    }

    /// <summary>
    /// Without rings the menu stays locked for at least 0.5 seconds; three rings add 1.16, giving
    /// 1.66. Both rows also have two badges waiting, which must not lengthen the lock.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(3, 0.5f + 1.16f)]
    public void TheEntryChainWaitsForRingsButNotForBadges(int rings, float lockedSeconds)
    {
        using var game = TestGame.Start(user => user.JoinSeason(badges: 2));
        game.JoinRingToss();
        Registry.SessionDataController.LastGameplayRingTossTargetCollectAmount = rings;
        game.User.FenwaPassData!.DisplayOnMenuCount = 2;
        Stage.Scenes.Load(SceneNames.Menu);

        game.Run(lockedSeconds);
        Assert.True(Menu.IsLocked);
        game.Run(0.2f);
        Assert.False(Menu.IsLocked);

        // Both badges are still pending when the menu unlocks, and they are counted down
        // afterwards.
        Assert.Equal(2, Registry.UserController.GetFenwaPassDisplayOnMenuCount());
        game.WaitUntil(() => Registry.UserController.GetFenwaPassDisplayOnMenuCount() == 0, 3);
    }

    [Fact]
    public void RewardsHeldBackFromTheLastLevelArePaidOnce()
    {
        using var game = TestGame.Start();
        Registry.EnergyController.ConsumeEnergy(3, EnergyChangeReasons.Default);
        Registry.UserController.SetLastLevelReviveStateEnergyEarnAmount(1);
        Registry.UserController.SetLastLevelReviveStateGoldEarnAmount(40);

        game.Restart();
        // Gold is 1000 + 40 = 1040 and lives are 5 - 3 + 1 = 3. The second restart must give the
        // same numbers, or the rewards would have been paid twice.
        Assert.Equal((1040, 3), (Menu.GetGoldBarUI().ShownAmount, Menu.GetEnergyBarUI().ShownAmount));

        game.Restart();
        Assert.Equal((1040, 3), (game.User.GoldAmount, game.User.EnergyAmount));
    }

    [Fact]
    public void ASavedLevelIsOfferedUntilItIsGivenUpAndHoldsTheRewardsBack()
    {
        using var game = TestGame.Start();
        var key = SavedLevelKey;
        // An entry under this key is enough for the offer to appear, so an empty object will do
        // for tests that do not look at the restored level.
        Stage.Settings.SetString(key, "{}");

        game.Restart();
        game.Tap("Continue");
        game.WaitForSwitchTo(SceneNames.Gameplay);

        // Written again so that the second half has a saved level to give up, whatever entering
        // the gameplay scene did with the first one.
        Stage.Settings.SetString(key, "{}");
        Registry.UserController.SetLastLevelReviveStateGoldEarnAmount(40);
        game.Restart();
        game.Tap("Cancel");
        game.WaitUntil(() => game.CanTap("Play"), 1);
        // Giving up removes the save, but the 40 gold is still held back; it is paid at the next
        // menu entry, which finds no saved level.
        Assert.Equal((false, 1000), (Stage.Settings.HasKey(key), game.User.GoldAmount));

        game.Restart();
        Assert.Equal(1040, game.User.GoldAmount);
    }

    [Fact]
    public void GivingUpASavedLevelEndsTheRingTossStreak()
    {
        using var game = TestGame.Start(user =>
        {
            user.CurrentLevelId = 100;
            user.JoinSeason();
        });
        game.JoinRingToss();
        game.EarnRings(1);
        Stage.Settings.SetString(SavedLevelKey, "{}");
        game.Restart();
        // The streak is intact while the offer is still open, so the reset checked below comes
        // from the Cancel tap and not from the restart.
        Assert.Equal(1, Registry.RingTossController.GetRingTossCollectTargetAmountTier());

        game.Tap("Cancel");
        game.WaitUntil(() => game.CanTap("ring-toss"), 5);

        Assert.Equal(0, game.StoredUser.RingTossData!.RingTossCollectTargetAmountTier);
    }

    /// <summary>
    /// One row has a single life and the other has none but unlimited energy. In both the life
    /// count is unchanged after entering, so starting a level costs no life at this point.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void PlayEntersTheLevelOnceEvenFromADoubleClick(int lives, bool isUnlimited)
    {
        using var game = TestGame.Start();
        Registry.EnergyController.ConsumeEnergy(5 - lives, EnergyChangeReasons.Default);
        if (isUnlimited)
            Registry.EnergyController.InfiniteEnergyWithoutGain(600);
        var entries = 0;
        Menu.OnEnterGameStarted += () => entries++;

        game.Tap("Play");
        // Taps the same spot again without looking for the button, since the first tap may already
        // have made it unavailable.
        game.TapAt(game.Runtime.Ui.Pointer);
        game.WaitForSwitchTo(SceneNames.Gameplay);

        Assert.Equal((1, lives), (entries, game.User.EnergyAmount));
    }

    /// <summary>
    /// Play with no lives has to lead to the same offer as the add-lives button. The run gives the
    /// bar time to count from 0 to 5 and unfreeze.
    /// </summary>
    [Theory]
    [InlineData("Play")]
    [InlineData("add-lives")]
    public void WithNoLivesLeftTheyAreOfferedAndCountedIn(string button)
    {
        using var game = TestGame.Start();
        Registry.EnergyController.ConsumeEnergy(5, EnergyChangeReasons.Default);

        game.Tap(button);
        game.Tap("lives-for-gold");
        game.Run(3);

        Assert.Equal((5, false), (Menu.GetEnergyBarUI().ShownAmount, Menu.GetEnergyBarUI().IsFrozen));
    }

    [Fact]
    public void RemovingAdsIsOfferedFromLevel15UntilItIsBought()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 14);
        Assert.False(game.CanTap("remove-ads"));
        Registry.UserController.SetCurrentLevelId(15);
        game.Restart();
        game.WaitForStore();
        // Buying replaces the menu, and the old one could satisfy CanTap("Play") by itself.
        // Waiting for this copy to be destroyed makes sure the check below looks at the new menu.
        var menu = Menu;

        game.Tap("remove-ads");
        game.Tap("buy-no-ads");
        game.ConfirmPurchase();
        game.WaitUntil(() => menu.IsDestroyed && game.CanTap("Play"));

        Assert.False(game.CanTap("remove-ads"));
    }

    [Theory]
    [InlineData(1, "menu/hexagon-current", "")]
    [InlineData(2, "menu/hexagon-hard", "HARD")]
    [InlineData(3, "menu/hexagon-extra-hard", "EXTRA HARD")]
    public void TheRoadAndThePlayButtonAnnounceTheLevelsAhead(int difficulty, string hexagon, string warning)
    {
        using var game = TestGame.Start();
        int DifficultyOf(int level) => Registry.KlotLevelController!.GetLevelData(level).difficulty;
        // Picks the first level of the wanted difficulty whose successor is below 2, so that the
        // second hexagon has the ordinary "later" picture. It throws if no level from 1 to 24
        // fits.
        var level = Enumerable
            .Range(1, 24)
            .First(number => DifficultyOf(number) == difficulty && DifficultyOf(number + 1) < 2);
        Registry.UserController.SetCurrentLevelId(level);
        game.Restart();

        var page = game.WaitFor<MainMenuPage>();
        var road = Road(page);
        Assert.Equal(Enumerable.Range(level, 5).Select(number => $"{number}"), road.Select(each => each.Number));
        Assert.Equal([hexagon, "menu/hexagon-later"], road.Take(2).Select(each => each.Sprite!.Name));
        // With an empty warning the expected text would end in a space, which Trim removes: "LEVEL
        // 7 " becomes "LEVEL 7".
        Assert.Equal($"LEVEL {level} {warning}".Trim(), string.Join(' ', page.PlayButton.Captions()));
    }

    [Fact]
    public void ATallerWindowShowsMoreOfTheRoadAboveThePlayButton()
    {
        using var game = TestGame.Start();
        var page = game.WaitFor<MainMenuPage>();
        // Measures from the top edge of the button to the bottom edge of the lowest hexagon. The
        // distance must survive the resize, so extra height goes to the upper end of the road.
        float Gap() => Road(page)[0].WorldRect.Min.Y - page.PlayButton.WorldRect.Max.Y;
        var gap = Gap();

        game.Runtime.Display.Resize(400, 1280);
        game.Step();
        Assert.Equal(
            ["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "12"],
            Road(page).Select(each => each.Number)
        );
        Assert.Equal(gap, Gap(), 0.5);

        game.Runtime.Display.Resize(540, 960);
        game.Step();
        // Going back to a shorter window has to take the surplus hexagons away again: from 12 to
        // 5.
        Assert.Equal(5, Road(page).Count);
    }

    /// <summary>
    /// Y grows upwards, so sorting by it puts the current level at index 0. Inactive hexagons are
    /// left out, because they stay in the tree without being part of the visible road.
    /// </summary>
    private static List<LevelHexagon> Road(MainMenuPage page) =>
        page.Descendants<LevelHexagon>()
            .Where(each => each.IsActiveInTree)
            .OrderBy(each => each.WorldPosition.Y)
            .ToList();

    [Fact]
    public void TabsSwitchPagesInAWindowOfAnyWidth()
    {
        using var game = TestGame.Start();
        var menu = game.WaitFor<MenuUI>();
        List<string> events = [];
        menu.OnChangePageStarted += page => events.Add($"open {page}");
        menu.OnChangePageCompleted += page => events.Add($"at {page}");

        game.Tap("Leaderboard");
        game.Tap("Leaderboard");
        // The second tap on the open tab starts no page change but still reports its completion,
        // so a listener must cope with a completed event that has no started event before it.
        Assert.Equal(["open LeaderboardMenu", "at LeaderboardMenu", "at LeaderboardMenu"], events);
        game.Runtime.Display.Resize(1600, 700);
        game.Step();
        // A page placed for the old width would now be off centre; X has to be 0 again after the
        // resize.
        Assert.Equal(0, game.WaitFor<LeaderboardPage>().WorldPosition.X, 0.01);
        Assert.False(game.CanTap("Play"));

        game.Tap("add-gold");
        Assert.Equal(MenuPages.ShopMenu, menu.Descendants<MenuScrollItemUI>().Single(tab => tab.IsSelected).MenuPage);

        // A page that is busy, as the shop is during a purchase, cannot be left.
        var shop = game.WaitFor<ShopMenuPage>();
        shop.Interactable = false;
        game.Tap("Home");
        Assert.Equal(MenuPages.ShopMenu, menu.CurrentMenuPage);
        shop.Interactable = true;
        game.Tap("Home");
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void TheBackgroundStripNeverLeavesAGap()
    {
        // At 10 frames per second the strip moves in large steps, which is when a late recycling
        // of its items would open a gap.
        using var game = TestGame.Start(device: new() { WindowSize = (300, 1000), FramesPerSecond = 10 });
        var strip = game.WaitFor<MenuScrollWatermarkUI>();
        var first = strip.ScrollItems[0];

        // The items move down, and the one that has left at the bottom is put back on top, so a
        // changed index 0 means that one recycling has happened.
        game.WaitUntil(() => strip.ScrollItems[0] != first, 60);

        Assert.Same(first, strip.ScrollItems[^1]);
        // The lowest item may start up to 20 units below the strip but not above its lower edge,
        // where the background would be missing.
        Assert.InRange(strip.ScrollItems[0].WorldRect.Min.Y - strip.WorldRect.Min.Y, -20, 0);
        Assert.True(first.WorldRect.Max.Y >= strip.WorldRect.Max.Y + 800);
        // The recycled item must sit exactly one spacing of 856 above its neighbour, or the
        // pattern would show a seam.
        Assert.Equal(856, first.Y - strip.ScrollItems[^2].Y, 0.01);
    }
}
