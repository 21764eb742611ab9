/*
 * Defines how the pass page is opened and what it reports back. ShowFenwaPassPage hands the
 * arguments to the page, which reads the unlock flag once its opening has finished and invokes
 * OnClaimSuccess once per claimed reward, with its side and tier.
 */
namespace FenwaDrift.Game.Ui;

public partial class PageArgs
{
    public sealed class FenwaPassPageArgs(
        bool shouldOpenWithPremiumUnlockSequence,
        Action<FenwaPassRewardTypes, FenwaPassRewardData>? onClaimSuccess = null,
        Action? onPageOpen = null,
        Action? onPageClose = null
    ) : PageArgs(onPageOpen, onPageClose)
    {
        public bool ShouldOpenWithPremiumUnlockSequence { get; } = shouldOpenWithPremiumUnlockSequence;
        public Action<FenwaPassRewardTypes, FenwaPassRewardData>? OnClaimSuccess { get; } = onClaimSuccess;
    }
}

public sealed partial class PageController
{
    public void ShowFenwaPassPage(PageArgs.FenwaPassPageArgs args) =>
        ShowWithoutScale<FenwaPassPage>("ShowFenwaPassPage", args, onSafeAreaX: true);
}
