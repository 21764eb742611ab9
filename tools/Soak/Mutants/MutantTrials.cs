using System.Text.Json;
using System.Text.Json.Nodes;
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
        if (isOnDisk)
        {
            DamageFiles(trial, device);
        }
        else
        {
            var text = new JsonMutator(trial).Mutate(device.Settings.GetString(UserStore.RecordKey));
            trial.Count(RecordJson.TryRead<User>(text, out _) ? "records read" : "records refused");
            device.Settings.SetString(UserStore.RecordKey, text);
        }
        game.Relaunch(trial.OneOf(TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromDays(8), TimeSpan.FromDays(32)));

        player.GoToMenu();
        player.TryTap(trial.OneOf("ring-toss", "river-rush", "pass-bar", nameof(ProfileBarUI)));
        new Monkey(trial).Act(8);
        trial.OneOf(player.WinLevel, player.WinLevel, player.LoseLevel)();
        player.GoToMenu();
    }

    /// <summary>Closes the files, damages the record, its spare copy, the file around them and the copy before it.</summary>
    private static void DamageFiles(Trial trial, TestDevice device)
    {
        var mutator = new JsonMutator(trial);
        ((IDisposable)device.Settings).Dispose();
        var file = Path.Combine(device.DataFolder, "settings.json");
        foreach (var path in trial.Chance(0.3f) ? [file, file + ".bak"] : new[] { file })
        {
            if (!File.Exists(path))
                continue;
            var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            if (values[UserStore.RecordKey]?.GetValue<string>() is { } record && trial.Chance(0.7f))
            {
                trial.Note($"damage the record in {Path.GetFileName(path)}");
                var text = mutator.Mutate(record);
                trial.Count(RecordJson.TryRead<User>(text, out _) ? "records read" : "records refused");
                values[UserStore.RecordKey] = text;
                if (trial.Chance(0.5f))
                    values[UserStore.LastGoodKey] = trial.Chance(0.5f) ? text : mutator.Mutate(record);
            }
            var damaged = values.ToJsonString();
            if (trial.Chance(0.5f))
            {
                trial.Note($"damage {Path.GetFileName(path)} around the record");
                damaged = mutator.Mutate(damaged);
                trial.Count("files damaged");
            }
            File.WriteAllText(path, damaged);
        }
        device.Settings = new FileSettingsStore(device.DataFolder);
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
