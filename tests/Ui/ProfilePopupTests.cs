/*
 * Exercises the profile popup and the avatars that mirror the player's choice. Rival supplies
 * foreign profile data to the Row and Racer widgets, which makes it visible whether a widget uses
 * that data or the player's own. Open shows the popup directly for the tests that do not start
 * from the profile bar.
 */
namespace FenwaDrift.Tests.Ui;

public class ProfilePopupTests
{
    [Fact]
    public void AChoiceIsStoredAndReachesOnlyThePlayersOwnAvatars()
    {
        using var game = TestGame.Start();
        var bar = WidgetStand.Show(new ProfileBarUI());
        // Built before the choice is made, so the player's own widgets have to update themselves
        // when it changes.
        var (myRow, otherRow) = (Row(isMe: true), Row(isMe: false));
        var (myRacer, otherRacer) = (Racer(isMe: true), Racer(isMe: false));

        game.Tap(bar.FindChild<PressButton>()!);
        game.Tap("avatar-4");
        game.Tap("Frame");
        game.Tap("frame-3");

        var stored = game.StoredUser.UserProfileData;
        Assert.Equal((4, 3), (stored.ProfileImageId, stored.ProfileImageFrameId));
        // Single also fails if the earlier choice stays marked next to the new one.
        Assert.Equal(
            "avatar-4",
            game.Runtime.Scenes.FindAll<ContentProfileBarUI>().Single(cell => cell.IsSelected).Name
        );
        // The player's widgets were given Rival's data too, yet show avatar 4 and frame 3: being
        // "me" outweighs the data passed in.
        Assert.All<Element>(
            [bar, myRow, myRacer, game.Find<WindowProfileBarUI>()!],
            avatar => Assert.Equal(["avatars/avatar-4", "frames/inner", "frames/frame-3"], avatar.Pictures())
        );
        // Avatar 777 has no picture of its own here and falls back to avatar-0; GoldFrameId
        // appears as frame-90.
        Assert.All<Element>(
            [otherRow, otherRacer],
            avatar => Assert.Equal(["avatars/avatar-0", "frames/inner", "frames/frame-90"], avatar.Pictures())
        );
    }

    [Fact]
    public void ALockedFrameExplainsItselfAndIsNotChosen()
    {
        using var game = TestGame.Start();
        var tooltip = Open(game).Descendants<Bubble>().Single();

        game.Tap("Frame");
        game.Tap("frame-90");
        Assert.True(tooltip.Active);
        game.Run(1);

        Assert.False(tooltip.Active);
        Assert.Equal(0, game.User.UserProfileData.ProfileImageFrameId);
    }

    /// <summary>
    /// Spaces are dropped and the case is evened out, so "mARY ann" becomes "Maryann". Seventeen
    /// letters are cut to 14, and an empty or blank entry keeps the old name.
    /// </summary>
    [Theory]
    [InlineData("mARY ann", "Maryann")]
    [InlineData("abcdefghijklmnopq", "Abcdefghijklmn")]
    [InlineData("", "Robin")]
    [InlineData("   ", "Robin")]
    public void LeavingTheFieldCommitsTheName(string typed, string name)
    {
        using var game = TestGame.Start(user => user.UserProfileData.ProfileName = "Robin");
        var popup = Open(game);

        game.Tap("edit");
        game.Press(Key.Control, Key.A);
        game.Press(Key.Backspace);
        game.Type(typed);
        // Tapping elsewhere takes the focus from the field, and that alone commits the name.
        game.Tap("Frame");

        Assert.Equal(name, game.StoredUser.UserProfileData.ProfileName);
        Assert.Contains(name, popup.Captions());
    }

    private static ProfileData Rival => new() { ProfileImageId = 777, ProfileImageFrameId = BaseFrameUI.GoldFrameId };

    private static ProfilePopup Open(TestGame game)
    {
        Registry.PopupController.ShowProfilePopup(new ProfilePopupArgs());
        return game.WaitFor<ProfilePopup>();
    }

    private static RingTossProfileBarUI Row(bool isMe)
    {
        var row = WidgetStand.Show(new RingTossProfileBarUI());
        row.Initialize(Rival, isMe);
        return row;
    }

    private static RiverRushProfileBarUI Racer(bool isMe)
    {
        var racer = WidgetStand.Show(new RiverRushProfileBarUI());
        racer.Initialize(new RiverRushUserData { IsMe = isMe, ProfileData = Rival });
        return racer;
    }
}
