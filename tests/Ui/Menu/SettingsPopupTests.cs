/*
 * Covers the settings popup in the menu and the one that pauses a level. The menu tests tap its
 * switches and links and read the result from the haptics and link opener services, the screen and
 * a restarted game. The pause test goes through Pause, which records the popup's callbacks in one
 * list, so that their order can be compared as a single string.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Ui;

public class SettingsPopupTests
{
    [Fact]
    public void EverySwitchButNotificationsOutlivesThePopup()
    {
        using var game = TestGame.Start();
        game.Tap("Settings");
        foreach (var name in (string[])["Sound", "Music", "Vibration", "Notifications"])
            game.Tap(name);
        // The switch takes effect at the tap, before the popup is closed.
        Assert.False(Service<IHaptics>().IsEnabled);
        game.Press(Key.Escape);
        Assert.False(Registry.PopupController.IsPopupActive());

        game.Restart();
        game.Tap("Settings");

        var switches = game.WaitFor<MenuSettingsPopup>().Descendants<Toggle>();
        // The values follow the order of the switches in the popup. All four were turned off, but
        // Notifications is on again after the restart.
        Assert.Equal([false, false, false, true], switches.Select(each => each.IsOn));
    }

    [Theory]
    [InlineData("Privacy", "/privacy$")]
    [InlineData("Terms", "/term-of-service$")]
    [InlineData("Support", "^mailto:")]
    public void ALinkOpensOnceEvenFromADoubleClick(string button, string pattern)
    {
        using var game = TestGame.Start();
        List<string> opened = [];
        Service<LocalLinkOpener>().Opening += opened.Add;
        game.Tap("Settings");

        game.Tap(button);
        game.TapAt(game.Runtime.Ui.Pointer);

        // Assert.Single fails on no opening as well as on two, and hands the one address to the
        // pattern check.
        Assert.Matches(pattern, Assert.Single(opened));
    }

    [Fact]
    public void SupportDraftsAMailAndSaysWhereItsAttachmentIs()
    {
        using var game = TestGame.Start();
        var attachment = Path.Combine(game.Device.DataFolder, "support64.log");
        game.Tap("Settings");

        // A folder with the name of the log file makes writing the file fail, which must show the
        // message and open no mail.
        Directory.CreateDirectory(attachment);
        game.Tap("Support");
        Assert.Contains("The support file could not be saved!", game.Texts);
        Assert.Null(Service<LocalLinkOpener>().LastOpened);

        Directory.Delete(attachment);
        game.Tap("Support");
        // Line breaks become bars so that the layout of the mail can be compared on one line:
        // eight breaks, the rule, one more break and then the tag string.
        var draft = Uri.UnescapeDataString(Service<LocalLinkOpener>().LastOpened!).ReplaceLineEndings("|");
        Assert.Contains($" Support&body=||||||||____________|{Registry.SupportLogController.GetTagString()}", draft);
        Assert.True(File.Exists(attachment));
        // The shown path may be broken over several lines, so the breaks are taken out before its
        // end is compared.
        Assert.Contains(game.Texts, text => text.Replace("\n", "").EndsWith("support64.log"));
    }

    /// <summary>
    /// Closing and resuming both bring the banner back. Quit calls the home callback if the level
    /// has not started or lives are limited; a started level with unlimited lives shows
    /// LevelFailPage instead, with no further callback. None of the Quit rows reports "closed".
    /// </summary>
    [Theory]
    [InlineData("close", true, true, "open banner closed")]
    [InlineData("Resume", true, true, "open banner closed")]
    [InlineData("Quit", false, true, "open home")]
    [InlineData("Quit", true, false, "open home")]
    [InlineData("Quit", true, true, "open")]
    public void QuittingAPausedLevelSkipsTheHomePathOnlyWithNothingToLose(
        string button,
        bool isStarted,
        bool hasUnlimitedLives,
        string expected
    )
    {
        using var game = TestGame.StartInLevel(1);
        if (hasUnlimitedLives)
            Registry.EnergyController.InfiniteEnergyWithoutGain(600);
        var calls = Pause(isStarted);

        game.Tap(button);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(expected == "open", game.Find<LevelFailPage>() is not null);
        Assert.False(Registry.PopupController.IsPopupActive());
    }

    /// <summary>
    /// The list is returned while the popup is still open and keeps filling as callbacks arrive, so
    /// read it after the tap.
    /// </summary>
    private static List<string> Pause(bool isStarted)
    {
        List<string> calls = [];
        Registry.PopupController.ShowGameplaySettingsPopup(
            new PauseSettingsPopupArgs(
                isStarted,
                onHomePageOpen: () => calls.Add("home"),
                showBannerWhenNotHomePageOpen: () => calls.Add("banner"),
                onPopupOpen: () => calls.Add("open"),
                onPopupClose: () => calls.Add("closed")
            )
        );
        return calls;
    }
}
