/*
 * Shows pages from the queue of the base layer. Show fills in the template and queues the request;
 * the overrides then build the page and raise the events around its opening and closing.
 * _isActiveSafeAreaX records which of the two areas the latest page went to, and so which backdrop
 * is the current one.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The layer of full-screen pages. Each area of the game adds the operations that show its own.</summary>
public sealed partial class PageController : ScreenLayer<Page, PageArgs>
{
    private readonly Fill _darkImage;
    private readonly Element _safeArea;
    private readonly Fill _darkImageX;
    private readonly Element _safeAreaX;
    private bool _isActiveSafeAreaX;

    public PageController()
        : base(Layers.Pages)
    {
        _darkImage = AddBackdrop();
        _safeArea = Canvas.Add(new SafeArea());

        // A desktop window has no notch to reach behind, so the wide area is the same column.
        _darkImageX = AddBackdrop();
        _safeAreaX = Canvas.Add(new SafeArea());
    }

    public event Action? OnPageOpening;
    public event Action? OnPageOpened;
    public event Action? OnPageClosing;
    public event Action? OnPageClosed;
    public event Action<Page>? OnPageOpeningWithArgs;
    public event Action<Page>? OnPageOpenedWithArgs;
    public event Action<Page?>? OnPageClosingWithArgs;
    public event Action<Page?>? OnPageClosedWithArgs;

    public bool IsPageActive() => ActiveScreen is not null;

    public bool IsPageQueueEmpty() => IsQueueEmpty;

    public Page? GetCurrentActivePage() => ActiveScreen;

    public Canvas GetCanvas() => Canvas;

    public Fill GetCurrentDarkImage() => _isActiveSafeAreaX ? _darkImageX : _darkImage;

    public void AddPageToQueue(PageArgs pageArgs) => Enqueue(pageArgs);

    public void ClearPageQueue() => ClearQueue();

    /// <summary>
    /// Page.ClosePage marks its page as closing and then comes here.
    /// </summary>
    public void CloseActivePage(bool closeDark, Action? onComplete) => Close(closeDark, onComplete);

    /// <summary>Destroys the page at once, without its hide step.</summary>
    public void CloseActivePageImmediate(Action? onComplete = null) => Close(true, onComplete, isImmediate: true);

    private protected override Page Open(PageArgs args)
    {
        // Set first, because GetCurrentDarkImage picks the backdrop by it.
        _isActiveSafeAreaX = args.ShowOnSafeAreaX;
        GetCurrentDarkImage().Active = args.ShowDark;
        (_safeArea.Active, _safeAreaX.Active) = (!_isActiveSafeAreaX, _isActiveSafeAreaX);
        // Show sets PageTemplate, but a request given straight to AddPageToQueue has to bring its
        // own.
        var page = (_isActiveSafeAreaX ? _safeAreaX : _safeArea).Add(args.PageTemplate!());
        // Handlers run before ArrangePage, so the page's Args are still unset for them.
        OnPageOpening.SafeInvoke();
        OnPageOpeningWithArgs.SafeInvoke(page);
        page.ArrangePage(args);
        // Without scaling, OnPageScaleCompleted runs inside this call, before Open returns.
        page.Show(scale: !args.ShowWithoutScale);
        return page;
    }

    /// <summary>
    /// The request's own callback goes first, then the events for everyone. Its counterpart
    /// OnPageClose is not raised in OnClosed but left to the page.
    /// </summary>
    private protected override void OnOpened(Page screen, PageArgs args)
    {
        args.OnPageOpen.SafeInvoke();
        OnPageOpened.SafeInvoke();
        OnPageOpenedWithArgs.SafeInvoke(screen);
    }

    private protected override void OnClosing(Page? screen)
    {
        OnPageClosing.SafeInvoke();
        OnPageClosingWithArgs.SafeInvoke(screen);
    }

    private protected override void OnClosed(Page? screen)
    {
        OnPageClosed.SafeInvoke();
        OnPageClosedWithArgs.SafeInvoke(screen);
    }

    private protected override void HideBackdrop() => GetCurrentDarkImage().Active = false;

    /// <summary>Logs a request under its tag and queues it with the template of its kind.</summary>
    private void Show<TPage>(string tag, PageArgs args)
        where TPage : Page, new()
    {
        LogRequest(tag);
        // The page is built when Open calls this, not when the request is queued.
        args.PageTemplate = static () => new TPage();
        // Overrides any value the caller set, so pages shown this way come without the backdrop.
        args.ShowDark = false;
        AddPageToQueue(args);
    }

    private void ShowWithoutScale<TPage>(string tag, PageArgs args, bool onSafeAreaX = false)
        where TPage : Page, new()
    {
        (args.ShowWithoutScale, args.ShowOnSafeAreaX) = (true, onSafeAreaX);
        Show<TPage>(tag, args);
    }
}
