/*
 * Builds the elements of the heads-up display and dresses them in the current skin. The
 * constructor creates the plates, buttons and labels without their final look, and ApplySkin then
 * fills in sprites, hues and text styles; it runs again when a level's difficulty picks another
 * skin. The clock and the boosters are not made here but come in through AddTimeObject and
 * AddBottomObject. The two bar heights tell the scene how much of the window the board must leave
 * free.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class GameplayUI
{
    /// <summary>From the window's top to where the board may begin.</summary>
    public const float TopBarHeight = 290;

    /// <summary>
    /// Shared by the level plate, both buttons and the clock's plate, so that they stay in one row.
    /// </summary>
    public const float BarY = -128;
    public const float BarHeight = 138;

    /// <summary>
    /// The height given to elements on the bottom bar, and the least that BottomBarHeight can be.
    /// AddBottomObject lifts them by BottomBarHeight - BoosterRoom, which is 0 without a banner and
    /// BannerRoom with one.
    /// </summary>
    private const float BoosterRoom = 300;
    private const float BannerRoom = AdvertisementController.BannerHeight - 20;

    private readonly Element _barObjectsExcludingTime;
    private readonly Element _timeUiObjects;
    private readonly Element _bottomBarParent;
    private readonly Element _pauseHolder;
    private readonly Image _topBarImage;
    private readonly Image _timerCountdownImage;
    private readonly Image _boosterImage;
    private readonly Image _skull;
    private readonly Label _levelTitle;
    private readonly MultipleTextManager _levelNoText;
    private readonly KitButton _retryButton;
    private readonly KitButton _pauseButton;
    private readonly Fill _darkImage;

    public GameplayUI()
        : base(Layers.Scene)
    {
        Underlay = Add(new Element().Stretch());
        _bottomBarParent = Add(new Element().Stretch());
        // BottomBarHeight is already set, because property initializers run before the
        // constructor's body. Without a banner it is 300, which makes the value passed here 230.
        // It is worked out once, so removing the ads later does not move the bars of an existing
        // display.
        _boosterImage = _bottomBarParent.Add(new Image().Band(Anchors.Bottom, BottomBarHeight - 70, -80, -30));

        SafeArea = Add(new SafeArea());
        _barObjectsExcludingTime = SafeArea.Add(new Element().Stretch());
        _topBarImage = _barObjectsExcludingTime.Add(new Image().Sized(262, BarHeight).At(Anchors.Top, -359, BarY));
        _levelTitle = _topBarImage.Add(new Label("", default).Band(Anchors.Top, 38, -16, 16));
        _levelNoText = _topBarImage.Add(new MultipleTextManager("", default).Band(Anchors.Bottom, 76, 16, 20));
        _skull = _topBarImage.Add(new Image("icons/skull").Sized(84).Rotated(12).At(Anchors.BottomLeft, 26, 24));

        // The lambda reads the event at the moment of the press. Passing the event's value itself
        // would fix it as it is now, before anyone could subscribe.
        _retryButton = _barObjectsExcludingTime.Add(
            KitButton.Glyph("retry", Theme.Blue, () => Click(OnRetryButtonClick)).At(Anchors.Top, 290, BarY)
        );
        _pauseHolder = _barObjectsExcludingTime.Add(new Element().At(Anchors.Top, 432, BarY));
        _pauseButton = _pauseHolder.Add(KitButton.Glyph("pause", Theme.Blue, () => Click(OnPauseButtonClick)));

        // Kept beside the other bar objects and not inside them, so that the clock can be shown or
        // hidden by its own switch.
        _timeUiObjects = SafeArea.Add(new Element().Sized(360, BarHeight).At(Anchors.Top, 0, BarY));
        _timerCountdownImage = _timeUiObjects.Add(new Image().Stretch());

        WarningBar = Add(new GameplayWarningBarUI());
        _darkImage = Add(
            new Fill(Color.Black) { Alpha = 0 }
                .Stretch()
                .Hidden()
        );
        // Comes last because it writes to the elements made above, starting with the Easy skin.
        ApplySkin();
    }

    /// <summary>From the window's bottom to where the board may begin. It leaves room for a banner where one may come.</summary>
    public float BottomBarHeight { get; } =
        BoosterRoom
        + (
            Registry.UserController.GetCurrentLevelId() > GameConstants.TOKEN_BANNER_ENABLED_AT_LEVEL
            && !Registry.UserController.GetIsAdsRemoved()
                ? BannerRoom
                : 0
        );

    /// <summary>The whole window, between the board and the bars.</summary>
    public Element Underlay { get; }
    public Element SafeArea { get; }
    public GameplayWarningBarUI WarningBar { get; }

    /// <summary>Puts an element on the clock's plate.</summary>
    public T AddTimeObject<T>(T element)
        where T : Element => _timeUiObjects.Add(element.Stretch());

    /// <summary>Puts an element on the bottom bar, above the banner.</summary>
    public T AddBottomObject<T>(T element)
        where T : Element =>
        _bottomBarParent.Add(
            element.Sized(Display.ReferenceSize.X, BoosterRoom).Dock(Anchors.Bottom, 0, BottomBarHeight - BoosterRoom)
        );

    /// <summary>
    /// Sets everything that depends on the skin on each run, the skull included, so that nothing of
    /// a harder skin remains when an easier one follows.
    /// </summary>
    private void ApplySkin()
    {
        _topBarImage.Sprite = _timerCountdownImage.Sprite = Plates.Raised(Skin.Bar, 52, lip: 12, gloss: 24);
        _boosterImage.Sprite = new Plate(
            new(default, 64, Skin.Button.Lighter(0.4f)),
            new(new(0, 7, 0, 0), 60, Skin.Bar, Theme.OutlineOf(Skin.Bar))
        );
        _retryButton.Hue = _pauseButton.Hue = Skin.Button;
        _levelTitle.Text = Skin.Title;
        _levelTitle.Style = TextStyles.Heading(30, Skin.Bar) with { Fill = Skin.Button.Lighter(0.75f) };
        _levelNoText.Style = TextStyles.Heading(62, Skin.Bar);
        _skull.Active = Skin.HasSkull;
    }
}
