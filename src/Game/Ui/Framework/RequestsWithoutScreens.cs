/*
 * Carries the data and callbacks for a level revive page, a pause popup and a quit confirmation.
 * Each constructor hands the open and close callbacks to its base request and keeps the rest in
 * get-only properties. Callbacks left out are null, so whoever invokes one must allow for that.
 */
namespace FenwaDrift.Game.Ui;

// Requests for screens that the game does not have.

public partial class PageArgs
{
    /// <summary>The offer to go on with a lost level.</summary>
    public sealed class LevelRevivePageArgs(
        bool isReviveWithRewardedActive,
        int reviveTier,
        FailStates currentFailState,
        BaseGoldBarUI? goldBarUI,
        Action? onReviveWithAd = null,
        Action? onReviveWithGold = null,
        Action? onShowShopPage = null,
        Action? onPageOpen = null,
        Action? onPageClose = null
    ) : PageArgs(onPageOpen, onPageClose)
    {
        public bool IsReviveWithRewardedActive { get; } = isReviveWithRewardedActive;
        public int ReviveTier { get; } = reviveTier;
        public FailStates CurrentFailState { get; } = currentFailState;
        /// <summary>
        /// May be null, but has no default, so a caller without a bar must pass null explicitly.
        /// </summary>
        public BaseGoldBarUI? GoldBarUI { get; } = goldBarUI;
        public Action? OnReviveWithAd { get; } = onReviveWithAd;
        public Action? OnReviveWithGold { get; } = onReviveWithGold;
        public Action? OnShowShopPage { get; } = onShowShopPage;
    }
}

/// <summary>The choice between going home and playing again.</summary>
public sealed class PauseGamePopupArgs(
    GamemodeTypes gamemodeType,
    Action? onHome = null,
    Action? onReplay = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    /// <summary>
    /// The constructor sets no PopupTemplate. One must be assigned before the request reaches the
    /// front of the popup queue, because opening calls it.
    /// </summary>
    public GamemodeTypes GamemodeType { get; } = gamemodeType;
    public Action? OnHome { get; } = onHome;
    public Action? OnReplay { get; } = onReplay;
}

/// <summary>The question whether to leave a level.</summary>
public sealed class QuitLevelAreYouSurePopupArgs(
    GamemodeTypes gamemodeType,
    Action? onCancelButtonClicked = null,
    Action? onConfirmButtonClicked = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public GamemodeTypes GamemodeType { get; } = gamemodeType;
    /// <summary>
    /// The popup layer's own opening and closing steps do not invoke either answer; that is left to
    /// the code that receives the request.
    /// </summary>
    public Action? OnCancelButtonClicked { get; } = onCancelButtonClicked;
    public Action? OnConfirmButtonClicked { get; } = onConfirmButtonClicked;
}
