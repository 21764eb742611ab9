namespace FenwaDrift.Game.Ui;

/// <summary>The menu's page switcher: three pages on a strip, under a common top bar and above their tabs.</summary>
public sealed partial class MenuUI : Element
{
    /// <summary>The gap between two pages, as a fraction of a page's width.</summary>
    private const float ScrollPageOffsetMultiplier = 0.1f;

    public event Action<MenuPages>? OnChangePageStarted;
    public event Action<MenuPages>? OnScrollPageSnap;
    public event Action<MenuPages>? OnChangePageCompleted;

#pragma warning disable CS0067 // These two belong to swipes, and the pages are not swiped.
    public event Action? OnScrollPageStart;
    public event Action? OnScrollPageEnd;
#pragma warning restore CS0067

    public MenuSceneController MenuSceneController { get; }

    /// <summary>The menu's input gate: while false, the tabs and the top bar ignore presses.</summary>
    public bool IsDragActive { get; private set; }

    /// <summary>The pages are not swiped, so no drag is ever under way.</summary>
    public bool IsDragInProcess => false;

    public bool AcceptsButtons => IsDragActive && !IsDragInProcess;

    /// <summary>Setting it switches at once, whether or not the current page may be left.</summary>
    public MenuPages CurrentMenuPage
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (value != previous)
            {
                _menuPageList[IndexOf(previous)].HidePage();
                _tabs[IndexOf(previous)].UnselectScrollItem();
                OpenMenuPage(value);
            }
            ScrollToMenuPage(value);
        }
    } = MenuPages.MainMenu;

    public void InitializeMenuUI()
    {
        PrepareUI();
        IsDragActive = true;
        ScrollToMenuPage(CurrentMenuPage);
        OpenMenuPage(CurrentMenuPage);
    }

    public void ReinitializeMenuUI()
    {
        foreach (var page in _menuPageList)
            page.RepreparePage();
    }

    public void SetDragActiveStatus(bool status) => IsDragActive = status;

    public void OnBottomBarShopMenuButtonClicked() => SetCurrentMenuPage(MenuPages.ShopMenu);

    public void OnBottomBarMainMenuButtonClicked() => SetCurrentMenuPage(MenuPages.MainMenu);

    public void OnBottomBarLeaderboardMenuButtonClicked() => SetCurrentMenuPage(MenuPages.LeaderboardMenu);

    /// <summary>Switches with a click, unless the menu is locked or the current page may not be left.</summary>
    public void SetCurrentMenuPage(MenuPages page)
    {
        if (!IsDragActive || _menuPageList[IndexOf(CurrentMenuPage)].IsScrollRestricted())
            return;
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultMenuTabVibration();
        CurrentMenuPage = page;
    }

    protected override void Start() => RegisterEvents();

    protected override void OnDestroy()
    {
        UnregisterEvents();
        IsDragActive = false;
    }

    private static int IndexOf(MenuPages page) => page - MenuPages.ShopMenu;

    /// <summary>How far a page lies from the main page, in page widths.</summary>
    private static float OffsetOf(MenuPages page) => (int)page * (1 + ScrollPageOffsetMultiplier);

    private void RegisterEvents()
    {
        Support.OnServerSupportGiftsReceived += RefreshSettingsAlert;
        Support.OnServerSupportGiftClaimSuccess += OnGiftClaimed;
        GoldBarUI.OnAddButtonClicked += OnGoldBarAddButtonClicked;
        EnergyBarUI.OnAddButtonClicked += OnEnergyBarAddButtonClicked;
        Stage.Display.Resized += PlaceStrip;
    }

    private void UnregisterEvents()
    {
        Support.OnServerSupportGiftsReceived -= RefreshSettingsAlert;
        Support.OnServerSupportGiftClaimSuccess -= OnGiftClaimed;
        GoldBarUI.OnAddButtonClicked -= OnGoldBarAddButtonClicked;
        EnergyBarUI.OnAddButtonClicked -= OnEnergyBarAddButtonClicked;
        Stage.Display.Resized -= PlaceStrip;
    }

    private void PrepareUI()
    {
        foreach (var page in _menuPageList)
            page.PreparePage();
        foreach (var tab in _tabs)
            tab.PrepareScrollItem(isLocked: false);
        _removeAdsButton.Active = Registry.UserController.GetIsPurchaseRemovedAdsAvailable();
    }

    private void OpenMenuPage(MenuPages page)
    {
        OnChangePageStarted.SafeInvoke(page);
        _menuPageList[IndexOf(page)].ShowPage();
        _tabs[IndexOf(page)].SelectScrollItem();
    }

    private void ScrollToMenuPage(MenuPages page)
    {
        PlaceStrip();
        OnScrollPageSnap.SafeInvoke(page);
        OnChangePageCompleted.SafeInvoke(page);
    }

    private void PlaceStrip() => _strip.X = -Rect.Size.X * OffsetOf(CurrentMenuPage);
}
