/*
 * Builds the menu's element tree in the constructor, and in Start publishes itself and the level
 * controller through Registry, does the upkeep due on a menu visit, subscribes to the support,
 * pass and ad events and arranges the scene. OnDestroy takes the subscriptions back. A level is
 * entered through EnterGame, which opens the gameplay scene or, when energy is short, the popup
 * that offers more. The lock is a single flag kept in MenuUI: IsLocked reads it and
 * SetCanvasGroupInteractionStatus writes it.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Brings the menu up in order, keeps its lock, and leads from it into a level.</summary>
public sealed partial class MenuSceneController : Component
{
    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(MenuSceneController));
    private readonly KlotLevelController _klotLevelController;
    private readonly MenuUI _menuUI;

    /// <summary>
    /// The level controller comes first because MenuUI hands it on to the main page. MenuUI also
    /// receives this controller before _menuUI is assigned, so its constructor may keep the
    /// reference but must not use members that read _menuUI, such as IsLocked.
    /// </summary>
    public MenuSceneController()
    {
        _klotLevelController = Add(new KlotLevelController());
        Add(new Canvas(Layers.Background)).Add(new MenuScrollWatermarkUI());
        _menuUI = Add(new Canvas(Layers.Scene)).Add(new MenuUI(this, _klotLevelController));
    }

    public event Action? OnEnterGameStarted;

    /// <summary>While locked, no button of the menu, its tabs or its bars reacts.</summary>
    public bool IsLocked => !_menuUI.IsDragActive;

    /// <summary>Where collected rewards land.</summary>
    public Element MainMenuPlayButtonParentRectTransform => _menuUI.MainMenuPage.PlayButton;

    /// <summary>
    /// These are looked up at each use and not kept. Registry must therefore still hold the same
    /// controllers in OnDestroy as in Start, because removing a handler from another instance does
    /// nothing.
    /// </summary>
    private static UserController Users => Registry.UserController;
    private static PopupController Popups => Registry.PopupController;
    private static AdvertisementController Ads => Registry.AdvertisementController;
    private static FenwaPassController Pass => Registry.FenwaPassController;
    private static ServerSupportController Support => Registry.ServerSupportController;

    /// <summary>
    /// The two are set together because IsLocked, the tabs and the top bar go by the drag flag.
    /// Changing Interactable alone would leave IsLocked at its old answer.
    /// </summary>
    public void SetCanvasGroupInteractionStatus(bool status)
    {
        _menuUI.Interactable = status;
        _menuUI.SetDragActiveStatus(status);
    }

    /// <summary>Opens the current level, or offers lives. The level itself takes the life, at the first move.</summary>
    public void EnterGame()
    {
        // Set before the energy check, so the choice of mode stays even when the player only gets
        // the popup.
        Registry.SessionDataController.LastSelectedGamemodeType = GamemodeTypes.Standard;
        if (!Registry.EnergyController.IsEnergyAmountEnoughForLevel())
        {
            ShowPurchaseEnergyPopup();
            return;
        }
        // Raised before the scene is opened, and only once the energy check has passed.
        OnEnterGameStarted.SafeInvoke();
        OpenGameplayScene();
    }

    /// <summary>
    /// The shop callback assigns CurrentMenuPage directly, so it switches even while the menu is
    /// locked or the current page may not be left. SetCurrentMenuPage would refuse in those cases.
    /// </summary>
    public void ShowPurchaseEnergyPopup() =>
        Popups.ShowPurchaseEnergyPopup(
            new PurchaseEnergyPopupArgs(
                onPurchaseEnergyWithAd: () => SetEnergyBarFreezeStatus(false),
                onPurchaseEnergyWithGold: () => SetEnergyBarFreezeStatus(false),
                onShowShopPage: () => _menuUI.CurrentMenuPage = MenuPages.ShopMenu,
                onPopupOpen: null,
                onPopupClose: () => CollectEnergyToEnergyBar(true, true, Vector2.Zero, null)
            )
        );

    /// <summary>Nothing on the menu depends on whether the account is linked.</summary>
    public void OnSaveProgressComplete() { }

    /// <summary>
    /// The order matters: Registry is filled first, so that later steps can find this controller
    /// there, and the events are registered before ArrangeMenuScene, so that one raised during the
    /// arranging is heard.
    /// </summary>
    protected override void Start()
    {
        Registry.MenuSceneController = this;
        Registry.KlotLevelController = _klotLevelController;
        Registry.SupportLogController.Log("Current Game Screen -> Main Menu", GetType());
        Ads.ResetInterstitialShowCountPerDayIfNecessary();
        Registry.RiverRushController.ClaimRiverRushRewardsIfRequired();
        Registry.AnalyticsController.SendRetentionEvents();
        Registry.AnalyticsController.SendPlayValueEvent();
        Registry.EnergyController.Reinitialize();
        Registry.SessionDataController.MenuTotalShowCount++;
        Ads.HideBanner();
        RegisterEvents();
        ArrangeMenuScene();
    }

    protected override void OnDestroy() => UnregisterEvents();

    private static void OpenGameplayScene() => Registry.SceneLoadingController.OpenScene(SceneNames.Gameplay);

    private void RegisterEvents()
    {
        Support.OnServerSupportGiftPopupClaimButtonClicked += OnGiftClaimStarted;
        Support.OnServerSupportGiftClaimSuccess += OnGiftClaimed;
        Support.OnServerSupportGiftClaimFail += ReleaseGoldBar;
        Pass.OnFenwaPassDataReset += ArrangeRightSideBars;
        Pass.OnBonusBankCollected += OnBonusBankCollected;
        Pass.OnFenwaPassMenuCounterFinished += OnFenwaPassMenuCounterFinished;
        Ads.OnInterstitialAdClosed += OnInterstitialAdClosed;
        Ads.OnRewardedAdClosed += OnRewardedAdClosed;
        Ads.OnRewardedAdRewarded += OnRewardedAdRewarded;
    }

    /// <summary>
    /// Must mirror RegisterEvents handler for handler. One left behind would keep this destroyed
    /// controller reachable and still be called by its source.
    /// </summary>
    private void UnregisterEvents()
    {
        Support.OnServerSupportGiftPopupClaimButtonClicked -= OnGiftClaimStarted;
        Support.OnServerSupportGiftClaimSuccess -= OnGiftClaimed;
        Support.OnServerSupportGiftClaimFail -= ReleaseGoldBar;
        Pass.OnFenwaPassDataReset -= ArrangeRightSideBars;
        Pass.OnBonusBankCollected -= OnBonusBankCollected;
        Pass.OnFenwaPassMenuCounterFinished -= OnFenwaPassMenuCounterFinished;
        Ads.OnInterstitialAdClosed -= OnInterstitialAdClosed;
        Ads.OnRewardedAdClosed -= OnRewardedAdClosed;
        Ads.OnRewardedAdRewarded -= OnRewardedAdRewarded;
    }

    private void OnInterstitialAdClosed()
    {
        Ads.ResetInterstitialWatchTimestamp();
        Ads.ResetLastAdbreakInterstitialWatchTimestamp();
    }

    private void OnRewardedAdClosed() => Ads.ResetLastRewardedWatchTimestamp();

    /// <summary>
    /// Hangs on the reward and not on the closing, so a rewarded ad closed without a reward leaves
    /// the ad break timestamp as it was.
    /// </summary>
    private void OnRewardedAdRewarded() => Ads.ResetLastAdbreakInterstitialWatchTimestamp();
}
