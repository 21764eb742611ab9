/*
 * Plays one trial from start to end. It starts a game, sets the audit and the stall watch on its
 * frames, and then runs weighted actions of the monkey, the player and the world until enough
 * frames have passed. The watchers and the player report trouble by throwing. The last step, back
 * to the menu and into a level, proves that the game can still be played after all that.
 */
namespace FenwaDrift.Tools.Soak;

/// <summary>One long game of random input in an unreliable world.</summary>
public static class RandomPlay
{
    public const int FramesPerGame = 10_000;

    public static void Play(Trial trial)
    {
        var (monkey, player, world) = (new Monkey(trial), new Player(trial), new World(trial));
        var audit = new PaymentAudit(trial);
        var device = Beginnings.Device(trial, trial.OneOf(10, 15, 20, 30, 60, 144));
        device.Prepare = world.ApplyOutages;
        Beginnings.Start(trial, device);
        audit.Watch();
        new StallWatch(trial).Watch();

        (Action Act, float Weight)[] actions =
        [
            .. monkey.Actions,
            (player.WinLevel, 4),
            (player.WinStreak, 0.3f),
            (player.LoseLevel, 1),
            (player.GoToMenuAndPlay, 1),
            (player.GoToMenu, 3),
            (player.Buy, 0.4f),
            (player.LinkAccount, 0.4f),
            (player.Reinstall, 0.15f),
            (world.TurnAway, 2),
            (world.SetClock, 1),
            (world.AwaitDeadline, 1),
            (world.Restart, 0.8f),
            (world.ResizeWindow, 0.3f),
            (world.ToggleOutage, 2),
            (() => audit.ExpectGift(world.GrantGift()), 0.4f),
        ];

        // Each game has its own temper, because some faults need one action over and over, or another one never.
        var tempered = actions
            .Select((each, index) => (each.Act, each.Weight * (index == 0 ? 1 : trial.OneOf(0, 0.5f, 1, 1, 3))))
            .ToArray();
        // Frames are looked at only between actions, so the last action may run past the limit.
        while (trial.Frames < FramesPerGame)
            trial.Random.Weighted(tempered)();
        player.GoToMenuAndPlay();
    }

    public static Action Weighted(this SeededRandom random, IReadOnlyList<(Action Act, float Weight)> choices)
    {
        // Takes the weights off the draw until it falls below zero. With weights 50, 8 and 5, a
        // draw of 55 leaves 5, then -3, and picks the second. A weight of 0 cannot cause the fall,
        // so it is not picked that way. The first choice also catches a remainder left by
        // rounding, and the list must not be empty.
        var left = random.Range(0, choices.Sum(choice => choice.Weight));
        return choices.FirstOrDefault(choice => (left -= choice.Weight) < 0, choices[0]).Act;
    }
}
