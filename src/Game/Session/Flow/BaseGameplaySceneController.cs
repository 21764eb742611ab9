/*
 * Holds the state of one level and does the shared work of each stage, while a derived scene
 * decides when the stages happen. The derived class implements methods such as FinishGame and
 * ReviveGame and calls the matching Fire method, which updates state, screens and sound and raises
 * the event. InitializeVariables comes first, then FirePrepareGame, FireStartGame and
 * FireFinishGame; FireReviveGame leads from a loss back into play. FireFinishGame calls
 * CompleteGame itself, so the booking and the choice of ending follow within the same call.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The course of one level, from its preparation to the scene that follows, apart from the puzzle itself.</summary>
public abstract partial class BaseGameplaySceneController : Component
{
    private const float MusicStartFadeInDuration = 2.5f;
    private const float MusicFadeDuration = 0.5f;

    protected BaseGameplaySceneController()
    {
        ConfigGameplayController = Add(new ConfigGameplayController());
        GameResultGameplayController = Add(new GameResultGameplayController());
        GameplayUI = Add(new GameplayUI());
        // The bar receives this controller while it is still being built, so whatever a derived
        // constructor sets in its body is not there yet.
        GameplayCountdownBarUI = GameplayUI.AddTimeObject(new GameplayCountdownBarUI(this));
    }

    public event Action? OnStartNewGameplay;
    public event Action? OnPrepareGame;
    public event Action? OnStartGame;
    public event Action<bool>? OnFinishGame;
    public event Action? OnReviveGame;
    public event Action<bool>? OnCompleteGame;
    public event Action? OnGiveUp;

    public abstract InputGameplayController InputGameplayController { get; }
    public ConfigGameplayController ConfigGameplayController { get; }
    public GameResultGameplayController GameResultGameplayController { get; }
    public GameplayUI GameplayUI { get; }
    public GameplayCountdownBarUI GameplayCountdownBarUI { get; }

    /// <summary>Whether the first move was made, and a life taken for it.</summary>
    public bool IsGameStarted { get; protected set; }
    public bool IsGameFinished { get; private set; }
    public bool IsGameSuccess { get; private set; }
    public bool IsWaveFinished { get; protected set; }

    protected static UserController Users => Registry.UserController;
    protected static PopupController Popups => Registry.PopupController;

    protected FailTypes FailType { get; set; }
    protected int LevelId { get; private set; }

    /// <summary>The level that the board really shows: past the last one made, an earlier one is replayed.</summary>
    protected int LoadedLevelNo { get; set; }
    protected int LevelVersion { get; set; }
    protected int LevelDifficulty { get; private set; }

    private static AudioController Audio => Registry.AudioController;
    private static AnalyticsController Analytics => Registry.AnalyticsController;

    public int GetLevelId() => LevelId;

    public GamemodeTypes GetGamemodeType() => GamemodeTypes.Standard;

    public bool IsPreviousSceneGameplay() =>
        Registry.SceneLoadingController.GetPreviousOpenSceneName() == SceneNames.Gameplay;

    public abstract void FinishWave();

    public abstract void GiveUp();

    public abstract void RestartGame();

    public abstract void ReturnHome();

    protected abstract void PrepareGame();

    protected abstract void StartGame();

    protected abstract void FinishGame(bool isSuccess);

    protected abstract void CompleteGame(bool isSuccess);

    protected abstract void ReviveGame();

    protected static void OpenMenu() => Registry.SceneLoadingController.OpenScene(SceneNames.Menu);

    protected override void Start()
    {
        Audio.StopMusic();
        // Muting first gives RestoreSound silence to fade in from.
        Audio.SetMusicMuteStatus(true);
        RestoreSound(MusicStartFadeInDuration);
    }

    protected override void OnDestroy()
    {
        // Pages, popups and ads are reached through Registry and not owned by the scene, so a
        // handler left on them would keep this object in memory and still be called. The ad events
        // need the second call.
        UnregisterGameEvents();
        UnregisterAdvertisementEvents();
    }

    protected virtual void InitializeVariables()
    {
        // Carries the ad interval over from the save, so that a new level does not start it
        // afresh.
        _lastAdBreakInterstitialWatchTimestamp = Users.GetLastAdbreakInterstitialWatchTimestamp();
        // A saved id of 0 or less is played as level 1.
        LevelId = Math.Max(Users.GetCurrentLevelId(), 1);
        Users.SetIsLastLevelMaxAchievedLevel(Users.GetCurrentLevelId() == LevelId);
    }

    protected void FirePrepareGame(LevelCreationData level)
    {
        OnStartNewGameplay.SafeInvoke();
        // A stored value of 0 or more is kept, so a later change in the config does not reach a
        // player who has one.
        if (Users.GetMovementSpeedABStatus() < 0)
            Users.SetMovementSpeedABStatus(Registry.ConfigController.GetIntConfig(ConfigKeys.MovementSpeedAB));
        ResetLastLevelVariablesIfNecessary();
        Users.SetLastStartLevelId(LevelId);
        GameplayUI.PrepareGameplayUI(level.difficulty);
        GameplayUI.ShowGameplayUI();
        // Listeners run before LevelDifficulty and the countdown are set below, so they cannot
        // rely on either yet.
        OnPrepareGame.SafeInvoke();

        LevelDifficulty = level.difficulty;
        PrepareCountdown(level.timerDuration);
    }

    protected void FireStartGame()
    {
        var gameName = ConfigGameplayController.GameplayMiscConfig.AnalyticsName;
        Analytics.SendRetentionEvents();
        Analytics.SendPlayValueEvent();
        Analytics.SendLevelStartEvent(gameName, LevelId, LoadedLevelNo, LevelVersion);
        Analytics.SendLevelRetentionEvents(gameName, LevelId, LevelVersion);
        Registry.AnalyticsFunnelEventController.SendLevelStartFunnelEventIfAvailable(LevelId);

        // Ads are initialised before the hand-over, because that asks for the banner.
        PrepareAdvertisements();
        HandOverToPlayer();
        OnStartGame.SafeInvoke();
    }

    /// <summary>
    /// Has no guard against a second call, which would book another play, so the overriding
    /// FinishGame must check IsGameFinished. The flag is set first, so that a finish asked for by a
    /// listener on the way is turned away there.
    /// </summary>
    protected void FireFinishGame(bool isSuccess)
    {
        (IsGameFinished, IsGameSuccess) = (true, isSuccess);
        StopCountdownAndBar();
        GameplayCountdownBarUI.UpdateCountdownSecondsText();
        Audio.MuteMusicWithFadeOut(MusicFadeDuration);

        // Called directly, as no screen has opened that would lock the board by its event.
        LockInput();
        GameplayUI.HideGameplayUI();
        // From here on screens no longer lock or unlock the board. ShowEGOPopup registers the
        // events again for the offer to continue.
        UnregisterGameEvents();
        OnFinishGame.SafeInvoke(isSuccess);
        BookFinish(isSuccess);
        CompleteGame(isSuccess);
    }

    /// <summary>
    /// Clears IsGameFinished first, because HandleCountdown and FinishGame do nothing while it is
    /// set. The countdown itself is left to the caller to start.
    /// </summary>
    protected void FireReviveGame()
    {
        IsGameFinished = false;
        HandOverToPlayer();
        GameplayUI.StopShowDark();
        GameplayUI.HideDark();
        GameplayUI.ShowGameplayUI();
        Users.IncreaseLastLevelReviveWithGoldCount();
        RestoreSound(MusicFadeDuration);
        OnReviveGame.SafeInvoke();
    }

    protected void FireGiveUp() => OnGiveUp.SafeInvoke();

    private static void RestoreSound(float fadeDuration)
    {
        Audio.SetSoundGameplayMuteStatus(false);
        Audio.UnmuteMusicWithFadeIn(fadeDuration);
    }

    /// <summary>
    /// Serves both the start and a continue. At a continue the events are already registered for
    /// the offer, so they are taken off first to keep one pause click from being handled twice. The
    /// board stays locked if a screen is still up.
    /// </summary>
    private void HandOverToPlayer()
    {
        UnregisterGameEvents();
        RegisterGameEvents();
        ShowBanner();
        UnlockInput();
    }
}
