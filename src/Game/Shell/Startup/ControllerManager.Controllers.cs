/*
 * Builds the registry's controllers as its children and offers each through a typed property, by
 * which the rest of the game reaches them. The constructor runs before the registry wakes and
 * becomes Instance, so a controller's own constructor cannot find its siblings through Instance.
 * The properties fall into three lifetimes: those built here last as long as the registry, three
 * more are written in from outside, and three belong to a scene and may be null. A new controller
 * needs both a line in the constructor and a property.
 */
namespace FenwaDrift.Game.Shell;

public sealed partial class ControllerManager
{
    /// <summary>Builds the controllers. They wake and start in this order, after the registry itself.</summary>
    public ControllerManager()
    {
        // Add hands back the controller it was given, so one line both attaches it and fills its
        // property.
        GameInitializationController = Add(new GameInitializationController());
        ServerSyncController = Add(new ServerSyncController());
        ServerInfoController = Add(new ServerInfoController());
        ServerSupportController = Add(new ServerSupportController());
        // SceneLoadingController records the target scene here at the start of each switch, before
        // the fade.
        UserController = Add(new UserController());
        FacebookController = Add(new FacebookController());
        AudienceNetworkController = Add(new AudienceNetworkController());
        AppleSignInController = Add(new AppleSignInController());
        GoogleSignInController = Add(new GoogleSignInController());
        FirebaseController = Add(new FirebaseController());
        AuthenticationController = Add(new AuthenticationController());
        NetworkController = Add(new NetworkController());
        ConfigController = Add(new ConfigController());
        // Supplies the AppConfig from which CryptoHelper derives its key. Keep it ahead of
        // SettingsController, whose Start may have to decrypt old settings.
        ProjectConfigController = Add(new ProjectConfigController());
        ServerConfigController = Add(new ServerConfigController());
        InAppPurchaseConfigController = Add(new InAppPurchaseConfigController());
        SDKConfigController = Add(new SDKConfigController());
        // Builds its curtain as its own child, so the curtain survives a scene change along with
        // the registry, and one fade can cover both the scene left and the scene entered.
        SceneLoadingController = Add(new SceneLoadingController());
        // The constructor creates the mixer groups and sources, so they exist before any
        // controller starts. Its Start subscribes to the advertisement controller, which must have
        // been written in by then.
        AudioController = Add(new AudioController());
        // Its Start reads the stored switches and applies them to the mixer groups, so it relies
        // on AudioController having been built.
        SettingsController = Add(new SettingsController());
        NotificationController = Add(new NotificationController());
        WarningController = Add(new WarningController());
        // When a new scene becomes active, SceneLoadingController clears the queues of this
        // controller and of PageController and closes what they have open.
        PopupController = Add(new PopupController());
        PageController = Add(new PageController());
        InformationTextController = Add(new InformationTextController());
        TimeController = Add(new TimeController());
        PlayTimeController = Add(new PlayTimeController());
        SessionDataController = Add(new SessionDataController());
        EnergyController = Add(new EnergyController());
        DailyEnergyController = Add(new DailyEnergyController());
        // Starts before its configuration controller, as FenwaPassController and
        // GachaChestController do before theirs, so its Start cannot count on the Start of the
        // configuration having run.
        InAppOfferController = Add(new InAppOfferController());
        InAppOfferConfigController = Add(new InAppOfferConfigController());
        InAppPurchaseRewardController = Add(new InAppPurchaseRewardController());
        AppsFlyerController = Add(new AppsFlyerController());
        PerformanceController = Add(new PerformanceController());
        GDPRController = Add(new GDPRController());
        SupportLogController = Add(new SupportLogController());
        // The answer to the tracking prompt comes back addressed by this component's Name and a
        // method name, not by a reference.
        IosSupportController = Add(new IosSupportController());
        GoogleUMPController = Add(new GoogleUMPController());
        CurrencyDataController = Add(new CurrencyDataController());
        DailyCurrencyDataController = Add(new DailyCurrencyDataController());
        RandomNicknameGenerator = Add(new RandomNicknameGenerator());
        ResourceConfigController = Add(new ResourceConfigController());
        GameplayProgressController = Add(new GameplayProgressController());
        RateUsController = Add(new RateUsController());
        IosInAppReviewController = Add(new IosInAppReviewController());
        AndroidInAppReviewController = Add(new AndroidInAppReviewController());
        AnalyticsFunnelEventController = Add(new AnalyticsFunnelEventController());
        KlotBoosterController = Add(new KlotBoosterController());
        // SceneLoadingController calls it on each faded switch, once the screen is dark and just
        // before the next scene loads.
        VibrationController = Add(new VibrationController());
        FenwaPassController = Add(new FenwaPassController());
        FenwaPassConfigController = Add(new FenwaPassConfigController());
        FeatureUnlockController = Add(new FeatureUnlockController());
        ProfileConfigController = Add(new ProfileConfigController());
        FTUEController = Add(new FTUEController());
        RiverRushController = Add(new RiverRushController());
        // Here the configuration starts first, the reverse of the offer, pass and chest pairs, so
        // swapping these two lines changes what the second can rely on.
        RingTossConfigController = Add(new RingTossConfigController());
        RingTossController = Add(new RingTossController());
        GachaChestController = Add(new GachaChestController());
        GachaChestConfigController = Add(new GachaChestConfigController());
        LeaderboardPlayerDataGenerator = Add(new LeaderboardPlayerDataGenerator());
        KlotLevelRandomizerController = Add(new KlotLevelRandomizerController());
        // A controller added after this one leaves the start order of the others as it is; one
        // inserted higher starts before all those below it.
        KlotGameEndConfirmationsController = Add(new KlotGameEndConfirmationsController());
    }

