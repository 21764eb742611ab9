/*
 * Prepares the store review when the page awakes, so that it is under way before Rate requests it.
 * Both click handlers turn interaction off before they run the caller's callback and close the
 * page, so one showing gives one answer.
 */
namespace FenwaDrift.Game.Config;

/// <summary>The rating prompt as a full page, with two answers: rate or later.</summary>
public sealed partial class RateUsPage : Page<PageArgs.RateUsPageArgs>
{
    protected override void Awake() => Registry.AndroidInAppReviewController.PrepareInAppReview();

    private void OnLaterButtonClicked()
    {
        PlayCloseFeedback();
        Interactable = false;
        Args.OnLaterButtonClicked.SafeInvoke();
        Close();
    }

    private void OnRateButtonClicked()
    {
        PlayClickFeedback();
        Interactable = false;
        Registry.AndroidInAppReviewController.RequestInAppReview();
        Args.OnRateButtonClicked.SafeInvoke();
        Close();
    }

    private void Close() => ClosePage(closeDark: true, Args.OnPageClose);
}
