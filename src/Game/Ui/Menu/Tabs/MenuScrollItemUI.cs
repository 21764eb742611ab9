/*
 * Holds two buttons for the two looks of a tab and shows one at a time. Both run the same click
 * action, and a click changes nothing here: MenuUI switches the page and then calls
 * SelectScrollItem and UnselectScrollItem.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>One tab of the menu's bottom bar: an icon, which stands on a raised plate with its caption while selected.</summary>
public sealed class MenuScrollItemUI : Element
{
    /// <summary>
    /// AddTab spaces the tabs by this width, at -360, 0 and 360, so three of them span 1080.
    /// </summary>
    private const float Width = 360;
    private const float SelectedHeight = 232;

    private readonly PressButton _selectedButton;
    private readonly PressButton _unselectedButton;
    private readonly Image _selectedIcon;
    private readonly Image _unlockedIcon;
    private readonly Image _lockedIcon;

    public MenuScrollItemUI(MenuPages menuPage, string caption, string icon, Action onClick)
    {
        MenuPage = menuPage;
        Size = new Vector2(Width, MenuUI.BottomBarHeight);

        _unselectedButton = Add(new PressButton(onClick).Stretch().Named(caption));
        _unlockedIcon = _unselectedButton.Face.Add(new Image(icon).Sized(134).At(0, -2));
        _lockedIcon = _unselectedButton.Face.Add(new Image("icons/lock").Sized(110).Hidden());

        _selectedButton = Add(new PressButton(onClick).Band(Anchors.Bottom, SelectedHeight).Named(caption).Hidden());

        // The plate's foot lies below the window's edge, so that it reads as a tab.
        var plate = new Image(Plates.Raised(Theme.Blue, 52, lip: 0, gloss: 0)).Stretch(bottom: -60);
        // Sent behind the button's face, or the plate would cover the icon and the caption.
        _selectedButton.Add(plate).SendToBack();
        _selectedIcon = _selectedButton.Face.Add(new Image(icon).Sized(146).At(0, 30));
        _selectedButton.Face.Add(new Label(caption, TextStyles.Heading(44)).Band(Anchors.Bottom, 56, 16, 26));
    }

    public MenuPages MenuPage { get; }
    public bool IsSelected => _selectedButton.Active;

    /// <summary>
    /// Also clears the selection, so it has to run before the current page's tab is selected. The
    /// lock only swaps the icon; clicks still reach the action.
    /// </summary>
    public void PrepareScrollItem(bool isLocked)
    {
        UnselectScrollItem();
        (_lockedIcon.Active, _unlockedIcon.Active) = (isLocked, !isLocked);
    }

    public void SelectScrollItem()
    {
        ShowSelected(true);
        _selectedIcon.Scaled(1);
    }

    public void UnselectScrollItem() => ShowSelected(false);

    /// <summary>
    /// Both flags are set in one step, so exactly one button is active afterwards, and IsSelected
    /// can rely on the selected one.
    /// </summary>
    private void ShowSelected(bool isSelected) =>
        (_selectedButton.Active, _unselectedButton.Active) = (isSelected, !isSelected);
}
