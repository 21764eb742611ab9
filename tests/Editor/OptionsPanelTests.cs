/*
 * Drives the debug options panel the way a maker does, by choosing a category and pressing or
 * typing, and checks what changes in the player, the configuration, the camera and the running
 * level. StartAsMaker gives a run that has the panel; the first test shows that a player's run
 * lacks it. UseOption opens the category and presses the control once, so a Tap after it is a
 * second press on the open panel.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Tests.Editor;

public class OptionsPanelTests
{
    [Fact]
    public void APlayersRunHasNeitherPanelNorEditor()
    {
        using var game = TestGame.StartInLevel(1);
        var scene = game.Scene;

        // In a maker's run F1 opens the panel and O changes between play and the editor; here both
        // must do nothing.
        game.Press(Key.F1);
        game.Press(Key.O);

        Assert.Empty(game.Runtime.Scenes.FindAll<DebugOptionsPanel>());
        Assert.Empty(game.Runtime.Scenes.FindAll<KlotLevelEditorController>());
        Assert.Same(scene, game.Scene);
    }

    [Fact]
    public void EveryOptionCanBeReachedAndEveryButtonRunsInTheMenu()
    {
        using var game = TestGame.StartAsMaker();
        var options = DebugOption.AllOf(DebugOptions.Current!);
        // Both sides are sorted, so only membership counts: a category without options fails, and
        // so does an option whose category is missing from the list.
        Assert.Equal(InOrder.Order(), options.Select(option => option.Category).Distinct().Order());

        // These two would end the run, one by throwing and one by deleting the player, so each has
        // a test of its own.
        foreach (var option in options.Where(option => option.MemberName is not ("TestCrash" or "DeleteUserAuth")))
        {
            // A button is found by its display name and a value by its member name. An enum is
            // changed by the button beside it, whose name ends in "-more".
            var control = option.IsButton
                ? option.DisplayName
                : option.MemberName + (option.Value is Enum ? "-more" : "");
            game.UseOption(option.Category, control);
            game.Press(Key.Enter);
            // An option may open the ad debugger, which has to be closed before the next one can
            // be reached.
            if (game.Find<AdDebugger>() is not null)
                game.Tap("close");
        }

        // What is left once every button has run, with gold back at zero and energy at its
        // maximum.
        var user = game.User;
        Assert.Equal((0, 0), (user.GoldAmount, user.EnergyAmount - GameConstants.TOKEN_ENERGY_MAX_AMOUNT));
        Assert.Equal(HapticPreset.MediumImpact, Registry.VibrationController.GetButtonVibrationPresetDefault());
        Assert.StartsWith("http", Service<IClipboard>().Text);
        Assert.False(Service<IConsentService>().CanRequestAds);
    }

    [Fact]
    public void ButtonsAndNumbersChangeThePlayerAndTheConfiguration()
    {
        using var game = TestGame.StartAsMaker(user => (user.GoldAmount, user.HammerAmount) = (0, 0));

        foreach (
            var button in new[]
            {
                "Earn 1000 Gold",
                "Consume 100 Gold",
                "Consume 1 Energy",
                "Earn 10 Hammer",
                "Consume 1 Hammer",
            }
        )
            game.UseOption(Player, button);
        game.EnterOption(Player, "CurrentLevelId", "12");
        // Steps the number just entered from 12 to 13.
        game.Tap("CurrentLevelId-more");
        game.EnterOption(AB, "InterstitialFrequency", "77");

        // Read from the stored player, so the changes must have been saved too. Gold is 1000 -
        // 100, hammers are 10 - 1, and one energy was used, which leaves 4.
        var user = game.StoredUser;
        Assert.Equal((900, 4, 9, 13), (user.GoldAmount, user.EnergyAmount, user.HammerAmount, user.CurrentLevelId));
        Assert.Equal(77, Registry.ConfigController.GetIntConfig(ConfigKeys.InterstitialFrequency));
    }

    [Theory]
    [InlineData(Player, "CurrentLevelId", "0", "A level id must be 1 or more.")]
    [InlineData(Player, "CurrentLevelId", "4-", "CurrentLevelId must be a whole number.")]
    [InlineData(LevelEditor, "CurrentLevelData", "hello", "That is no valid level: it is not the JSON of one.")]
    [InlineData(
        LevelEditor,
        "CurrentLevelData",
        "{}",
        "That is no valid level: the grid is 0 x 0, and each side must be 1 to 64."
    )]
    public void ABadEntryGetsAMessageAndChangesNothing(string category, string control, string text, string message)
    {
        using var game = TestGame.StartAsMaker();

        game.EnterOption(category, control, text);

        Assert.Contains(message, game.Texts);
        // The panel's first text box must not go on showing the refused entry.
        Assert.DoesNotContain(
            text,
            game.Find<DebugOptionsPanel>()!.Descendants<TextBox>().Select(box => box.Text).Take(1)
        );
        Assert.Equal((1, null), (game.User.CurrentLevelId, KlotDebugSettings.CurrentLevelData));
    }

    [Fact]
    public void APastedLevelIsPlayedAndTheSwitchOpensItInTheEditor()
    {
        using var game = TestGame.StartAsMaker();
        // Written with indentation, so a text of several lines must be accepted as well.
        game.EnterOption(
            LevelEditor,
            "CurrentLevelData",
            RecordJson.Write(new LevelSketch("#R##", "#r.#", "####").Level, indented: true)
        );
        game.Press(Key.F1);
        // The sketch has a single block, by which the pasted level is recognised here and again in
        // the editor.
        Assert.Single(game.EnterLevel().Board.Placement.Blocks);

        game.UseOption(Player, "isLevelEditorEnabled");
        game.PressAndReload(Key.Escape);

        Assert.Single(game.EditedLevel.blocks);
    }

    [Fact]
    public void TheDisplayOptionsActOnTheRunningLevel()
    {
        using var game = TestGame.StartAsMaker();
        var camera = game.EnterLevel().Board.Visuals.Camera;

        game.UseOption(View, "CamIsOrthographic");
        game.UseOption(View, "OrthographicSize");
        game.UseOption(View, "BoardPositionOffsetY");
        game.UseOption(Bars, "_displayTopBar");
        // The panel is closed first, so that the pause button is out of reach because its bar is
        // hidden and not because the panel covers it.
        game.Press(Key.F1);

        Assert.Equal((true, 12.5f, 0f), (camera.IsOrthographic, camera.OrthographicSize, camera.LocalPosition.Y));
        Assert.False(game.CanTap("pause"));
    }

    [Theory]
    [InlineData("Test Life Fill Notification", "One life")]
    [InlineData("Test Life Full Notification", "All your lives")]
    public void ATestNotificationIsScheduledOnce(string button, string words)
    {
        using var game = TestGame.StartAsMaker();

        game.UseOption(Notification, button);
        // The second press must replace the pending notification, not add another.
        game.Tap(button);

        Assert.Contains(words, Assert.Single(Service<LocalNotificationCenter>().Pending).ToString());
    }

    [Theory]
    [InlineData("Fire Success Game", typeof(LevelSuccessPage))]
    [InlineData("Countdown Fail Game", typeof(LevelEGOPopup))]
    public void ARunningLevelCanBeEnded(string button, Type screen)
    {
        using var game = TestGame.StartAsMaker();
        game.EnterLevel();
        game.MakeFirstMove();

        game.UseOption(Gameplay, button);

        Assert.IsType(screen, game.WaitFor<Screen>());
        // The panel has to close by itself, or it would stay over the screen that the button
        // brought up.
        Assert.False(DebugOptionsPanel.IsOpen);
    }

    [Fact]
    public void ThePassAndTheEventsAreDrivenIntoTheirStates()
    {
        using var game = TestGame.StartAsMaker(user =>
        {
            user.CurrentLevelId = 100;
            user.JoinSeason(0, false);
        });
        game.WaitForSignIn();
        game.JoinRingToss();
        var (race, rings, user) = (Registry.RiverRushController, Registry.RingTossController, game.User);
        // One second of slack, because the clock may tick between the press and this check: 10
        // accepts 9 or 10.
        void AssertEndsIn(int seconds, int timestamp) =>
            Assert.InRange(timestamp - Registry.TimeController.GetClientTimestampInSeconds(), seconds - 1, seconds);

        game.UseOption(RiverRush, "Increase Or Start Current Streak");
        game.Tap("Increase Or Start Current Streak");
        // Two presses: the first by UseOption, the second by Tap.
        Assert.Equal(2, race.GetRiverRushCurrentStreak(null));
        game.Tap("Restart River Rush");
        // A restart leaves the race started and sets only the streak back to zero.
        Assert.Equal((true, 0), (race.IsRiverRushStarted(), race.GetRiverRushCurrentStreak(null)));
        game.Tap("Set River Rush Finish To Last 10 Seconds");
        AssertEndsIn(10, user.RiverRushData!.EndTimestamp);

        game.UseOption(RingToss, "Increase Streak and Collect 100");
        Assert.Equal(
            (100, 1),
            (rings.GetRingTossUserCollectedTargetCount(), rings.GetRingTossCollectTargetAmountTier())
        );
        game.Tap("Finish Ring Toss");
        AssertEndsIn(0, user.RingTossData!.RingTossFinishTimestamp);

        game.UseOption(FenwaPass, "Increase Fenwa Pass Count 10");
        Assert.Equal(10, user.FenwaPassData!.CurrentCount);
        game.Tap("Set Fenwa Pass Finish To Last Minute");
        AssertEndsIn(10, user.FenwaPassData.EndTimestamp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayerIsDeletedOnlyOnceTheServerAgrees(bool isServerUp)
    {
        using var game = TestGame.StartAsMaker(user => user.CurrentLevelId = 4);
        game.WaitForSignIn();
        // Kept from before the press, because after a deletion the name Registry no longer leads
        // to the destroyed one.
        var registry = Registry;
        game.Server.IsDown = !isServerUp;

        game.UseOption(Player, "Delete User Auth");
        // The menu is still up from before the press, so waiting for it alone could end before the
        // server has answered.
        game.Run(1);
        game.WaitForMenu();

        // With the server up, a new player starts at level 1, the old registry is destroyed and
        // the panel is gone. With it down, level 4, the registry and the open panel all stay.
        Assert.Equal(
            (isServerUp ? 1 : 4, isServerUp, !isServerUp),
            (game.StoredUser.CurrentLevelId, registry.IsDestroyed, DebugOptionsPanel.IsOpen)
        );
    }

    [Fact]
    public void TheTestCrashIsReportedAsAnUnhandledError()
    {
        using var game = TestGame.StartAsMaker();

        // The exception has to come out through the press itself, so nothing between the button
        // and the game's step may swallow it.
        var crash = Assert.Throws<InvalidOperationException>(() => game.UseOption(Misc, "Test Crash"));

        Assert.Equal("test exception please ignore", crash.Message);
    }
}
