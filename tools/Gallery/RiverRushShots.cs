/*
 * Stages the river rush race for the gallery. Show starts a new game at the race for each shot,
 * runs the shot's action and sets its settle time. Most actions first join the race with a number
 * of steps, then open its page through the controller or by a tap in the menu.
 */
namespace FenwaDrift.Tools;

/// <summary>A race from its invitation to its prize, and a lost one.</summary>
public sealed class RiverRushShots : IGallerySection
{
    private static RiverRushController RiverRush => Registry.RiverRushController;

    public IEnumerable<Shot> Shots =>
        [
            Show("invitation", 0.8f, game => game.Tap("river-rush")),
            Show("finding-players", 2.2f, FindPlayers),
            Show("start", 2.5f, game => OpenRiver(game, 0, displayProgress: false)),
            Show("jump", 2.75f, game => OpenRiver(game, 3, displayProgress: true)),
            Show("tall-window", 2.75f, game => OpenRiver(game, 3, displayProgress: true, (400, 1280))),
            Show("finish", 6, game => OpenRiver(game, 7, displayProgress: true)),
            Show("fall", 0.65f, Fall),
            Show("prize", 1.4f, Win),
            Show("wait", 0.8f, WaitAfterLoss),
            Show("menu-bar", 1.2f, ReturnToMenu),
        ];

    private static Shot Show(string name, float settle, Action<TestGame> play) =>
        new(
            $"river-rush-{name}",
            device =>
            {
                var game = TestGame.StartAtRiverRush(device);
                play(game);
                return game;
            }
        )
        {
            Settle = settle,
        };

    private static void FindPlayers(TestGame game)
    {
        game.Tap("river-rush");
        game.Tap("Start");
    }

    private static void OpenRiver(TestGame game, int steps, bool displayProgress, (int, int)? window = null)
    {
        // The pattern fails on null, so without a window the display keeps its size. A resize
        // comes before the page opens, which lets the page be laid out for the new size.
        if (window is var (width, height))
            game.Runtime.Display.Resize(width, height);
        game.JoinRace(steps);
        RiverRush.ShowRiverRushPage(displayProgress, null);
    }

    private static void Fall(TestGame game)
    {
        game.JoinRace(1);
        // The loss is recorded between joining and showing the page, so the page opens on a race
        // already lost.
        RiverRush.SetRiverRushLostAtCurrentStreak();
        RiverRush.ShowRiverRushPage(displayProgress: true, null);
    }

    private static void Win(TestGame game)
    {
        // Seven steps is also what the finish shot uses; the two taps on continue go on from there
        // to the prize.
        OpenRiver(game, 7, displayProgress: true);
        game.Tap("continue");
        game.Tap("continue");
    }

    private static void WaitAfterLoss(TestGame game)
    {
        game.JoinRace();
        RiverRush.SetRiverRushLostAtCurrentStreak();
        // Here the lost race is entered by the menu button, not by ShowRiverRushPage as in Fall.
        game.Tap("river-rush");
    }

    private static void ReturnToMenu(TestGame game)
    {
        game.JoinRace(3);
        game.Restart();
    }
}
