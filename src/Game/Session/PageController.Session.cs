namespace FenwaDrift.Game.Ui;

public partial class PageArgs
{
    public sealed class LevelSuccessPageArgs(
        int levelId,
        GamemodeTypes gamemodeType,
        Action<int>? onClaim = null,
        Action? onPageOpen = null,
        Action? onPageClose = null,
        Action<bool>? onOpenGameplayExcluded = null
    ) : PageArgs(onPageOpen, onPageClose)
    {
        public int LevelId { get; } = levelId;
        public GamemodeTypes GamemodeType { get; } = gamemodeType;

        /// <summary>Told of the gold a video adds to what the win booked. The page pays nothing itself.</summary>
        public Action<int>? OnClaim { get; } = onClaim;

        /// <summary>Opens the next scene in the page's stead, and is told whether a video was watched.</summary>
        public Action<bool>? OnOpenGameplayExcluded { get; } = onOpenGameplayExcluded;
    }

    public sealed class LevelFailPageArgs(
        Action? showBannerWhenNotHomePageOpen = null,
        Action? onPageOpen = null,
        Action? onPageClose = null,
        Action? onRetryButtonClicked = null
    ) : PageArgs(onPageOpen, onPageClose)
    {
        public Action? ShowBannerWhenNotHomePageOpen { get; } = showBannerWhenNotHomePageOpen;
        public Action? OnRetryButtonClicked { get; } = onRetryButtonClicked;
    }
}

public sealed partial class PageController
{
    public void ShowLevelSuccessPage(PageArgs.LevelSuccessPageArgs args) =>
        Show<LevelSuccessPage>("ShowLevelSuccessPage", args);

    public void ShowLevelFailPage(PageArgs.LevelFailPageArgs args) =>
        ShowWithoutScale<LevelFailPage>("ShowLevelFailPage", args);
}