    /// <summary>
    /// The properties without a setter are filled once, by the constructor, and are never null
    /// afterwards. A restart builds a new registry with new controllers, so a reference kept from
    /// the old one leads to a destroyed controller; look it up again instead.
    /// </summary>
    public GameInitializationController GameInitializationController { get; }
    public ServerSyncController ServerSyncController { get; }
    public ServerInfoController ServerInfoController { get; }
    public ServerSupportController ServerSupportController { get; }
    public UserController UserController { get; }
    public FacebookController FacebookController { get; }
    public AudienceNetworkController AudienceNetworkController { get; }
    public AppleSignInController AppleSignInController { get; }
    public GoogleSignInController GoogleSignInController { get; }
    public FirebaseController FirebaseController { get; }
    public AuthenticationController AuthenticationController { get; }
    public NetworkController NetworkController { get; }
    public ConfigController ConfigController { get; }
    public ProjectConfigController ProjectConfigController { get; }
    public ServerConfigController ServerConfigController { get; }
    public InAppPurchaseConfigController InAppPurchaseConfigController { get; }
    public SDKConfigController SDKConfigController { get; }
    public SceneLoadingController SceneLoadingController { get; }
    public AudioController AudioController { get; }
    public SettingsController SettingsController { get; }
    public NotificationController NotificationController { get; }
    public WarningController WarningController { get; }
    public PopupController PopupController { get; }
    public PageController PageController { get; }
    public InformationTextController InformationTextController { get; }
    public TimeController TimeController { get; }
    public PlayTimeController PlayTimeController { get; }
    public SessionDataController SessionDataController { get; }
    public EnergyController EnergyController { get; }
    public DailyEnergyController DailyEnergyController { get; }
    public InAppOfferController InAppOfferController { get; }
    public InAppOfferConfigController InAppOfferConfigController { get; }
    public InAppPurchaseRewardController InAppPurchaseRewardController { get; }
    public AppsFlyerController AppsFlyerController { get; }
    public PerformanceController PerformanceController { get; }
    public GDPRController GDPRController { get; }
    public SupportLogController SupportLogController { get; }
    public IosSupportController IosSupportController { get; }
    public GoogleUMPController GoogleUMPController { get; }
    public CurrencyDataController CurrencyDataController { get; }
    public DailyCurrencyDataController DailyCurrencyDataController { get; }
    public RandomNicknameGenerator RandomNicknameGenerator { get; }
    public ResourceConfigController ResourceConfigController { get; }
    public GameplayProgressController GameplayProgressController { get; }
    public RateUsController RateUsController { get; }
    public IosInAppReviewController IosInAppReviewController { get; }
    public AndroidInAppReviewController AndroidInAppReviewController { get; }
    public AnalyticsFunnelEventController AnalyticsFunnelEventController { get; }
    public KlotBoosterController KlotBoosterController { get; }
    public VibrationController VibrationController { get; }
    public FenwaPassController FenwaPassController { get; }
    public FenwaPassConfigController FenwaPassConfigController { get; }
    public FeatureUnlockController FeatureUnlockController { get; }
    public ProfileConfigController ProfileConfigController { get; }
    public FTUEController FTUEController { get; }
    public RiverRushController RiverRushController { get; }
    public RingTossConfigController RingTossConfigController { get; }
    public RingTossController RingTossController { get; }
    public GachaChestController GachaChestController { get; }
    public GachaChestConfigController GachaChestConfigController { get; }
    public LeaderboardPlayerDataGenerator LeaderboardPlayerDataGenerator { get; }
    public KlotLevelRandomizerController KlotLevelRandomizerController { get; }
    public KlotGameEndConfirmationsController KlotGameEndConfirmationsController { get; }

    // These three outlive every registry, and write themselves in when OnInitialized is raised.
    public AnalyticsController AnalyticsController { get; set; } = null!;
    /// <summary>
    /// Null until its owner writes it in while the registry wakes; the null! only quiets the
    /// compiler. AudioController subscribes to it in Start, which comes after that, and checks it
    /// again with OrNull when it is destroyed.
    /// </summary>
    public AdvertisementController AdvertisementController { get; set; } = null!;
    public PurchaseController PurchaseController { get; set; } = null!;

    // These three belong to a scene, and count as none while it is not loaded.
    public MenuSceneController? MenuSceneController
    {
        // A destroyed controller reads as null here, even if nobody cleared the property when its
        // scene was unloaded. Callers must therefore check the result each time and not keep it
        // across a scene change.
        get => field.OrNull();
        set;
    }
    public KlotLevelController? KlotLevelController
    {
        // Tested apart from GameplaySceneController, so one of the two being present does not
        // prove that the other is.
        get => field.OrNull();
        set;
    }
    public KlotGameplaySceneController? GameplaySceneController
    {
        // The component itself is added by the builder of the gameplay scene in GameScenes, not by
        // this registry, so each load of that scene brings a new one.
        get => field.OrNull();
        set;
    }
}
