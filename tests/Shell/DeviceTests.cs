/*
 * Checks how the game deals with the device around it: the clock, frame rate, haptics, local
 * reminders, links, mail and the clipboard. Tests that need a loaded user begin with
 * TestGame.Start, while those about launching use TestGame.Launch and let time run themselves.
 * Results are read from the stored user, from Registry or from the service that Service<T>
 * returns.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Shell;

public sealed class DeviceTests
{
    [Fact]
    public void PlayTimeCountsNeitherAbsenceNorAClockSetBack()
    {
        // 1000 plus the 90 seconds played gives at least 1090; the three spare seconds leave room
        // for the game's own running time. The five hours away would be far outside the range.
        using var game = TestGame.Start(user => user.TotalPlayTime = 1000);
        game.Clock.Advance(TimeSpan.FromSeconds(90));
        game.LeaveFor(TimeSpan.FromHours(5));
        var total = game.StoredUser.TotalPlayTime;
        Assert.InRange(total, 1090, 1093);

        game.Clock.UtcNow -= TimeSpan.FromMinutes(10);
        game.LeaveFor(TimeSpan.Zero);

        Assert.Equal(total, game.StoredUser.TotalPlayTime);
    }

    /// <summary>
    /// What counts as slow depends on the current grade: 40 frames a second lowers High to Medium
    /// but leaves Medium alone, while 20 lowers both.
    /// </summary>
    [Theory]
    [InlineData(41, PerformanceLevel.High, PerformanceLevel.High)]
    [InlineData(40, PerformanceLevel.Medium, PerformanceLevel.Medium)]
    [InlineData(20, PerformanceLevel.Medium, PerformanceLevel.Low)]
    public void TheGradeFallsOneStepForEachSlowWindowAndNeverRises(
        int framesPerSecond,
        PerformanceLevel afterOne,
        PerformanceLevel afterTwo
    )
    {
        using var game = TestGame.Launch(new TestDevice { FramesPerSecond = framesPerSecond });
        game.Run(16);
        Assert.Equal(afterOne, Registry.PerformanceController.CurrentPerformanceLevel);
        game.Run(10);

        // A fast device after the relaunch does not win the grade back, so the lowered grade must
        // outlive the session.
        game.Device.FramesPerSecond = 60;
        game.Relaunch();
        game.Run(16);

        Assert.Equal(afterTwo, Registry.PerformanceController.CurrentPerformanceLevel);
    }

    [Fact]
    public void HapticsFollowThePlayersSetting()
    {
        using var game = TestGame.Start(user => user.IsVibrationActive = false);
        Assert.False(Service<IHaptics>().IsEnabled);

        // Changes the user's setting; SetHapticStatus then brings the haptics service in line with
        // it.
        Registry.UserController.SetIsVibrationActive(true);
        Registry.VibrationController.SetHapticStatus();

        Assert.True(Service<IHaptics>().IsEnabled);
    }

    [Fact]
    public void AReminderReplacesTheOneOfItsKindAndComingBackCancelsBoth()
    {
        using var game = TestGame.Launch();
        var center = Service<LocalNotificationCenter>();
        game.WaitForScene(SceneNames.Starter);
        var reminders = Registry.NotificationController;
        // In the starter scene a reminder is not scheduled at all, hence the wait for the menu
        // before the same call is repeated.
        reminders.SetLifeFillNotification(10);
        Assert.Empty(center.Pending);
        game.WaitForMenu();

        reminders.SetLifeFillNotification(10);
        reminders.SetLifeFillNotification(20);
        reminders.SetLifeFullNotification(30);
        // A negative time leaves no full-life reminder, so the one pending entry is the fill
        // reminder, at 20 seconds instead of the replaced 10.
        reminders.SetLifeFullNotification(-1);
        Assert.Equal(Stage.Clock.LocalNow.AddSeconds(20), Assert.Single(center.Pending).FireTime);

        // Reminders set while the game is out of focus are the ones cleared when focus returns.
        game.Runtime.SetFocus(false);
        reminders.SetLifeFillNotification(10);
        reminders.SetLifeFullNotification(30);
        game.Runtime.SetFocus(true);
        Assert.Empty(center.Pending);
    }

    /// <summary>
    /// A refused link returns false and leaves LastOpened null; an accepted one is escaped, so its
    /// space becomes %20.
    /// </summary>
    [Theory]
    [InlineData("https://fenwadrift.example/a b", "https://fenwadrift.example/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("market://details?id=x", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailLinksAreOpened(string link, string? opened)
    {
        var links = new LocalLinkOpener(new DiagnosticLog());

        Assert.Equal(opened is not null, links.Open(link));
        Assert.Equal(opened, links.LastOpened);
    }

    /// <summary>
    /// An unescaped &amp; would end the subject early and # would start a fragment, so they must
    /// arrive as %26 and %23. Of the three share texts, the second is the one copied.
    /// </summary>
    [Fact]
    public void AMailBecomesADraftAndSharingCopiesTheText()
    {
        using var game = TestGame.Launch();

        OrvexEmailExtension.SendEmailWithAttachment("help@fenwadrift.example", "A&B", "#tag", "log");
        OrvexShareExtension.ShareText("title", "the link", "caption");

        Assert.StartsWith(
            "mailto:help@fenwadrift.example?subject=A%26B&body=%23tag",
            Service<LocalLinkOpener>().LastOpened
        );
        Assert.Equal("the link", Service<IClipboard>().Text);
    }
}
