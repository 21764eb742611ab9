using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tools.Soak;

/// <summary>Someone with an aim. They get about by the pointer, the back key and waiting, and fail a trial when stuck.</summary>
public sealed partial class Player(Trial trial)
{
    private const float PatienceSeconds = 60;
    private const float SecondsBetweenTries = 0.35f;

    public static LevelSet Solutions { get; } = LevelSet.Shipped();

    private TestGame Game => trial.Game;

    public void GoToMenuAndPlay()
    {
        GoToMenu();
        StartLevel();
        trial.Count("returns to the menu and into play");
    }

    public void WinLevel()
    {
        if (OpenLevel is null)
            EnterLevel();
        var level = Game.Level;
        var number = level.Board.Levels.GetLevelData().levelNumber;
        if (!level.IsGameStarted && trial.Chance(0.15f))
        {
            trial.Note($"play out level {number}");
            PlayOut(level, Solutions[number].Drags);
            if (level.IsGameSuccess)
                trial.Count("levels won by dragging");
            return;
        }

        StartLevel();
        trial.Note("win");
        trial.Count("levels won at a stroke");
        Game.Level.FinishGameSuccess();
        Game.Run(trial.OneOf(0, 0.5f, 1));
    }

    public void WinStreak()
    {
        for (var wins = trial.Random.Range(2, 8); wins > 0; wins--)
            WinLevel();
    }

    /// <summary>Leaves the countdown a moment, and lets it run out under whatever comes next.</summary>
    public void LoseLevel()
    {
        StartLevel();
        trial.Note("have a second left");
        Game.Level.SetCountdownSeconds(1, updateCountdownText: true);
        Game.Run(trial.OneOf(0, 0.9f, 2.5f));
    }

    /// <summary>Makes the drags for as long as the level takes them.</summary>
    public void PlayOut(KlotGameplaySceneController level, IEnumerable<Drag> drags)
    {
        foreach (var drag in drags.TakeWhile(_ => OpenLevel == level))
        {
            trial.Note($"drag {drag}");
            Game.Make(drag);
        }
    }

    public void Buy()
    {
        GoToMenu();
        Follow("Shop");
        Game.Run(1);
        var prices = Game.ReachableControls()
            .Select(control => control.Name)
            .Where(name => name.StartsWith('$'))
            .ToList();
        if (prices.Count > 0)
            Follow(trial.Random.Pick(prices), "Confirm");
    }

    public void LinkAccount() => LinkAccount(trial.OneOf("Google", "Facebook"));

    /// <summary>Starts afresh and signs in, which offers the old player back if that one was linked.</summary>
    public void Reinstall()
    {
        var provider = trial.OneOf("Google", "Facebook");
        LinkAccount(provider);
        trial.Note("reinstall");
        Game.Runtime.Quit();
        Game.Device.Settings.DeleteAll();
        Game.Relaunch();
        LinkAccount(provider);
    }

    /// <summary>Taps each control in turn, and gives up at the first that does not come within a few seconds.</summary>
    public void Follow(params string[] route)
    {
        foreach (var name in route)
        {
            for (var tries = 0; !TryTap(name); tries++)
            {
                if (tries == 10)
                    return;
                Game.Run(SecondsBetweenTries);
            }
        }
    }

    private void LinkAccount(string provider)
    {
        GoToMenu();

        // No button of the game leads to this popup.
        Registry.PopupController.ShowSaveProgressPopup(new SaveProgressPopupArgs());
        Follow($"Sign in with {provider}");
        Game.Run(trial.OneOf(0, 1.5f, 4, 4));
    }

    public bool TryTap(string name)
    {
        if (!Game.CanTap(name))
            return false;
        trial.Note($"tap {name}");
        Game.Tap(name);
        return true;
    }
}
