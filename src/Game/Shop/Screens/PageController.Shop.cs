/*
 * Gives the page controller the shop page's arguments and a typed method that opens it through the
 * shared Show.
 */
namespace FenwaDrift.Game.Ui;

public partial class PageArgs
{
    public sealed class ShopPageArgs(Action? onPageOpen = null, Action? onPageClose = null)
        : PageArgs(onPageOpen, onPageClose);
}

public sealed partial class PageController
{
    public void ShowShopPage(PageArgs.ShopPageArgs args) => Show<ShopPage>("ShowShopPage", args);
}
