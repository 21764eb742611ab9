namespace FenwaDrift.Game.Ui;

/// <summary>A request for a warning.</summary>
public class WarningArgs(Action? onWarningOpen = null, Action? onWarningClose = null)
{
    public Action? OnWarningOpen { get; } = onWarningOpen;
    public Action? OnWarningClose { get; } = onWarningClose;
    public Func<Warning>? WarningTemplate { get; set; }
    public bool ShowDark { get; set; }
    public string Message { get; set; } = "";
}

/// <summary>A message over every page and popup. The layer is complete, but the game has no warning yet.</summary>
public abstract class Warning : Screen
{
    public virtual void ArrangeWarning(WarningArgs args) { }

    public virtual void CloseWarning(bool closeDark, Action? onClose)
    {
        IsClosing = true;
        Registry.WarningController.CloseActiveWarning(closeDark, onClose);
    }

    public void Show() => ScaleIn(OnWarningScaleCompleted);

    protected virtual void OnWarningScaleCompleted() { }

    protected virtual void OnWarningHideStarted() { }

    protected override void Update() => CheckBackKey();

    private protected sealed override void OnHideStarted() => OnWarningHideStarted();
}
