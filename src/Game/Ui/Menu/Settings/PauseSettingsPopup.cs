/*
 * Shows the switches for a paused level, with one button to resume and one to quit. Resuming and
 * closing are the same path, OnCloseButtonClicked. Quitting leads either to the caller's home
 * callback or to the level fail page, depending on the first move and on the two confirmation
 * lists.
 */
namespace FenwaDrift.Game.Ui;

public sealed class PauseSettingsPopupArgs(
    bool startedGame,
    Action? onRestorePurchase = null,
    Action? onSaveProgress = null,
    Action? onHomePageOpen = null,
    Action? showBannerWhenNotHomePageOpen = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    /// <summary>Whether the player has made the level's first move.</summary>
    public bool IsStartedGame { get; } = startedGame;
    public Action? OnHomePageOpen { get; } = onHomePageOpen;
    public Action? OnRestorePurchase { get; } = onRestorePurchase;
    public Action? OnSaveProgress { get; } = onSaveProgress;
    public Action? ShowBannerWhenNotHomePageOpen { get; } = showBannerWhenNotHomePageOpen;
}

/// <summary>The settings of a paused level, and the way out of it.</summary>
public sealed class PauseSettingsPopup : SettingsPopup<PauseSettingsPopupArgs>
{
    public PauseSettingsPopup()
    {
        var panel = Add(new PopupPanel("Paused", PopupPanel.HeaderHeight + SwitchesHeight + 284, OnCloseButtonClicked));
        AddSwitches(panel);
        // Widths and offsets belong together: -233 - 370 / 2 = -418 and 197 + 442 / 2 = 418, so
        // the pair stays centred. Change one with the other.
        panel.AddButton(new KitButton("Quit", Theme.Red, OnQuitButtonClicked, "glyphs/home").Sized(370, 170), -233);
        panel.AddButton(new KitButton("Resume", Theme.Go, OnCloseButtonClicked).Sized(442, 170), 197);
    }

    private static bool HasSomethingToLose =>
        Registry.KlotGameEndConfirmationsController is var confirmations
        && (
            confirmations.GetNonLossGameEndConfirmationsList().Count > 0
            || confirmations.GetGameEndConfirmationsList().Count > 0
        );

    /// <summary>
    /// The banner callback runs before the popup closes and OnPopupClose after the call to
    /// ClosePopup, which itself gets no callback.
    /// </summary>
    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Args.ShowBannerWhenNotHomePageOpen.SafeInvoke();
        ClosePopup(closeDark: true, null);
        Args.OnPopupClose.SafeInvoke();
    }

    protected override void Arrange() => Args.OnPopupOpen.SafeInvoke();

    private void OnQuitButtonClicked()
    {
        PlayClickFeedback();
        ClosePopup(closeDark: true, null);
        // Before the first move, or with an entry in either list, the home callback takes over.
        // Only a started level with both lists empty goes to the fail page, which receives
        // OnPopupClose to pass on. The banner callback is not run on either way.
        if (!Args.IsStartedGame || HasSomethingToLose)
            Args.OnHomePageOpen.SafeInvoke();
        else
            Registry.PageController.ShowLevelFailPage(new(null, null, Args.OnPopupClose, null));
    }
}
