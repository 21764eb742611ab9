/*
 * Builds the popup that offers to continue a failed level and fills its card with pages.
 * ShowReason puts up the first page, which tells why the level failed, and each ShowLoss then
 * slides in a page about something the player would lose by giving up. Both work through _page, so
 * ShowReason has to run before ShowLoss. Around the card sit the play-on button with its price,
 * the carousel of store offers and a button behind it all for looking at the board.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class LevelEGOPopup
{
    /// <summary>
    /// The old page leaves in the first half and the new one waits that long before it enters, so a
    /// change takes 0.8 seconds.
    /// </summary>
    private const float HalfSlideDuration = 0.4f;
    private const float SlideDistance = 1.5f * 1080;

    private readonly PopupPanel _panel;
    private readonly Element _pageHolder;
    private readonly OfferCard _endGameOffer;
    private readonly OfferCard _passOffer;
    private readonly OfferCarousel _carousel;
    private LossPage? _page;

    public LevelEGOPopup()
    {
        // Covers the whole window and is added first, so it lies behind the panel. The panel
        // blocks the pointer, which keeps presses on it from reaching the peek button.
        var peek = Add(new FullWindow()).Add(new Button().Named("peek").Stretch());
        peek.Pressed += OnLongPressDown;
        peek.Released += OnLongPressUp;

        _panel = Add(
            new PopupPanel("", 980, OnCloseButtonClicked, ribbon: Theme.Red) { BlocksPointer = true }.At(0, 170)
        );
        // Clipping hides the pages while they are outside the card, as they start and end 1620
        // units to the side.
        _pageHolder = _panel.AddCard(580).Add(new Element { ClipsChildren = true }.Inset(6));
        var playOn = _panel.AddButton(
            new KitButton($"{Cost}", Theme.Go, OnContinueButtonClicked, RewardArt.Gold)
                .Named("continue")
                .Sized(740, 170)
        );
        playOn.Content.Add(new Label("Play On", TextStyles.Heading(73, Theme.Go)).Sized(320, 130)).SendToBack();

        _endGameOffer = OfferCard.EndGameOffer(OnEndGameOfferClicked);
        _passOffer = OfferCard.SeasonPass(OnPassOfferClicked);
        _carousel = Add(new OfferCarousel(_endGameOffer, _passOffer).At(0, -560));
        Add(new Image(Plates.Outlined(Theme.Ink, Theme.Navy, 38, 4)).Sized(760, 76).At(Anchors.Bottom, 0, 90))
            .Add(new Label("Press and hold here to see the board", TextStyles.Plain(36)).Stretch());
        this.AddGoldBar();
    }

    protected override void ShowLoss(GameEndConfirmationTypes loss)
    {
        // Kept in a local because _page is about to point at the new page, while the old one is
        // destroyed only after its slide.
        var leaving = _page!;
        // Finishes a slide that is still running, so that two moves do not pull at the same page.
        leaving.KillTweens(complete: true);
        leaving
            .MoveXTo(-SlideDistance, HalfSlideDuration)
            .WithEase(Ease.InBack)
            .InRealTime()
            .OnComplete(leaving.Destroy);

        _page = _pageHolder.Add(PageFor(loss).At(SlideDistance, 0));
        var slideIn = _page
            .MoveXTo(0, HalfSlideDuration)
            .WithDelay(HalfSlideDuration)
            .WithEase(Ease.OutBack)
            .InRealTime();
        if (loss != GameEndConfirmationTypes.RingToss)
            return;

        // Shrinks and shifts the picture to make room for the ladder, which points at the tier
        // only after the page has arrived.
        _page.Picture.Scaled(0.68f).Y += 70;
        slideIn.OnComplete(_page.Add(new MultiplierLadder().At(0, -44)).PointAtCurrentTier);
    }

    private static LossPage PageFor(GameEndConfirmationTypes loss) =>
        loss switch
        {
            GameEndConfirmationTypes.RiverRush => LossPage.RiverRush(
                "You will fail River Rush!",
                RiverRushProgressText
            ),
            GameEndConfirmationTypes.RingToss => LossPage.RingToss(),
            _ => LossPage.Heart(),
        };

    private void ShowReason(FailTypes reason)
    {
        // The texts use the scene's own constant, so the promised seconds change along with it.
        const int seconds = KlotGameplaySceneController.LevelReviveAddedSeconds;
        (_panel.Title.Label.Text, _page) = reason switch
        {
            FailTypes.Bomb => (
                "TNT Fail!",
                new LossPage("session/fail-bomb", $"Every bomb gets\n{seconds} more seconds!", $"+{seconds}")
            ),
            FailTypes.Gate => (
                "Door Fail!",
                new LossPage("session/fail-door", "No block can get out.\nOpen a way and play on!")
            ),
            _ => (
                "Out of Time!",
                new LossPage("session/fail-time", $"Get {seconds} more seconds to finish!", $"+{seconds}")
            ),
        };
        // The first page appears in place, without a slide.
        _pageHolder.Add(_page);
    }
}
