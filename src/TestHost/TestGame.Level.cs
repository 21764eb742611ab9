namespace FenwaDrift.TestHost;

// Playing a level from its start to the scene that follows.
public sealed partial class TestGame
{
    /// <summary>The level that is being played.</summary>
    public KlotGameplaySceneController Level =>
        Find<KlotGameplaySceneController>()
        ?? throw new InvalidOperationException($"There is no level in {Scene.Name}.");

    /// <summary>Starts the game and enters a level, ready for the first move.</summary>
    public static TestGame StartInLevel(int levelId, Action<User>? arrange = null, TestDevice? device = null)
    {
        var game = Start((user => user.CurrentLevelId = levelId) + arrange, device);
        game.EnterLevel();
        return game;
    }

    /// <summary>Opens the player's current level from wherever the game is, and runs until it takes moves.</summary>
    public KlotGameplaySceneController EnterLevel()
    {
        OpenLevelScene();
        return WaitForLevel();
    }

    /// <summary>Starts the current level two wins into both live events, so that there is something to lose.</summary>
    public void EnterLevelWithStreaks()
    {
        JoinRace(steps: 2);
        Registry.RingTossController.ResetRingTossData();
        Registry.RingTossController.SetIsRingTossStarted(true);
        Registry.RingTossController.SetRingTossCollectTargetAmountTier(2);
        EnterLevel();
        MakeFirstMove();
    }

    /// <summary>Opens the player's current level, and leaves its tutorial card open if it has one.</summary>
    public void OpenLevelScene()
    {
        Registry.SceneLoadingController.OpenScene(SceneNames.Gameplay);
        WaitForSwitchTo(SceneNames.Gameplay);
    }

    /// <summary>Runs until the level on its way takes moves, passing its tutorial card and the rating prompt.</summary>
    public KlotGameplaySceneController WaitForLevel()
    {
        WaitForSwitchTo(SceneNames.Gameplay);
        if (Find<InGameFTUEDimPopup>() is not null)
            Tap("Continue");
        if (Find<RateUsPopup>() is not null)
            Tap("close");

        var level = Level;
        WaitUntil(() => level.IsReady);
        return level;
    }

    /// <summary>Touches a block, which takes the life and starts the clock. One that stands at its exit leaves.</summary>
    public void MakeFirstMove()
    {
        if (Level.IsGameStarted)
            return;

        var block = Board.Placement.Blocks.First(block =>
            block.CanBeDragged && block.GetKlotAbstractBlock().IsBlockMoveable()
        );
        TapCell(Board.Placement.GetBlockLocs(block.GetKlotAbstractBlock())![0]);
        WaitUntil(() => Level.IsGameStarted, withinSeconds: 1);
    }

    /// <summary>Wins without playing the board out, and runs until the success page is open.</summary>
    public LevelSuccessPage WinLevel()
    {
        MakeFirstMove();
        Level.FinishGameSuccess();
        return WaitFor<LevelSuccessPage>();
    }

    /// <summary>Takes the plain reward, and runs until the page is gone: to the next scene, or to River Rush's page.</summary>
    public void ClaimWin()
    {
        var page = WaitFor<LevelSuccessPage>();
        Tap("claim");
        WaitUntil(() => page.IsDestroyed && !Registry.SceneLoadingController.IsSwitching);
    }

    /// <summary>Runs the clock out, and with that opens the continue offer.</summary>
    public LevelEGOPopup LoseLevel()
    {
        MakeFirstMove();
        Level.SetCountdownSeconds(0, updateCountdownText: true);
        Level.FireCountdownFinishGame();
        return WaitFor<LevelEGOPopup>();
    }

    /// <summary>Closes the continue offer through all its warnings. The fail page follows, or first River Rush's page.</summary>
    public void GiveUp()
    {
        var offer = WaitFor<LevelEGOPopup>();
        while (!offer.IsDestroyed)
            Tap("close");
    }

    /// <summary>Leaves the fail page by its cross; from anywhere else in a level, simply opens the menu.</summary>
    public void ReturnToMenu()
    {
        if (Find<LevelFailPage>() is not null)
            Tap("close");
        else if (Scene.Name != SceneNames.Menu)
            Registry.SceneLoadingController.OpenScene(SceneNames.Menu);
        WaitForMenu();
    }
}
