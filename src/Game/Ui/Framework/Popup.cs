namespace FenwaDrift.Game.Ui;

/// <summary>A request for a popup. The popup itself invokes the two callbacks; its layer does not.</summary>
public class PopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
{
    public Action? OnPopupOpen { get; } = onPopupOpen;
    public Action? OnPopupClose { get; } = onPopupClose;
    public Func<Popup>? PopupTemplate { get; set; }

    /// <summary>Has no effect: every popup scales in.</summary>
    public bool ShowWithoutScale { get; set; }
}

/// <summary>A modal screen on a dark backdrop. One that overrides <see cref="Update"/> calls the base, which reads the back key.</summary>
public abstract class Popup : Screen
{
    public virtual void ArrangePopup(PopupArgs args) { }

    public virtual void ClosePopup(bool closeDark, Action? onClose)
    {
        IsClosing = true;
        Registry.PopupController.CloseActivePopup(closeDark, onClose);
    }

    /// <summary>A popup that has been asked to close still reads as open until the end of that frame.</summary>
    public virtual bool IsPopupClosed() => !IsActiveInTree;

    public void Show() => ScaleIn(OnPopupScaleCompleted);

    protected virtual void OnPopupScaleCompleted() { }

    protected virtual void OnPopupHideStarted() { }

    protected override void Update()
    {
        if (!Registry.WarningController.IsWarningActive())
            CheckBackKey();
    }

    private protected sealed override void OnHideStarted() => OnPopupHideStarted();
}

/// <summary>A popup with its own kind of request.</summary>
public abstract class Popup<TArgs> : Popup
    where TArgs : PopupArgs
{
    /// <summary>The request; there from <see cref="Arrange"/> on, but not yet in the constructor or when the popup wakes.</summary>
    protected TArgs Args { get; private set; } = null!;

    public sealed override void ArrangePopup(PopupArgs args)
    {
        Args = (TArgs)args;
        Arrange();
    }

    protected virtual void Arrange() { }
}
