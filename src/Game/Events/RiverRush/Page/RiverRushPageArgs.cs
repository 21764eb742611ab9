namespace FenwaDrift.Game.Ui;

public partial class PageArgs
{
    public sealed class RiverRushPageArgs(bool displayProgress, Action? onPageOpen = null, Action? onPageClose = null)
        : PageArgs(onPageOpen, onPageClose)
    {
        /// <summary>Whether the page plays the step that was just won or lost.</summary>
        public bool DisplayProgress { get; } = displayProgress;
    }
}

public sealed partial class PageController
{
    public void ShowRiverRushPage(PageArgs.RiverRushPageArgs args) =>
        ShowWithoutScale<RiverRushPage>("RiverRushPageArgs", args);
}
