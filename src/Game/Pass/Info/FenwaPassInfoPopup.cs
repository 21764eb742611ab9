/*
 * Supplies the season pass content for the shared timed reveal: the constructor adds three steps
 * and a closing note, while the base popup plays them and handles the taps.
 */
namespace FenwaDrift.Game.Pass;

public sealed class FenwaPassInfoPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>How the season pass works.</summary>
public sealed class FenwaPassInfoPopup : EventInfoPopup
{
    public FenwaPassInfoPopup()
        : base("Fenwa Pass", Theme.Purple)
    {
        AddLevelsStep("Beat levels!");
        AddHeap(AddStep("Collect badges!"), "icons/pass-badge", "icons/pass-badge", "icons/pass-badge");
        AddHeap(AddStep("Unlock rewards!"), RewardArt.Hammer, "chests/gold-3-open", "rewards/coins-3");
        AddNote("pass/golden-ticket", "Activate Fenwa Pass to win the premium rewards as well!");
    }
}
