using System.Text.Json;
using FenwaDrift.StandIns;
using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tools.Soak;

/// <summary>Short games on damaged input, which comes in by the way that the real thing does.</summary>
public static class MutantTrials
{
    /// <summary>The slowest rate at which game time still keeps up, and so the most play for each frame.</summary>
    private const int FramesPerSecond = 10;

    /// <summary>A shipped level, mutated and sent as a remote fix, is played by its old solution and then at random.</summary>
    public static void Level(Trial trial)
    {
        var (level, drags) = Player.Solutions[trial.Random.Range(1, LevelSet.Count + 1)];
        var (text, isSpoiled) = Mutant(trial, level);
        var game = trial.Launch(Beginnings.Device(trial, FramesPerSecond));
        File.WriteAllText(
            Path.Combine(game.Device.DataFolder, LocalRemoteConfig.FileName),
            JsonSerializer.Serialize(
                new Dictionary<string, string> { [LevelConfigKeys.FixLevels] = $"{{\"levelFixList\":[{text}]}}" }
            )
        );
        var user = game.ReturningPlayer();
        (user.CurrentLevelId, user.IsGameRated) = (level.levelNumber, true);
        UserStore.Save(user);
        game.WaitForMenu();
        game.WaitForSinks();
        new StallWatch(trial).Watch();

        var (player, monkey) = (new Player(trial), new Monkey(trial));
        var scene = player.EnterLevel();
        var isRefused = game.Log.Exists(entry => entry.Severity == LogSeverity.Error);
        trial.Count(isRefused ? "levels refused" : "levels accepted");
        if (isSpoiled && RecordJson.Write(scene.Board.Levels.GetLevelData()) != RecordJson.Write(level))
            throw new SoakException("A level that no player can win was played in place of the shipped one.");
        player.PlayOut(scene, drags.Take(trial.OneOf(2, 5, drags.Count)));
        for (var moves = 0; moves < 6; moves++)
        {
            if (trial.Chance(0.3f))
                player.TryTap(trial.OneOf("hammer", "magnet", "freeze"));
            monkey.MoveBlock();
        }
        player.GoToMenu();
    }

    /// <summary>The record that some play left is mutated between two runs, in the store or in its files.</summary>
    public static void Record(Trial trial)
    {
        var device = Beginnings.Device(trial, FramesPerSecond);
        var isOnDisk = trial.Chance(0.5f);
        if (isOnDisk)
            device.Settings = new FileSettingsStore(device.DataFolder);
        Beginnings.Start(trial, device);
        var (game, player) = (trial.Game, new Player(trial));
        game.Runtime.Quit();
        var isRecordKept = isOnDisk ? new SettingsFaults(trial).Damage(device) : DamageRecord(trial, device.Settings);
        game.Relaunch(trial.OneOf(TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromDays(8), TimeSpan.FromDays(32)));

        player.GoToMenu();
        if (isRecordKept && Registry.UserController.IsFirstOpening)
            throw new SoakException("A copy of the record could still be read, and yet a new player started.");
        player.TryTap(trial.OneOf("ring-toss", "river-rush", "pass-bar", nameof(ProfileBarUI)));
        new Monkey(trial).Act(8);
        trial.OneOf(player.WinLevel, player.WinLevel, player.LoseLevel)();
        player.GoToMenu();
    }

    /// <summary>Damages the record in the store. Its spare copy is left, so the player is always kept.</summary>
    private static bool DamageRecord(Trial trial, ISettingsStore settings)
    {
        var text = new JsonMutator(trial).Mutate(settings.GetString(UserStore.RecordKey));
        trial.Count(RecordJson.TryRead<User>(text, out _) ? "records read" : "records refused");
        settings.SetString(UserStore.RecordKey, text);
        return true;
    }

    /// <summary>Answers are mutated before the server seals them, so that the game takes them for authentic.</summary>
    public static void Answers(Trial trial)
    {
        var (player, world, mutator) = (new Player(trial), new World(trial), new JsonMutator(trial));
        Beginnings.Start(trial, Beginnings.Device(trial, FramesPerSecond));
        var game = trial.Game;
        world.GrantGift();
        game.Device.Prepare = runtime => runtime.Services.Get<LocalGameServer>().Rewrite = Rewrite;
        game.Relaunch(trial.OneOf(TimeSpan.Zero, TimeSpan.FromDays(32)));

        player.GoToMenu();
        trial.OneOf(player.LinkAccount, SwitchAccount, ClaimGift, player.Buy, player.WinLevel)();
        new Monkey(trial).Act(8);
        player.GoToMenuAndPlay();

        string Rewrite(string json)
        {
            if (trial.Chance(0.5f))
                return json;
            trial.Count("mutated answers");
            return mutator.Mutate(json);
        }

        void ClaimGift() => player.Follow("Settings", "Support", "Claim");

        void SwitchAccount()
        {
            player.Reinstall();
            player.Follow("Switch");
        }
    }

    /// <summary>Most mutants fail validation and never become a board, so most trials look on for one that passes.</summary>
    private static (string Text, bool IsSpoiled) Mutant(Trial trial, LevelCreationData level)
    {
        var mustPass = trial.Chance(0.7f);
        if (!mustPass && trial.Chance(0.5f))
            return (RecordJson.Write(new LevelFaults(trial).Spoil(level)), true);
        while (true)
        {
            trial.Note($"take level {level.levelNumber} as it ships");
            var text = new JsonMutator(trial).Mutate(RecordJson.Write(level));
            if (
                !mustPass
                || RecordJson.TryRead(text, out LevelCreationData? mutant) && LevelValidator.FindProblem(mutant) is null
            )
                return (text, false);
        }
    }
}
