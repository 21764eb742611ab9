namespace FenwaDrift.Tests.Events;

/// <summary>What the tests of Ring Toss share.</summary>
internal static class RingTossPlay
{
    public static RingTossController RingToss => Registry.RingTossController;

    /// <summary>Gold and boosters, which unlike lives change only when something pays them.</summary>
    public static (int Gold, int Freeze, int Hammer, int Magnet) Purse =>
        (
            Registry.UserController.GetGold(),
            Registry.KlotBoosterController.GetBoosterCount(BoosterTypes.Freeze),
            Registry.KlotBoosterController.GetBoosterCount(BoosterTypes.Hammer),
            Registry.KlotBoosterController.GetBoosterCount(BoosterTypes.Magnet)
        );

    /// <summary>The menu of a player who has Ring Toss, and neither the pass nor River Rush yet.</summary>
    public static TestGame StartUnlocked(TestDevice? device = null) =>
        TestGame.Start(user => user.CurrentLevelId = 20, device);

    public static TestGame StartJoined(TestDevice? device = null)
    {
        var game = StartUnlocked(device);
        game.JoinRingToss();
        return game;
    }

    extension(TestGame game)
    {
        public MenuRingTossBarUI RingTossBar => game.WaitFor<MenuRingTossBarUI>();

        /// <summary>Opens the progress page, watches it catch up, and takes whatever it shows on the way out.</summary>
        public void VisitProgressPage()
        {
            game.Tap("ring-toss");
            game.WaitFor<RingTossProgressPage>();
            game.Run(1);
            game.Tap("close");
            game.ClaimPopups();
        }

        public void ClaimPopups()
        {
            while (Registry.PopupController.GetCurrentActivePopup() is { } popup)
            {
                game.Tap("Claim");
                game.WaitUntil(() => popup.IsDestroyed);
            }
        }
    }
}
