namespace FenwaDrift.Game.Ui;

/// <summary>The menu's pages. The value is the page's slot, from left to right.</summary>
public enum MenuPages
{
    ShopMenu = -1,
    MainMenu = 0,
    LeaderboardMenu = 1,
}

/// <summary>One of the menu's three pages. It fills the window, behind the top bar and the tabs.</summary>
public abstract class BaseMenuPage : Element
{
    protected BaseMenuPage(MenuPages menuPage)
    {
        MenuPage = menuPage;
        Content = Add(new SafeArea());
        Content.Size = Content.Size with { Y = -MenuUI.TopBarHeight - MenuUI.BottomBarHeight };
        Content.Y = (MenuUI.BottomBarHeight - MenuUI.TopBarHeight) / 2;
    }

    public MenuPages MenuPage { get; }

    /// <summary>The column between the top bar and the tabs.</summary>
    protected Element Content { get; }

    /// <summary>The switcher; there once the page wakes, but not yet in its constructor.</summary>
    protected MenuUI MenuUI => field ??= FindAncestor<MenuUI>()!;

    protected MenuSceneController MenuSceneController => MenuUI.MenuSceneController;
    protected GoldBarUI GoldBarUI => MenuUI.GoldBarUI;
    protected EnergyBarUI EnergyBarUI => MenuUI.EnergyBarUI;

    /// <summary>Draws the page for the first time, when the menu comes up.</summary>
    public virtual void PreparePage() { }

    public virtual void RepreparePage() { }

    public virtual void ShowPage() { }

    public virtual void HidePage() { }

    /// <summary>True while the tabs must not lead away from this page.</summary>
    public virtual bool IsScrollRestricted() => !Interactable;

    public bool IsPageClosed() => !IsActiveInTree;

    /// <summary>What every button of a page asks first.</summary>
    public bool IsButtonClickable() =>
        Interactable
        && MenuUI.AcceptsButtons
        && !Registry.PopupController.IsPopupActive()
        && Registry.PopupController.IsPopupQueueEmpty()
        && !Registry.PageController.IsPageActive();

    protected static void PlayClickButtonAudio() => Registry.AudioController.PlayButtonClickSound();

    protected static void PlayClickButtonVibration() => Registry.VibrationController.PlayDefaultButtonClickVibration();

    protected static void PlayClickLevelButtonVibration() =>
        Registry.VibrationController.PlayDefaultPlayLevelButtonClickVibration();
}
