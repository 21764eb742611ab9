/*
 * Runs one attempt at the player's current level, from loading it to handing its result to the
 * finish methods. Start fills the shared registry, loads the level and then either gives way to
 * the editor or waits for the opening popups before StartGame lets the board take moves. The clock
 * stays stopped until the first drag or destroyed block, which also uses up energy and sets
 * IsGameStarted. From then on events drive the scene: the grid reports the end or the failure, and
 * the boosters freeze time or pause play.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The level scene: plays the player's current level on the puzzle board. Every attempt is a fresh one.</summary>
public sealed partial class KlotGameplaySceneController : BaseGameplaySceneController
{
    private readonly Backdrop _background;
    private readonly FollowCursorUI _cursorHand;
    private readonly KlotLevelEditorController _editor;

    public KlotGameplaySceneController()
    {
        _background = Add(new Canvas(Layers.Background)).Add(new Backdrop());
        // The order matters here: the boosters need the board's placement, and the selector can be
        // given the boosters only once they exist.
        Board = Add(new PuzzleBoard());
        Boosters = GameplayUI.AddBottomObject(new KlotGameplayBoosterUIController(Board.Placement, GameplayUI));
        Board.Selector.Boosters = Boosters;
        _cursorHand = Add(new Canvas(Layers.Toasts)).Add(new FollowCursorUI(Board.Input));
        _editor = Add(new KlotLevelEditorController(this));
    }

    public event Action? OnShowAppropriatePopupsCompleted;

    public PuzzleBoard Board { get; }
    public KlotGameplayBoosterUIController Boosters { get; }
    public override InputGameplayController InputGameplayController => Board.Input;

    /// <summary>Whether the popups before play are over, so that the board takes moves.</summary>
    public bool IsReady { get; private set; }

    public void SetCursorHandActivation(bool isActive)
    {
        if (isActive)
            _cursorHand.Activate();
        else
            _cursorHand.Deactivate();
    }

    /// <summary>Gives the scene the background colours of the makers' settings.</summary>
    public void ApplyDebugBackground() =>
        (_background.Top, _background.Bottom) = (
            KlotDebugSettings._backgroundColor1,
            KlotDebugSettings._backgroundColor2
        );

    protected override void Start()
    {
        base.Start();
        InitializeVariables();
        PrepareGame();
    }

    protected override void Update() => HandleCountdown();

    /// <summary>
    /// Quitting in the middle of an attempt counts as losing it in both events. A quit before the
    /// first move, or after a win, changes nothing here.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if (!IsGameStarted || IsGameSuccess)
            return;

        Registry.RiverRushController.SetRiverRushLostAtCurrentStreak();
        Registry.RingTossController.ResetRingTossCollectTargetAmountTier();
    }

    protected override void InitializeVariables()
    {
        // Set before the base call, so that whatever the base call reaches can already find the
        // scene in the registry.
        Registry.GameplaySceneController = this;
        base.InitializeVariables();
        SetCursorHandActivation(KlotDebugSettings.IsCursorHandEnabled);
    }

    protected override void PrepareGame()
    {
        Board.Visuals.SetScreenBorders(GameplayUI.TopBarHeight, GameplayUI.BottomBarHeight);
        // LoadLevel comes first because the version and the data read below belong to the level it
        // loads. Its result is kept as the loaded number, apart from the LevelId that was asked
        // for.
        LoadedLevelNo = Board.Levels.LoadLevel(LevelId, isInitialize: !KlotDebugSettings.isLevelEditorEnabled);
        LevelVersion = Board.Levels.GetLevelVersion();
        FirePrepareGame(Board.Levels.GetLevelData());
        (_background.Top, _background.Bottom) = GameplayUI.Skin.Sky;
        // While the editor has the scene, no popups are shown and StartGame is not called from
        // here, so IsReady stays false.
        if (_editor.TryBeginEditing())
            HideBanner();
        else
            StartRoutine(ShowAppropriatePopups());
    }

    /// <summary>
    /// Opens the board but holds the clock. IsGameStarted is left alone, since the attempt begins
    /// only in StartGameAfterFirstBlockDrag.
    /// </summary>
    protected override void StartGame()
    {
        FireStartGame();
        StopCountdown();
        IsReady = true;
    }

    protected override void OnCountdownSecondPassed(int passSeconds) =>
        Board.Placement.GameTimerChangeUpdate(passSeconds);

    protected override void RegisterGameEvents()
    {
        base.RegisterGameEvents();
        Board.GridController.OnGridLevelEnd += FinishGameSuccess;
        Board.GridController.OnGridLevelFail += FinishGameFailByReason;
        // Three events share one handler because any of them may be the first move. The handler
        // returns early once the game has started, so later drags cost nothing.
        Board.Placement.OnBlockDragStarted += StartGameAfterFirstBlockDrag;
        Board.Placement.OnBoxDragStarted += StartGameAfterFirstBlockDrag;
        Board.Placement.OnSomeBlockDestroyed += StartGameAfterFirstBlockDrag;
        Boosters.OnTimeFreeze += FreezePauseCountdown;
        Boosters.OnTimeContinue += StartCountdown;
        Boosters.OnPauseGameplayForPopup += PauseForPopup;
        Boosters.OnContinueGameplayForPopup += ContinueAfterPopup;
    }

    protected override void UnregisterGameEvents()
    {
        // Has to mirror RegisterGameEvents line for line. A handler added there and forgotten here
        // would stay attached to the board or the boosters.
        base.UnregisterGameEvents();
        Board.GridController.OnGridLevelEnd -= FinishGameSuccess;
        Board.GridController.OnGridLevelFail -= FinishGameFailByReason;
        Board.Placement.OnBlockDragStarted -= StartGameAfterFirstBlockDrag;
        Board.Placement.OnBoxDragStarted -= StartGameAfterFirstBlockDrag;
        Board.Placement.OnSomeBlockDestroyed -= StartGameAfterFirstBlockDrag;
        Boosters.OnTimeFreeze -= FreezePauseCountdown;
        Boosters.OnTimeContinue -= StartCountdown;
        Boosters.OnPauseGameplayForPopup -= PauseForPopup;
        Boosters.OnContinueGameplayForPopup -= ContinueAfterPopup;
    }

    private IEnumerator<Wait> ShowAppropriatePopups()
    {
        // Set before the calls below, since the closing callback may run before the routine
        // reaches its wait. The wait is then over as soon as it is checked.
        var isWaiting = true;

        // Each of the two calls back at once when it is not due.
        Registry.FTUEController.TryShowFTUE(
            onOpen: null,
            onClose: () => Registry.RateUsController.ShowRateUs(onClose: (_, _) => isWaiting = false)
        );
        yield return Wait.Until(() => !isWaiting);

        // Listeners hear of it before StartGame, while IsReady is still false.
        OnShowAppropriatePopupsCompleted.SafeInvoke();
        StartGame();
    }

    private void StartGameAfterFirstBlockDrag()
    {
        if (IsGameStarted)
            return;

        StartCountdown();
        GameplayCountdownBarUI.StartCountdown();
        Registry.EnergyController.ConsumeEnergyForLevelEnter();
        // Set before ActivateRetryButton, so that listeners of the OnUIUpdated event it raises
        // already see a started game.
        IsGameStarted = true;
        GameplayUI.ActivateRetryButton();
    }

    private void FreezePauseCountdown()
    {
        // A freeze can be the first move of the attempt, so the game is started before the pause.
        // The other way round, StartCountdown would set the clock going after it had been paused.
        StartGameAfterFirstBlockDrag();
        PauseCountdown();
    }

    private void PauseForPopup()
    {
        PauseTimeForGame();
        HideBanner();
    }

    private void ContinueAfterPopup()
    {
        ResumeTimeForGame();
        ShowBanner();
    }
}
