namespace FenwaDrift.Game.Session;

/// <summary>What the screens around a level share.</summary>
public static class SessionScreens
{
    /// <summary>Adds the player's gold in the top left corner, without its plus.</summary>
    public static GoldBarUI AddGoldBar(this Screen screen)
    {
        var bar = screen.Add(new GoldBarUI().At(Anchors.TopLeft, 215, -96));
        bar.SetAddParentStatus(false);
        return bar;
    }

    /// <summary>Closes a popup without its close callback, so that the level keeps waiting, and opens the shop.</summary>
    public static void LeaveForShop(this Popup popup, Action onReturn)
    {
        popup.ClosePopup(closeDark: true, onClose: null);
        Registry.PopupController.ClearPopupQueue();
        Registry.PageController.ClearPageQueue();
        Registry.PageController.ShowShopPage(new PageArgs.ShopPageArgs(null, onReturn));
    }
}
