/*
 * Warns a player who wants to leave a level by showing, on one card, each loss in turn. Arrange
 * takes the first step of the inherited walk and each press of Quit takes another; ShowLoss swaps
 * the picture, and OnGivenUp ends the walk on the fail page. Closing the popup cancels the quit
 * and runs OnPopupClose instead.
 */
namespace FenwaDrift.Game.Session;

public sealed class LevelQuitPopupArgs(
    Action? showBannerWhenNotHomePageOpen = null,
    Action? showInterstitialAndSendToMainMenu = null,
    Action? onPageOpen = null,
    Action? onPageClose = null,
    Action? onRetryButtonClicked = null
) : PopupArgs(onPageOpen, onPageClose)
{
    public Action? ShowBannerWhenNotHomePageOpen { get; } = showBannerWhenNotHomePageOpen;
    public Action? ShowInterstitialAndSendToMainMenu { get; } = showInterstitialAndSendToMainMenu;
    /// <summary>
    /// Runs once the walk has ended, not on each press of Quit. Callers set it through the
    /// onRetryButtonClicked parameter.
    /// </summary>
    public Action? OnQuitButtonClicked { get; } = onRetryButtonClicked;
}

/// <summary>Asks a player who wants to leave a started level to accept what that costs.</summary>
public sealed class LevelQuitPopup : LossWalkPopup<LevelQuitPopupArgs>
{
    private const float PageChangeDuration = 0.2f;

    private readonly Image _card;
    private LossPage? _page;

    public LevelQuitPopup()
    {
        var panel = Add(new PopupPanel("Quit Level?", 1000, OnCloseButtonClicked));
        _card = panel.AddCard(600);
        panel.AddButton(new KitButton("Quit", Theme.Red, OnQuitButtonClicked));
    }

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;

        PlayCloseFeedback();
        Registry.PopupController.ClearPopupQueue();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    /// <summary>
    /// With nothing to lose, this first step already closes the popup and goes on to OnGivenUp.
    /// </summary>
    protected override void Arrange() => StepTowardsGivingUp();

    protected override void ShowLoss(GameEndConfirmationTypes loss)
    {
        // A quick second press can come while the page is still growing; completing its tweens
        // lets it shrink from full size.
        _page?.KillTweens(complete: true);
        var leaving = _page;
        _page = _card.Add(PageFor(loss));
        if (leaving is null)
            return;

        leaving.ScaleTo(0, PageChangeDuration).WithEase(Ease.InBack).InRealTime().OnComplete(leaving.Destroy);
        _page
            .Scaled(0)
            .ScaleTo(1, PageChangeDuration)
            .WithDelay(PageChangeDuration)
            .WithEase(Ease.OutBack)
            .InRealTime();
    }

    protected override void OnGivenUp()
    {
        Args.OnQuitButtonClicked.SafeInvoke();
        Registry.PageController.ShowLevelFailPage(new(onPageClose: Args.ShowInterstitialAndSendToMainMenu));
    }

    private static LossPage PageFor(GameEndConfirmationTypes loss) =>
        loss switch
        {
            GameEndConfirmationTypes.RiverRush => LossPage.RiverRush(
                $"You will fail River Rush on {RiverRushProgressText}!",
                ""
            ),
            GameEndConfirmationTypes.RingToss => LossPage.RingToss(
                $"x{Registry.RingTossController.GetCurrentRingTossCollectTargetAmountMultiplier()}"
            ),
            _ => LossPage.Heart(),
        };

    private void OnQuitButtonClicked()
    {
        PlayClickFeedback();
        StepTowardsGivingUp();
    }
}
