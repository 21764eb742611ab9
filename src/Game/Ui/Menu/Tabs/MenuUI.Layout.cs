/*
 * Builds the menu from back to front: the scroll element, the strip with the three pages, the
 * bottom bar with its tabs, and the top bar. Pages sit side by side on the strip, so moving the
 * strip alone changes which one is in view. Page and tab arrays share the order of MenuPages, and
 * the switching code finds both by the same index.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class MenuUI
{
    /// <summary>
    /// BaseMenuPage reserves both bars: its content is 394 shorter than the safe area and moved by
    /// (184 - 210) / 2 = -13.
    /// </summary>
    public const float TopBarHeight = 210;
    public const float BottomBarHeight = 184;

    private const float TopRowY = -110;

    private readonly Element _strip;
    private readonly BaseMenuPage[] _menuPageList;
    private readonly MenuScrollItemUI[] _tabs;
    private readonly Element _settingsAlert;
    private readonly Element _removeAdsButton;

    public MenuUI(MenuSceneController menuSceneController, KlotLevelController levels)
    {
        MenuSceneController = menuSceneController;
        this.Stretch();
        Add(new MenuUIScroll());

        _strip = Add(new Element().Stretch());
        // Kept in a property because the button for removing ads goes into this page's right bars,
        // and the scene controller reads its play button.
        MainMenuPage = new MainMenuPage(levels);
        // The order must follow the enum from left to right, since IndexOf turns -1, 0 and 1 into
        // 0, 1 and 2. The same holds for _tabs.
        _menuPageList = [AddPage(new ShopMenuPage()), AddPage(MainMenuPage), AddPage(new LeaderboardPage())];
        // Stays hidden until PrepareUI asks whether the purchase is available.
        _removeAdsButton = MainMenuPage.RightBars.Add(new RemoveAdsButton(OnRemoveAdsButtonClicked).Hidden());

        var bottomBar = AddBottomBar();
        _tabs =
        [
            AddTab(bottomBar, MenuPages.ShopMenu, "Shop", "icons/shop", OnBottomBarShopMenuButtonClicked),
            AddTab(bottomBar, MenuPages.MainMenu, "Home", "icons/home", OnBottomBarMainMenuButtonClicked),
            AddTab(
                bottomBar,
                MenuPages.LeaderboardMenu,
                "Leaderboard",
                "icons/trophy",
                OnBottomBarLeaderboardMenuButtonClicked
            ),
        ];

        var topBar = Add(new SafeArea());
        ProfileBarUI = topBar.Add(new ProfileBarUI().At(Anchors.TopLeft, 104, TopRowY));
        var settings = topBar.Add(KitButton.Glyph("gear", Theme.Blue, OnSettingsButtonClicked, 116));
        settings.At(Anchors.TopRight, -88, TopRowY).Named("Settings");
        _settingsAlert = settings.Face.Add(new Element().At(Anchors.TopRight, -8, -8).Named("gift-alert"));
        _settingsAlert.Add(new MenuExclamationUI().Scaled(1.2f));
        HideAlert();

        // The two counters come last, so that hearts and coins fly in front of everything.
        EnergyBarUI = topBar.Add(new EnergyBarUI().Sized(330, 108).At(Anchors.Top, -168, TopRowY));
        GoldBarUI = topBar.Add(new GoldBarUI().At(Anchors.Top, 196, TopRowY));
    }

    public MainMenuPage MainMenuPage { get; }
    public ProfileBarUI ProfileBarUI { get; }
    public EnergyBarUI EnergyBarUI { get; }
    public GoldBarUI GoldBarUI { get; }

    /// <summary>
    /// Places the page by anchors, in fractions of the strip's width, so it follows a resize. With
    /// the gap of 0.1 the shop spans -1.1 to -0.1, the main page 0 to 1 and the leaderboard 1.1 to
    /// 2.1. PlaceStrip moves the strip back by the same offset.
    /// </summary>
    private BaseMenuPage AddPage(BaseMenuPage page)
    {
        var offset = new Vector2(OffsetOf(page.MenuPage), 0);
        (page.AnchorMin, page.AnchorMax) = (offset, offset + Vector2.One);
        return _strip.Add(page);
    }

    private Element AddBottomBar()
    {
        var bar = Add(new Fill(Theme.Navy, Theme.OutlineOf(Theme.Navy)).Band(Anchors.Bottom, BottomBarHeight));
        // Keeps presses that miss the tabs from reaching the page behind the bar.
        bar.BlocksPointer = true;
        bar.Add(new Fill(Theme.Ink).Band(Anchors.Top, 5, 5));
        bar.Add(new Fill(Theme.Blue.Lighter(0.3f)).Band(Anchors.Top, 8));
        return bar;
    }

    /// <summary>
    /// The enum value doubles as the tab's place, counted in tab widths from the middle.
    /// </summary>
    private static MenuScrollItemUI AddTab(Element bar, MenuPages page, string caption, string icon, Action onClick)
    {
        var tab = new MenuScrollItemUI(page, caption, icon, onClick);
        return bar.Add(tab.Dock(Anchors.Bottom, (int)page * tab.Size.X));
    }

    private sealed class RemoveAdsButton : MenuSideBar
    {
        private readonly Action _onClick;

        public RemoveAdsButton(Action onClick)
            : base("remove-ads", Theme.Teal, "icons/no-ads") =>
            (_onClick, Caption, ShowsProgress) = (onClick, "NO ADS", false);

        protected override void OnButtonClicked() => _onClick();
    }
}
