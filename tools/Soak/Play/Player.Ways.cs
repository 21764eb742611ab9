namespace FenwaDrift.Tools.Soak;

// Finding the way to the menu, and from there into a level.
public sealed partial class Player
{
    /// <summary>The controls that lead on or out, the likeliest first.</summary>
    private static readonly string[] Exits = ["Quit", "close", "back", "claim", "Cancel", "continue", "Home"];

    private bool IsSceneUncovered =>
        Trial.IsPlayerLoaded && trial.Place == Game.Scene.Name && !Registry.SceneLoadingController.IsSwitching;

    private bool IsAtMenu =>
        IsSceneUncovered && Game.Find<MenuSceneController>() is { IsLocked: false } && Game.CanTap("Play");

    /// <summary>The level, while it takes moves.</summary>
    private KlotGameplaySceneController? OpenLevel =>
        IsSceneUncovered
        && Game.Find<KlotGameplaySceneController>() is { IsReady: true, IsGameFinished: false } level
        && level.Board.Input.IsInputDetectionActive
            ? level
            : null;

    public void GoToMenu() => Persist("get back to the menu", () => IsAtMenu, () => TryTap("pause") || TryExit());

    public KlotGameplaySceneController EnterLevel()
    {
        Persist("enter a level", () => OpenLevel is not null, () => TryPlay() || TryExit());
        return Game.Level;
    }

    /// <summary>Enters a level if need be, and touches blocks until its countdown has begun.</summary>
    private void StartLevel() =>
        Persist(
            "make a move",
            () => OpenLevel is { IsGameStarted: true },
            () => TryTouchBlock() || TryPlay() || TryExit()
        );

    private void Persist(string aim, Func<bool> isThere, Func<bool> tryStep)
    {
        trial.Note($"set out to {aim}");
        for (var waited = 0f; !isThere(); waited += SecondsBetweenTries)
        {
            if (waited > PatienceSeconds)
            {
                var controls = string.Join(", ", Game.ReachableControls().Select(control => control.Name));
                throw new SoakException($"Stuck at {trial.Place}: no way to {aim}. In reach: {controls}.");
            }

            // A screen with none of the usual exits has one of its own.
            if (!tryStep() && !IsSceneUncovered)
                TryAnything();
            Game.Run(SecondsBetweenTries);
        }
    }

    // The season's popups show what it paid only to a player who goes on instead of closing them.
    private bool TryExit() => trial.Chance(0.3f) && TryTap("Go") || Exits.Any(TryTap);

    private bool TryPlay()
    {
        if (!IsAtMenu)
            return false;
        var lives = Registry.EnergyController;
        if (lives.IsEnergyAmountEnoughForLevel())
            return TryTap("Play");

        // Until the server has told the time, the game must believe a clock that was set back.
        var wait = TimeSpan.FromSeconds(
            Registry.TimeController.IsServerDeltaTimestampSet
                ? lives.EnergyUnitFillSeconds
                : lives.GetRemainingSecondsToGainNextEnergy()
        );
        trial.Note($"wait {wait} for a life");
        Game.LeaveFor(wait);
        Game.Run(1);
        return true;
    }

    private bool TryTouchBlock()
    {
        if (OpenLevel?.Board.GridController.Grid.GetBlockLookupDict().Values.ToList() is not [_, ..] blocks)
            return false;
        var cell = trial.Random.Pick(blocks)[0];
        trial.Note($"touch {cell}");
        Game.TapCell(cell);
        return true;
    }

    private void TryAnything()
    {
        var controls = Game.ReachableControls().ToList();
        if (controls.Count == 0 || trial.Chance(0.2f))
        {
            Game.Press(Key.Escape);
            return;
        }

        var (name, spot) = trial.Random.Pick(controls);
        trial.Note($"try {name}");
        Game.TapAt(spot);
    }
}
