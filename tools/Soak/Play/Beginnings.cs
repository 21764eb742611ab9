namespace FenwaDrift.Tools.Soak;

/// <summary>The devices and the players, new and far along, that trials start from.</summary>
public static class Beginnings
{
    /// <summary>At and just before each unlock, some tutorials, the last level and the replays after it.</summary>
    private static readonly int[] Levels = [3, 8, 14, 19, 24, 25, 34, 35, 36, 59, 68, 77, 92, 130, 228, 277, 280, 700];

    public static TestDevice Device(Trial trial, int framesPerSecond)
    {
        var device = new TestDevice { FramesPerSecond = framesPerSecond };
        device.Clock.UtcNow += TimeSpan.FromSeconds(trial.Random.Range(0f, 400 * 86_400f));
        device.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Soak",
            TimeSpan.FromHours(trial.Random.Range(-11, 14)),
            "",
            ""
        );
        return device;
    }

    /// <summary>Launches the game for some player, and runs it until the menu is up.</summary>
    public static void Start(Trial trial, TestDevice device)
    {
        var game = trial.Launch(device);
        if (trial.Chance(0.08f))
        {
            trial.Note($"a new player, at {device.FramesPerSecond} frames a second");
            game.WaitForMenu();
            return;
        }

        var user = game.ReturningPlayer();
        user.CurrentLevelId = trial.Chance(0.7f) ? trial.Random.Pick(Levels) : trial.Random.Range(1, 300);
        user.GoldAmount = trial.OneOf(0, 850, 1000, 5000, 100_000);
        user.EnergyAmount = trial.OneOf(0, 1, 5, 5);
        user.NextEnergyGainTimestamp = user.LastLoginTimestamp + trial.Random.Range(0, 900);
        (user.FreezeAmount, user.HammerAmount, user.MagnetAmount) = (Stock(), Stock(), Stock());
        if (user.CurrentLevelId >= GameConstants.TOKEN_FENWA_PASS_UNLOCK_LEVEL && trial.Chance(0.7f))
            JoinSeason(trial, user);
        trial.Note(
            $"level {user.CurrentLevelId}, {user.GoldAmount} gold, {user.EnergyAmount} lives, {device.FramesPerSecond} frames a second"
        );
        UserStore.Save(user);
        game.WaitForMenu();
        JoinEvents(trial);

        int Stock() => trial.OneOf(0, 1, 2, 30);
    }

    private static void JoinSeason(Trial trial, User user)
    {
        var (badges, bank) = trial.OneOf((0, 0), (5, 0), (40, 0), (150, 0), (1000, 500));
        var season = user.JoinSeason(badges, premium: trial.Chance(0.5f));
        season.BonusBankClaimCount = bank;
        if (trial.Chance(bank > 0 ? 0.6f : 0.15f))
            season.EndTimestamp = user.LastLoginTimestamp - 86_400;
    }

    // Chance alone would hardly ever see the end of a race or of the objective track.
    private static void JoinEvents(Trial trial)
    {
        var game = trial.Game;
        if (Trial.TopScreen is not null)
            return;
        if (game.CanTap("river-rush") && trial.Chance(0.5f))
            trial.Note($"in a race, at step {game.JoinRace(trial.OneOf(0, 3, 6, 6)).CurrentStreak}");
        if (game.CanTap("ring-toss") && trial.Chance(0.5f))
        {
            var rings = trial.OneOf(1, 30, 400, 5000);
            trial.Note($"in Ring Toss, with {rings} rings");
            game.JoinRingToss();
            game.EarnRings(rings);
        }
    }
}
