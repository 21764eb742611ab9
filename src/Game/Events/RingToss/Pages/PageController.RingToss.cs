/*
 * Declares the arguments of the two Ring Toss pages and the methods that open them, each handing
 * its arguments and its own name to ShowWithoutScale; the progress page alone also sets
 * onSafeAreaX.
 */
namespace FenwaDrift.Game.Ui;

public partial class PageArgs
{
    public sealed class RingTossProgressPageArgs(Action? onPageOpen, Action? onPageClose)
        : PageArgs(onPageOpen, onPageClose);

    public sealed class RingTossResultPageArgs(Action? onClaim, Action? onPageOpen, Action? onPageClose)
        : PageArgs(onPageOpen, onPageClose)
    {
        public Action? OnClaim { get; } = onClaim;
    }
}

public sealed partial class PageController
{
    public void ShowRingTossProgressPage(PageArgs.RingTossProgressPageArgs args) =>
        ShowWithoutScale<RingTossProgressPage>("ShowRingTossProgressPage", args, onSafeAreaX: true);

    public void ShowRingTossResultPage(PageArgs.RingTossResultPageArgs args) =>
        ShowWithoutScale<RingTossResultPage>("ShowRingTossResultPage", args);
}
