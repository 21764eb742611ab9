/*
 * Stages the ring toss event for the gallery. InEvent gives its shots a common past: a user at
 * level 22 joins the event, the clock moves on thirty hours and two ring gains follow, before the
 * shot's own action runs. The start shot skips that past and just taps the entry in the menu.
 */
namespace FenwaDrift.Tools;

/// <summary>Ring Toss from its menu bar to its result.</summary>
public sealed class RingTossShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            InEvent("menu-rings", ReturnWithRings) with
            {
                Settle = 0.4f,
            },
            InEvent("menu-finished", game => game.FinishRingTossAtRank(2)) with
            {
                Settle = 1.2f,
            },
            Shot.FromMenu("ring-toss-start", game => game.Tap("ring-toss"), Unlock),
            InEvent("progress", game => OpenWith(game, 250)),
            InEvent("progress-pinned", ScrollToTop),
            InEvent("progress-tooltip", game => OpenWith(game, 5200, then: "tier-0")),
            InEvent("progress-chest", game => OpenWith(game, 12_200, then: "chest")),
            InEvent("objectives", game => OpenWith(game, 250, then: "objectives")),
            InEvent("objectives-last", game => OpenWith(game, 9000, then: "objectives")),
            InEvent("result-chest", game => OpenResult(game, 2)) with
            {
                Settle = 5,
            },
            InEvent("result-booster", game => OpenResult(game, 5)),
            InEvent("result-nothing", game => OpenResult(game, 23)),
        ];

    private static void Unlock(User user) => user.CurrentLevelId = 22;

    private static Shot InEvent(string name, Action<TestGame> play) =>
        Shot.FromMenu(
            $"ring-toss-{name}",
            game =>
            {
                game.JoinRingToss();
                game.Clock.Advance(TimeSpan.FromHours(30));
                game.EarnRings(1);
                game.EarnRings(2);
                // Rings earned here come on top of the 1 and 2 above, so OpenWith with 250 makes
                // 253 in all.
                play(game);
            },
            Unlock
        );

    private static void ReturnWithRings(TestGame game)
    {
        Registry.SceneLoadingController.OpenScene(SceneNames.Menu);
        // OpenScene alone is not enough: the wait holds the shot until the collect item exists,
        // and its short settle of 0.4 then catches it early.
        game.WaitFor<RingTossMenuCollectObjectiveItemUI>();
    }

    private static void OpenWith(TestGame game, int rings, string? then = null)
    {
        game.EarnRings(rings);
        game.Tap("ring-toss");
        game.Run(24);
        // The target lies on the event screen, so it is tapped only after that has been opened and
        // run; null leaves the screen untouched.
        if (then is not null)
            game.Tap(then);
    }

    private static void ScrollToTop(TestGame game)
    {
        OpenWith(game, 9);
        game.WaitFor<RingTossLeaderboardList>().JumpTo(0);
    }

    private static void OpenResult(TestGame game, int rank)
    {
        // The event must be finished before the tap, so that the tap leads to the result.
        game.FinishRingTossAtRank(rank);
        game.Tap("ring-toss");
    }
}
