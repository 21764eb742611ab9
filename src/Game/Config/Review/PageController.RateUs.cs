/*
 * Adds the rate-us page to the page system: an argument type that carries two button callbacks
 * beside its base's open and close callbacks, and a method that shows the page with them.
 */
namespace FenwaDrift.Game.Ui;

public partial class PageArgs
{
    public sealed class RateUsPageArgs(
        Action? onLaterButtonClicked = null,
        Action? onRateButtonClicked = null,
        Action? onPageOpen = null,
        Action? onPageClose = null
    ) : PageArgs(onPageOpen, onPageClose)
    {
        public Action? OnLaterButtonClicked { get; } = onLaterButtonClicked;
        public Action? OnRateButtonClicked { get; } = onRateButtonClicked;
    }
}

public sealed partial class PageController
{
    public void ShowRateUsPage(PageArgs.RateUsPageArgs args) => Show<RateUsPage>("ShowRateUsPage", args);
}
