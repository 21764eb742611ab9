/*
 * Takes one answer, by a star, the rate button or closing, and tells the caller through the
 * matching callback. Awake prepares the review early, so that a later request has it at hand. Each
 * answer first turns off input, which keeps a second tap from answering again while the popup
 * closes.
 */
namespace FenwaDrift.Game.Ui;

public sealed class RateUsPopupArgs(
    Action? onLaterButtonClicked = null,
    Action<float>? onStarButtonClicked = null,
    Action<float>? onRateButtonClicked = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action? OnLaterButtonClicked { get; } = onLaterButtonClicked;
    public Action<float>? OnStarButtonClicked { get; } = onStarButtonClicked;
    public Action<float>? OnRateButtonClicked { get; } = onRateButtonClicked;
}

/// <summary>Asks for a rating, takes one answer, and sends a pleased player on to the store's review.</summary>
public sealed partial class RateUsPopup : Popup<RateUsPopupArgs>
{
    private const int StarCount = 5;
    private const int MostStarsWithoutReview = 3;

    private static AndroidInAppReviewController Review => Registry.AndroidInAppReviewController;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Interactable = false;
        Args.OnLaterButtonClicked.SafeInvoke();
        Close();
    }

    protected override void Awake() => Review.PrepareInAppReview();

    protected override void Arrange() => Args.OnPopupOpen.SafeInvoke();

    private void OnStarButtonClicked(int stars)
    {
        TakeAnswer(stars);
        Args.OnStarButtonClicked.SafeInvoke(stars);
        // The delay lets the newly lit stars be seen before the review or the closing covers them.
        InvokeActionAfterTwoFrames(() =>
        {
            // Four or five stars lead to the review; one to three just close the popup.
            if (stars > MostStarsWithoutReview)
                Review.RequestInAppReview();
            Close();
        });
    }

    private void OnRateButtonClicked()
    {
        // The rate button counts as a full five stars.
        TakeAnswer(StarCount);
        Review.RequestInAppReview();
        Args.OnRateButtonClicked.SafeInvoke(StarCount);
        Close();
    }

    private void TakeAnswer(int stars)
    {
        PlayClickFeedback();
        Interactable = false;
        // An answer of 3 lights indexes 0 to 2 and leaves 3 and 4 dark.
        for (var i = 0; i < _fillStars.Length; i++)
            _fillStars[i].Active = i < stars;
    }

    private void Close() => ClosePopup(closeDark: true, Args.OnPopupClose);
}
