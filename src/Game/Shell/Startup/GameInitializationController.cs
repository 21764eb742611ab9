/*
 * Runs the start-up sequence. InitializeGame records the version, loads configuration and user,
 * and a frame later PrepareGameInitialization enters the privacy gates, which lead back to
 * InitializeControllersWaitingForATTCheckFlow. From there three strands run side by side:
 * Firebase, the silent sign-in that waits for it, and the menu. The first two repeat after failure
 * with growing delays taken from their own fail counters, while the menu waits for neither to
 * succeed.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Brings the game's services up in order and opens the menu, which waits for none that need the network.</summary>
public sealed partial class GameInitializationController : Component
{
    public const string LastUpdateVersionKey = "LastUpdateVersion";
    public const string LastUpdateTimestampKey = "LastUpdateTimestamp";

    private const float MenuDelay = 1;
    private const float RemoteConfigPatience = 3;
    private const float RemoteConfigPollInterval = 0.1f;
    private const string UnsavedNotice = "Your progress cannot be saved!";

    /// <summary>
    /// The value of FailingStreaks at the last notice. It is static, so it outlasts this component.
    /// </summary>
    private static readonly StageLocal<int> s_toldStreaks = new();

    private readonly OrvexLogController _logController = new(OrvexLogLevels.Log, nameof(GameInitializationController));
    /// <summary>
    /// Failures in a row; a success sets it back to zero.
    /// </summary>
    private int _initializeFirebaseFailCount;
    private int _startSilentUserAuthFlowFailCount;

    public void InitializeGame()
    {
        Registry.SupportLogController.Log(new string('-', 80), GetType());
        RecordVersionChange();
        Registry.ConfigController.Init();
        Registry.UserController.InitUser(() => After(Wait.NextFrame, PrepareGameInitialization));
    }

    /// <summary>The rest of the sequence, after the privacy gates.</summary>
    public void InitializeControllersWaitingForATTCheckFlow()
    {
        Registry.FacebookController.StartInitializeFacebook();
        Registry.AppsFlyerController.StartInitializeAppsFlyer();
        Registry.AdvertisementController.StartInitializeAdvertisement();
        Registry.NotificationController.RegisterNotification();
        InitializeFirebase();
        // Can start before Firebase is up, because the routine itself waits for IsInitialized.
        StartSilentUserAuthFlow();
        StartRoutine(OpenMenuWhenReady());
    }

    /// <summary>Starts the authentication service, trying again without limit.</summary>
    public void InitializeFirebase() =>
        After(
            RetryDelay(_initializeFirebaseFailCount),
            () => Registry.FirebaseController.InitializeFirebase(OnInitializeFirebase)
        );

    /// <summary>Signs the device account in once that is possible, trying again without limit.</summary>
    public void StartSilentUserAuthFlow() => StartRoutine(SignInWhenPossible());

    public void OpenAppropriateGameScene() =>
        Registry.SceneLoadingController.OpenScene(SceneNames.Menu, openWithFadeAnim: true);

    /// <summary>
    /// Gives 0, 1, 1, 2, 3, 4, 6, 9 seconds for 0 to 7 failures. Zero is handled apart because the
    /// Fibonacci helper would return 1 for it and delay the first attempt.
    /// </summary>
    private static Wait RetryDelay(int failCount) =>
        Wait.Seconds(failCount == 0 ? 0 : CommonUtil.CalculateFibonacciWithAddValue(failCount, 1));

    private static void RecordVersionChange()
    {
        var version = Service<LaunchOptions>().AppVersion;
        // Launching the same version again leaves the timestamp alone, so it marks the first
        // launch after a version change, not the latest launch.
        if (Stage.Settings.GetString(LastUpdateVersionKey) == version)
            return;
        Stage.Settings.SetString(LastUpdateVersionKey, version);
        Stage.Settings.SetInt(LastUpdateTimestampKey, Registry.TimeController.GetClientUTCTimestampInSeconds());
    }

    private void PrepareGameInitialization()
    {
        Registry.NetworkController.Init();
        Registry.EnergyController.Initialize();
        // Comes last because the gates end in SignInWhenPossible, which polls the
        // NetworkController set up above.
        StartATTCheckFlow();
    }

    private void OnInitializeFirebase(bool isSuccess)
    {
        // The answer may come after this component is gone; stopping here also ends the chain of
        // retries.
        if (!this.IsAlive())
            return;
        // Updated before InitializeFirebase is called again, since that call reads the counter for
        // its delay.
        _initializeFirebaseFailCount = isSuccess ? 0 : _initializeFirebaseFailCount + 1;
        if (!isSuccess)
        {
            InitializeFirebase();
            return;
        }
        Registry.AnalyticsController.SendFirebaseInitializedEvent();
        // Remote configuration is requested only now, so while Firebase keeps failing, a first
        // opening uses up its whole patience in OpenMenuWhenReady.
        Registry.ConfigController.InitRemoteConfig();
    }

    private IEnumerator<Wait> SignInWhenPossible()
    {
        // Each retry passes through these waits again, so being offline costs no failed attempts.
        // The delay is added after both conditions are met.
        yield return Wait.Until(Registry.NetworkController.IsNetworkConnectionAvailable);
        yield return Wait.Until(() => Registry.FirebaseController.IsInitialized);
        yield return RetryDelay(_startSilentUserAuthFlowFailCount);
        Registry.UserController.StartUserAuthFlow(OnCompleteSilentUserAuthFlow);
    }

    private void OnCompleteSilentUserAuthFlow(bool isSuccess)
    {
        _startSilentUserAuthFlowFailCount = isSuccess ? 0 : _startSilentUserAuthFlowFailCount + 1;
        if (!isSuccess)
            StartSilentUserAuthFlow();
    }

    private IEnumerator<Wait> OpenMenuWhenReady()
    {
        // A new player has no cached configuration, so the first fetch is worth a short wait.
        if (Registry.UserController.IsFirstOpening)
        {
            var config = Registry.ConfigController;
            // Ends on success or after about three seconds; MenuDelay then comes on top in either
            // case.
            for (
                var waited = 0f;
                !config.IsRemoteFetchedSuccessfully && waited <= RemoteConfigPatience;
                waited += RemoteConfigPollInterval
            )
                yield return Wait.Seconds(RemoteConfigPollInterval);
        }
        yield return Wait.Seconds(MenuDelay);
        OpenAppropriateGameScene();
        yield return Wait.Until(() => !Registry.SceneLoadingController.IsSwitching);
        StartRoutine(TellWhenUnsaved());
    }

    // The log already says why. The player is told once as saving begins to fail, at the earliest on the menu, and
    // not again when the game restarts within the streak.
    private static IEnumerator<Wait> TellWhenUnsaved()
    {
        while (true)
        {
            // Compares counts, not a flag: a rise from 1 to 2 is told again, while a jump from 0
            // to 3 between two checks gives one notice.
            yield return Wait.Until(() => Stage.Settings.FailingStreaks > s_toldStreaks.Value);
            s_toldStreaks.Value = Stage.Settings.FailingStreaks;
            Registry.InformationTextController.ShowError(UnsavedNotice);
        }
    }
}
