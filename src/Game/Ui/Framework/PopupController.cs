/*
 * Shows modal popups one at a time by filling in the steps that ScreenLayer calls. A queued
 * request opens at once if the layer is free, and otherwise waits until the active popup has
 * closed. Opening restores the canvas, turns the backdrop on, then builds, arranges and shows the
 * popup, raising events along the way. The backdrop goes off only when a close asks for it and no
 * other popup has opened in its place.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The layer of modal popups. Each area of the game adds the operations that show its own.</summary>
public sealed partial class PopupController : ScreenLayer<Popup, PopupArgs>
{
    private readonly Fill _darkImage;
    private readonly Element _safeArea;
    /// <summary>
    /// Kept so that a new fade, an opening or a closing can stop the one before it.
    /// </summary>
    private Tween? _canvasFadeTween;

    public PopupController()
        : base(Layers.Popups)
    {
        _darkImage = AddBackdrop();
        _safeArea = Canvas.Add(new SafeArea());
    }

    public event Action? OnPopupOpening;
    public event Action? OnPopupOpened;
    public event Action? OnPopupClosing;
    public event Action? OnPopupClosed;
    public event Action<Popup>? OnPopupOpeningWithArgs;
    public event Action<Popup>? OnPopupOpenedWithArgs;
    /// <summary>
    /// The popup is null when a close is requested while none is active; the closing and closed
    /// events are still raised.
    /// </summary>
    public event Action<Popup?>? OnPopupClosingWithArgs;
    public event Action<Popup?>? OnPopupClosedWithArgs;

    /// <summary>
    /// Still false during the opening events and ArrangePopup, because the layer sets its active
    /// screen only after Open returns.
    /// </summary>
    public bool IsPopupActive() => ActiveScreen is not null;

    public bool IsPopupQueueEmpty() => IsQueueEmpty;

    public Popup? GetCurrentActivePopup() => ActiveScreen;

    public void AddPopupToQueue(PopupArgs popupArgs) => Enqueue(popupArgs);

    /// <summary>
    /// Drops waiting requests only; the active popup stays open.
    /// </summary>
    public void ClearPopupQueue() => ClearQueue();

    public void CloseActivePopup(bool closeDark, Action? onComplete) => Close(closeDark, onComplete);

    /// <summary>Destroys the popup at once, without its hide step.</summary>
    public void CloseActivePopupImmediate(Action? onComplete = null) => Close(true, onComplete, isImmediate: true);

    public void SetDarkStatus(bool status) => _darkImage.Active = status;

    public void FadeOutCanvasGroup(float fadeDuration) => FadeLayer(0, fadeDuration);

    public void FadeInCanvasGroup(float fadeDuration) => FadeLayer(1, fadeDuration);

    private protected override Popup Open(PopupArgs args)
    {
        EndLayerFade();
        SetDarkStatus(true);
        var popup = _safeArea.Add(args.PopupTemplate!());
        OnPopupOpening.SafeInvoke();
        // Handlers run before ArrangePopup, so a popup with typed arguments has not received them
        // yet.
        OnPopupOpeningWithArgs.SafeInvoke(popup);
        popup.ArrangePopup(args);
        popup.Show();
        return popup;
    }

    private protected override void OnOpened(Popup screen, PopupArgs args)
    {
        OnPopupOpened.SafeInvoke();
        OnPopupOpenedWithArgs.SafeInvoke(screen);
    }

    private protected override void OnClosing(Popup? screen)
    {
        EndLayerFade();
        OnPopupClosing.SafeInvoke();
        OnPopupClosingWithArgs.SafeInvoke(screen);
    }

    /// <summary>
    /// The close callback has already run, so a popup it queued may be open before these events
    /// report the old one closed.
    /// </summary>
    private protected override void OnClosed(Popup? screen)
    {
        OnPopupClosed.SafeInvoke();
        OnPopupClosedWithArgs.SafeInvoke(screen);
    }

    private protected override void HideBackdrop() => SetDarkStatus(false);

    /// <summary>Logs a request under its tag and queues it with the template of its kind.</summary>
    private void Show<TPopup>(string tag, PopupArgs args)
        where TPopup : Popup, new()
    {
        LogRequest(tag);
        // Replaces any template already set. It is called only when the request's turn comes, so a
        // waiting request holds no popup instance.
        args.PopupTemplate = static () => new TPopup();
        AddPopupToQueue(args);
    }

    private void FadeLayer(float alpha, float duration)
    {
        _canvasFadeTween?.Kill();
        _canvasFadeTween = Canvas.FadeTo(alpha, duration).InRealTime();
    }

    private void EndLayerFade()
    {
        _canvasFadeTween?.Kill();
        // A finished fade to 0 would otherwise leave the next popup invisible.
        Canvas.Alpha = 1;
    }
}
