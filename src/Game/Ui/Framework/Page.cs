namespace FenwaDrift.Game.Ui;

/// <summary>A request for a page. Each kind's record is nested here, in a file beside its page.</summary>
public partial class PageArgs(Action? onPageOpen = null, Action? onPageClose = null)
{
    /// <summary>Invoked by the page layer once the page is shown.</summary>
    public Action? OnPageOpen { get; } = onPageOpen;

    /// <summary>Invoked by the page itself when it closes.</summary>
    public Action? OnPageClose { get; } = onPageClose;

    public Func<Page>? PageTemplate { get; set; }
    public bool ShowDark { get; set; }
    public bool ShowWithoutScale { get; set; }
    public bool ShowOnSafeAreaX { get; set; }
}

/// <summary>A full screen laid over the scene.</summary>
public abstract class Page : Screen
{
    public virtual void ArrangePage(PageArgs args) { }

    public virtual void ClosePage(bool closeDark, Action? onClose)
    {
        IsClosing = true;
        Registry.PageController.CloseActivePage(closeDark, onClose);
    }

    public bool IsPageClosed() => IsClosing || !IsActiveInTree;

    public void Show(bool scale)
    {
        if (scale)
            ScaleIn(OnPageScaleCompleted);
        else
            OnPageScaleCompleted();
    }

    protected virtual void OnPageScaleCompleted() { }

    protected virtual void OnPageHideStarted() { }

    private protected sealed override void OnHideStarted() => OnPageHideStarted();
}

/// <summary>A page with its own kind of request.</summary>
public abstract class Page<TArgs> : Page
    where TArgs : PageArgs
{
    /// <summary>The request; there from <see cref="Arrange"/> on, but not yet in the constructor or when the page wakes.</summary>
    protected TArgs Args { get; private set; } = null!;

    public sealed override void ArrangePage(PageArgs args)
    {
        Args = (TArgs)args;
        Arrange();
    }

    protected virtual void Arrange() { }
}
