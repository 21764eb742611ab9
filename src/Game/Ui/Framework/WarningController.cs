/*
 * Shows warnings one at a time on a canvas of their own, using the queue and the open and close
 * steps of ScreenLayer. While one is active, the base popup update leaves the back key alone, so
 * the warning can take it.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The layer of warnings, which a scene change leaves alone.</summary>
public sealed class WarningController : ScreenLayer<Warning, WarningArgs>
{
    private readonly Fill _darkImage;
    private readonly Element _safeArea;

    public WarningController()
        : base(Layers.Warnings)
    {
        _darkImage = AddBackdrop();
        _safeArea = Canvas.Add(new SafeArea());
    }

    public event Action? OnOpenStoreTriggered;
    public event Action? OnWarningOpened;
    public event Action? OnWarningClosed;

    public bool IsWarningActive() => ActiveScreen is not null;

    public Warning? GetCurrentActiveWarning() => ActiveScreen;

    public Canvas GetCanvas() => Canvas;

    public void AddWarningToQueue(WarningArgs warningArgs) => Enqueue(warningArgs);

    public void ClearWarningQueue() => ClearQueue();

    public void CloseActiveWarning(bool closeDark, Action? onComplete) => Close(closeDark, onComplete);

    /// <summary>
    /// Only raises the event; the active warning and the queue stay as they are.
    /// </summary>
    public void TriggerOpenStore() => OnOpenStoreTriggered.SafeInvoke();

    private protected override Warning Open(WarningArgs args)
    {
        // Assigned both ways, so a request without ShowDark also clears a backdrop left on by the
        // warning before it.
        _darkImage.Active = args.ShowDark;
        var warning = _safeArea.Add(args.WarningTemplate!());
        // Arranging comes first, so the scale-in starts on a warning that has its request.
        warning.ArrangeWarning(args);
        warning.Show();
        return warning;
    }

    private protected override void OnOpened(Warning screen, WarningArgs args) => OnWarningOpened.SafeInvoke();

    private protected override void OnClosed(Warning? screen) => OnWarningClosed.SafeInvoke();

    private protected override void HideBackdrop() => _darkImage.Active = false;
}
