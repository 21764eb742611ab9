/*
 * Offers a player who has just lost a way to keep playing. Paying 900 gold leads to Continue, and
 * too small a balance leads to the shop and then back to this offer. Each press of the close
 * button instead takes one step along the inherited walk through the losses, and OnGivenUp invokes
 * OnPopupClose once that walk is over.
 */
namespace FenwaDrift.Game.Session;

public sealed class LevelEGOPopupArgs(
    FailTypes failType,
    Action? onEGOPurchased = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public FailTypes FailType { get; } = failType;
    public Action? OnEGOPurchased { get; } = onEGOPurchased;
}

/// <summary>The end-of-game offer: go on with a lost level for gold or with a purchase. Its close callback means giving up.</summary>
public sealed partial class LevelEGOPopup : LossWalkPopup<LevelEGOPopupArgs>
{
    private const int Cost = 900;
    private const float PeekFadeDuration = 0.05f;

    public override void OnCloseButtonClicked()
    {
        PlayClickFeedback();
        _panel.Title.Label.Text = "Are You Sure?";
        StepTowardsGivingUp();
    }

    protected override void Arrange()
    {
        ShowReason(Args.FailType);
        ShowOffers();
    }

    protected override void OnGivenUp() => Args.OnPopupClose.SafeInvoke();

    private void OnContinueButtonClicked()
    {
        PlayClickFeedback();
        // Captured now because the lambda runs only on the return from the shop; the new popup
        // then gets the same fail type and callbacks.
        var args = Args;
        if (Registry.CurrencyDataController.ConsumeGold(Cost, "level-fail-ego-continue"))
            Continue();
        else
            this.LeaveForShop(onReturn: () => Registry.PopupController.ShowLevelEGOPopup(args));
    }

    private void Continue()
    {
        Registry.AnalyticsController.LevelEGOPageClaimRewardedClickedEvent();
        Registry.PopupController.ClearPopupQueue();
        Args.OnEGOPurchased.SafeInvoke();
        // The null callback keeps OnPopupClose, which stands for giving up, out of this path.
        ClosePopup(closeDark: true, onClose: null);
    }

    private static void OnLongPressDown()
    {
        PlayClickFeedback();
        Registry.PopupController.FadeOutCanvasGroup(PeekFadeDuration);
    }

    private static void OnLongPressUp() => Registry.PopupController.FadeInCanvasGroup(PeekFadeDuration);
}
