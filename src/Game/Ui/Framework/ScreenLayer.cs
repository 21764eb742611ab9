namespace FenwaDrift.Game.Ui;

/// <summary>A canvas that shows one screen at a time, and keeps further requests waiting in order.</summary>
public abstract class ScreenLayer<TScreen, TArgs> : Component
    where TScreen : Screen
{
    private readonly Queue<TArgs> _queue = new();
    private bool _isOpening;
    private Action? _closeOnceOpen;

    private protected ScreenLayer(int order) => Canvas = Add(new Canvas(order));

    private protected Canvas Canvas { get; }
    private protected TScreen? ActiveScreen { get; private set; }
    private protected bool IsQueueEmpty => _queue.Count == 0;

    /// <summary>A hidden backdrop that covers the window and catches the pointer.</summary>
    private protected Fill AddBackdrop() =>
        Canvas.Add(
            new Fill(Theme.Dim) { BlocksPointer = true }
                .Stretch()
                .Hidden()
        );

    /// <summary>Creates and arranges the screen of a request, and starts to show it.</summary>
    private protected abstract TScreen Open(TArgs args);

    private protected abstract void OnOpened(TScreen screen, TArgs args);

    private protected virtual void OnClosing(TScreen? screen) { }

    private protected abstract void OnClosed(TScreen? screen);

    private protected abstract void HideBackdrop();

    private protected void LogRequest(string tag)
    {
        Service<ICrashReporter>().Log(tag);
        Registry.SupportLogController.Log(tag, GetType());
    }

    private protected void Enqueue(TArgs args)
    {
        _queue.Enqueue(args);
        TryShowNext();
    }

    private protected void ClearQueue() => _queue.Clear();

    private protected void Close(bool closeDark, Action? onComplete, bool isImmediate = false)
    {
        // A screen that closes itself while it is being arranged is not the active one yet.
        if (_isOpening)
        {
            _closeOnceOpen = () => Close(closeDark, onComplete, isImmediate);
            return;
        }

        var screen = ActiveScreen;
        OnClosing(screen);
        if (screen is null || isImmediate)
        {
            screen?.DestroyNow();
            Finish();
        }
        else
        {
            screen.Hide(Finish);
        }

        void Finish()
        {
            ActiveScreen = null;
            onComplete.SafeInvoke();
            OnClosed(screen);
            TryShowNext();
            if (screen is not null && closeDark && ActiveScreen is null)
                HideBackdrop();
        }
    }

    private void TryShowNext()
    {
        if (ActiveScreen is not null || _isOpening || !_queue.TryDequeue(out var args))
            return;
        _isOpening = true;
        try
        {
            ActiveScreen = Open(args);
        }
        finally
        {
            _isOpening = false;
        }
        var (screen, close) = (ActiveScreen, _closeOnceOpen);
        _closeOnceOpen = null;
        OnOpened(screen, args);
        if (ActiveScreen == screen)
            close.SafeInvoke();
    }
}
