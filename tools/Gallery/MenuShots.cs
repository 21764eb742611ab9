/*
 * Lists pictures of the menu and of popups over it, each made by Shot.FromMenu from a name and an
 * action on the running game. Some actions tap through the menu as a player would, others open a
 * popup directly through its controller, and InMidGame changes the user instead.
 */
namespace FenwaDrift.Tools;

/// <summary>The menu's pages, its settings, and the gift and account popups.</summary>
public sealed class MenuShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.FromMenu("menu-home", _ => { }),
            Shot.FromMenu("menu-home-hard", game => ReopenOnDifficulty(game, 2)),
            Shot.FromMenu("menu-home-extra-hard", game => ReopenOnDifficulty(game, 3)),
            Shot.FromMenu("menu-home-side-bars", _ => { }, InMidGame),
            Shot.FromMenu("menu-leaderboard", game => game.Tap("Leaderboard")),
            Shot.FromMenu("menu-settings", game => game.Tap("Settings")),
            Shot.FromMenu("menu-settings-support", Support),
            Shot.FromMenu("menu-settings-pause", _ => Popups.ShowGameplaySettingsPopup(new(startedGame: true))),
            Shot.FromMenu("menu-gift", _ => Popups.ShowServerSupportGiftPopup(new(Gift, null))),
            Shot.FromMenu("menu-save-progress", _ => Popups.ShowSaveProgressPopup(new())),
            Shot.FromMenu(
                "menu-switch-account",
                _ => Popups.ShowSwitchAccountPopup(new("Marigold", "", 128, null, null))
            ),
            Shot.FromMenu("menu-nickname", _ => Popups.AddPopupToQueue(new NicknamePopupArgs())),
            Shot.FromMenu("menu-value-overlay", ValueOverlay) with
            {
                Settle = 0.45f,
            },
        ];

    /// <summary>
    /// Looked up at each use, so after a restart it gives the controller that Registry holds then.
    /// </summary>
    private static PopupController Popups => Registry.PopupController;

    /// <summary>
    /// The reward is filled in, not assigned: the nested braces set goldAmount on the object that
    /// the DTO already holds.
    /// </summary>
    private static ServerSupportGiftDataDTO Gift =>
        new()
        {
            serverSupportGiftTitle = "Thank you!",
            serverSupportGiftMessage = "Your report helped us to fix a stuck block. Please take this with our thanks.",
            serverSupportGiftReward = { goldAmount = 500 },
        };

    private static void ValueOverlay(TestGame game) =>
        game
            .Scene.Add(new InformationOverlayController())
            .ShowOverlay(820, 940, InformationTextTypes.Success, 200, true);

    private static void InMidGame(User user)
    {
        (user.CurrentLevelId, user.GoldAmount) = (136, 2480);
        user.JoinSeason(badges: 14);
    }

    private static void Support(TestGame game)
    {
        game.Tap("Settings");
        game.Tap("Support");
    }

    private static void ReopenOnDifficulty(TestGame game, int difficulty)
    {
        var levels = Registry.KlotLevelController!;
        // Takes the lowest level from 1 to 100 with this difficulty, and throws if there is none.
        var level = Enumerable.Range(1, 100).First(number => levels.GetLevelData(number).difficulty == difficulty);
        Registry.UserController.SetCurrentLevelId(level);
        // The restart comes after the level is set, so that the menu opens for that level. A popup
        // left active afterwards would cover the menu, so it is closed next.
        game.Restart();
        Popups.CloseActivePopupImmediate();
    }
}
