/*
 * Wraps a ShopFront in a page with its own gold bar, top bar and close button. The shop's events
 * drive the page: the preloader hides the close button for a time, a purchased pass refreshes the
 * pass card, and a purchase that removes ads reopens the page.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>The shop laid over a level, for a player who is short of gold.</summary>
public sealed class ShopPage : Page<PageArgs.ShopPageArgs>
{
    private const float TopBarHeight = 180;
    /// <summary>
    /// Seconds of real time after which the close button returns, even if the purchase is still
    /// unanswered.
    /// </summary>
    private const float LongestWaitWithoutExit = 10;

    private readonly ShopFront _shop;
    private readonly KitButton _closeButton;
    private readonly GoldBarUI _goldBar = new();
    private Routine? _secondsUntilExitRoutine;

    public ShopPage()
    {
        Add(new Backdrop());
        _shop = Add(new ShopFront(() => _goldBar).Stretch(top: TopBarHeight));
        Add(new ShopTopBar(TopBarHeight));
        _closeButton = Add(KitButton.Close(OnCloseButtonClicked).At(Anchors.TopRight, -96, -84));
        Add(_goldBar.At(Anchors.TopLeft, 215, -84)).SetAddParentStatus(false);

        _shop.OnPreloaderChanged += OnPreloaderChanged;
        _shop.OnPurchased += OnPurchased;
        _shop.OnCollected += OnCollected;
    }

    public override void OnCloseButtonClicked()
    {
        // A second tap while the page is closing must not send OnPageClose again.
        if (IsClosing)
            return;
        PlayCloseFeedback();
        ClosePage(closeDark: true, null);
        Args.OnPageClose.SafeInvoke();
    }

    protected override void Arrange()
    {
        _shop.ArrangeAppropriateUI();
        Args.OnPageOpen.SafeInvoke();
    }

    // A purchase may never be answered, and must not shut the player in.
    private void OnPreloaderChanged(bool isShown)
    {
        _closeButton.Active = !isShown;
        // The old timer is stopped on every change. Otherwise one from an earlier purchase could
        // bring the button back too soon during the next.
        _secondsUntilExitRoutine?.Stop();
        if (isShown)
            _secondsUntilExitRoutine = InvokeActionAfterRealGivenTime(
                LongestWaitWithoutExit,
                () => _closeButton.Active = true
            );
    }

    private void OnPurchased(ProductTypes product)
    {
        if (product == ProductTypes.FenwaPass)
            _shop.ArrangeFenwaPassUI();
    }

    private void OnCollected(ProductTypes product)
    {
        // Other products leave the page as it is, and a page the player has already closed is not
        // reopened.
        if (IsClosing || product is not (ProductTypes.RemoveAds or ProductTypes.RemoveAdsBundle1))
            return;
        ClosePage(closeDark: true, null);
        // The new page takes over both callbacks. OnPageClose is not called here, so the caller
        // hears of the close only when the player leaves the new page.
        Registry.PageController.ShowShopPage(new PageArgs.ShopPageArgs(Args.OnPageOpen, Args.OnPageClose));
    }
}
