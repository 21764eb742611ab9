/*
 * Drives the support gift, save progress and nickname popups through a running TestGame, tapping
 * and pasting as a player would and then comparing the screen with the stored data. The gift tests
 * begin in StartWithGift, which leaves the gift popup open. Switching Server.IsDown on and off
 * gives a failed try followed by a good one. Claims are answered with a delay, so the tests wait
 * or run the game before they check the outcome.
 */
namespace FenwaDrift.Tests.Ui;

public class AccountPopupTests
{
    private static GoldBarUI GoldBar => Registry.MenuSceneController!.GetGoldBarUI();

    [Fact]
    public void AGiftIsAnnouncedAndClaimedAfterAFailedTry()
    {
        using var game = StartWithGift(250);
        var alert = game.Scene.Descendants<Element>().Single(element => element.Name == "gift-alert");
        Assert.True(alert.Active);
        // The title holds "{0}" on purpose: text from the server has to appear as it is, not be
        // treated as a format string.
        Assert.Superset(new HashSet<string> { "{0} Sorry", "For the trouble", "250" }, game.Texts.ToHashSet());

        game.Server.IsDown = true;
        game.Tap("Claim");
        game.WaitUntil(() => game.CanTap("Claim"));
        Registry.CurrencyDataController.EarnGold(5, "test");
        // The player starts with 1000 gold, so 5 more gives 1005. Seeing it at once proves that
        // the failed claim left the bar unfrozen.
        Assert.Equal((1005, false), (GoldBar.ShownAmount, GoldBar.IsFrozen));

        game.Server.IsDown = false;
        game.Tap("Claim");
        game.WaitUntil(() => game.Find<ServerSupportGiftPopup>() is null);
        // The gift is already booked, 1005 + 250 = 1255, while the bar still shows the old amount;
        // it catches up during the run below.
        Assert.Equal((1005, 1255), (GoldBar.ShownAmount, game.User.GoldAmount));
        game.Run(3);
        Assert.Equal((1255, false, false), (GoldBar.ShownAmount, GoldBar.IsFrozen, alert.Active));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void AClaimAnsweredAfterClosingLeavesTheNextPopupAlone()
    {
        using var game = StartWithGift(0);
        var popup = game.WaitFor<ServerSupportGiftPopup>();
        Assert.DoesNotContain(RewardArt.Gold, popup.Pictures());

        game.Tap("Claim");
        // Closing right after the tap leaves the claim unanswered, so its reply arrives while the
        // settings popup is open and must not close that one.
        popup.OnCloseButtonClicked();
        Registry.PopupController.ShowMenuSettingsPopup(new());
        game.Run(1);

        Assert.False(Registry.ServerSupportController.IsAnyServerSupportGiftExist());
        Assert.NotNull(game.Find<MenuSettingsPopup>());
        Assert.False(GoldBar.IsFrozen);
    }

    [Theory]
    [InlineData("Google")]
    [InlineData("Facebook")]
    public void SavingProgressSendsEverythingQueuedBeforeItLinks(string provider)
    {
        using var game = TestGame.Start().WaitForSignIn();
        game.WaitUntil(() => Registry.FacebookController.IsInitialized);
        var sync = Registry.ServerSyncController;
        // Drops whatever the start of the game queued, so that the recorded steps come from the
        // two kinds triggered below.
        sync.ClearAllServerSyncTypes();
        sync.TriggerServerSyncType(ServerSyncTypes.Resources);
        sync.TriggerServerSyncType(ServerSyncTypes.LevelEnd);
        List<string> steps = [];
        sync.OnServerSyncSuccess += kind => steps.Add($"{kind}");
        Registry.PopupController.ShowSaveProgressPopup(new(() => steps.Add("saved")));

        game.Server.IsDown = true;
        game.Tap($"Sign in with {provider}");
        Assert.Contains("No Connection!", game.Texts);

        game.Server.IsDown = false;
        game.Tap($"Sign in with {provider}");
        Assert.False(game.CanTap($"Sign in with {provider}"));
        game.Tap($"Logout From {provider}");

        // LevelEnd goes out before Resources although it was queued second, and "saved" is
        // reported after the syncs.
        Assert.Equal(["Everything", "LevelEnd", "Resources", "saved"], steps);
        game.WaitUntil(() => game.CanTap($"Sign in with {provider}"), 5);
    }

    /// <summary>
    /// "ab " has three characters but is refused as too short, so the trailing space does not
    /// count, while the inner space in "a bcd" is an invalid character. "Player" with three digits
    /// passes; with five or eight it is refused.
    /// </summary>
    [Theory]
    [InlineData("", "Nickname cannot be empty!")]
    [InlineData("Player12345", "Invalid nickname!")]
    [InlineData("Player12345678", "Invalid nickname!")]
    [InlineData("ab ", "At least 3 character needed!")]
    [InlineData("a bcd", "Invalid character!")]
    [InlineData("Player123", null)]
    public void ANicknameIsStoredOnlyWhenItIsAcceptable(string pasted, string? refusal)
    {
        using var game = TestGame.Start(user => user.Nickname = "Before");
        Registry.PopupController.AddPopupToQueue(new NicknamePopupArgs());
        game.Tap("nickname");
        Service<IClipboard>().Text = pasted;
        game.Press(Key.Control, Key.V);

        game.Tap("Done");

        Assert.Equal(refusal is null ? pasted : "Before", game.StoredUser.Nickname);
        Assert.Equal(refusal is not null, Registry.PopupController.IsPopupActive());
        // SingleOrDefault gives null when no message is shown, which matches the null refusal of
        // the accepted name, and throws if two messages are up.
        Assert.Equal(refusal, Registry.InformationTextController.FindChild<Canvas>()!.Captions().SingleOrDefault());
    }

    /// <summary>
    /// The order matters: the user id is read after sign-in, and the gift must be on the server
    /// before the client asks for it. The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame StartWithGift(int gold)
    {
        var game = TestGame.Start().WaitForSignIn();
        game.Server.Store.GrantGift(Registry.UserController.GetUserId(), "{0} Sorry", "For the trouble", gold);
        game.Ask<ReturnCodes>(Registry.ServerSupportController.SendGetServerSupportGiftsRequest);
        game.Tap("Settings");
        game.Tap("Support");
        return game;
    }
}
