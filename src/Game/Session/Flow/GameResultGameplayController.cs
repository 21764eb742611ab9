/*
 * Builds the arguments of the fail and success pages and hands them to the page controller.
 * Callbacks for opening, closing and claiming are joined with a lambda that raises the matching
 * event here, so one action on a page reaches the caller first and the listeners after.
 */
namespace FenwaDrift.Game.Session;

/// <summary>Opens the two pages that end a level, and announces what happens on them.</summary>
public sealed class GameResultGameplayController : Component
{
    public event Action? OnLevelFailPageOpen;
    public event Action? OnLevelFailPageClose;
    public event Action<int>? OnLevelSuccessPageClaim;
    public event Action? OnLevelSuccessPageOpen;
    public event Action? OnLevelSuccessPageClose;

    public bool ShouldShowLevelSuccessPage() => true;

    /// <summary>
    /// Joining with + also works for a null callback, since null plus a delegate is that delegate,
    /// and the event is raised either way. The lambda reads the event when it runs, so listeners
    /// added after the page was requested are reached too.
    /// </summary>
    public void ShowLevelFailPage(Action? showBanner, Action? onPageOpen, Action? onPageClose, Action? onRetry) =>
        Registry.PageController.ShowLevelFailPage(
            new PageArgs.LevelFailPageArgs(
                showBanner,
                onPageOpen + (() => OnLevelFailPageOpen.SafeInvoke()),
                onPageClose + (() => OnLevelFailPageClose.SafeInvoke()),
                onRetry
            )
        );

    /// <summary>Takes the place of whatever page or popup is open or waiting.</summary>
    public void ShowLevelSuccessPage(
        int levelId,
        GamemodeTypes gamemodeType,
        Action<int>? onClaim,
        Action? onPageOpen,
        Action? onPageClose,
        Action<bool>? onOpenNextScene
    )
    {
        // The queue is emptied before the active popup closes, so that closing it has no waiting
        // popup to bring up. The pages follow the same order.
        Registry.PopupController.ClearPopupQueue();
        Registry.PopupController.CloseActivePopup(closeDark: true, onComplete: null);
        Registry.PageController.ClearPageQueue();
        Registry.PageController.CloseActivePage(closeDark: true, onComplete: null);
        Registry.PageController.ShowLevelSuccessPage(
            new PageArgs.LevelSuccessPageArgs(
                levelId,
                gamemodeType,
                onClaim + (gold => OnLevelSuccessPageClaim.SafeInvoke(gold)),
                onPageOpen + (() => OnLevelSuccessPageOpen.SafeInvoke()),
                onPageClose + (() => OnLevelSuccessPageClose.SafeInvoke()),
                onOpenNextScene
            )
        );
    }
}
