namespace FenwaDrift.Game.Ui;

public sealed partial class MainMenuPage
{
    // A page of the reference height shows five levels; a taller one shows more, up to the most.
    private const int LevelCount = 5;
    private const int MaxLevelCount = 13;
    private const float CurrentLevelY = -250;
    private const float NextLevelY = 10;
    private const float LevelPitch = 198;

    private static readonly float ReferenceHeight =
        Display.ReferenceSize.Y - MenuUI.TopBarHeight - MenuUI.BottomBarHeight;

    // The road stands on the play button, so its origin is as high above the bottom as the middle of a reference page.
    private static readonly float RoadHeight = ReferenceHeight / 2;

    private readonly LevelHexagon[] _listOfLevels;
    private readonly Image _halo;
    private readonly Image _well;
    private float _fittedHeight;

    public MainMenuPage(KlotLevelController levels)
        : base(MenuPages.MainMenu)
    {
        _klotLevelController = levels;
        Add(new CloudBank()).SendToBack();
        Content.Add(new Image("menu/blocks-left").Dock(Anchors.BottomLeft, -84, -14));
        Content.Add(new Image("menu/blocks-right").Dock(Anchors.BottomRight, 84, -14));

        var road = Content.Add(new Element().At(Anchors.Bottom, 0, RoadHeight));
        Content
            .Add(new Sunburst(640, Color.White.WithAlpha(0.3f)).At(Anchors.Bottom, 0, RoadHeight + CurrentLevelY))
            .SendToBack();
        _halo = road.Add(new Image("menu/halo").At(0, CurrentLevelY));
        _well = road.Add(new Image(Plates.Well(Theme.Blue, 20)));
        _listOfLevels =
        [
            .. Enumerable.Range(0, MaxLevelCount).Select(i => road.Add(new LevelHexagon(i == 0).At(0, YOf(i)))),
        ];
        road.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 2 }) { PlaysOnEnable = true })
            .Sized(420, 340)
            .At(0, CurrentLevelY);

        PlayButton = Content.Add(new PlayButton(OnPlayButtonClicked).At(Anchors.Bottom, 0, 214));

        var leftBars = AddBarColumn(Anchors.TopLeft, 22);
        RingTossBar = leftBars.Add(new MenuRingTossBarUI().Hidden());
        RiverRushBar = leftBars.Add(new MenuRiverRushBarUI().Hidden());
        RightBars = AddBarColumn(Anchors.TopRight, -22);
        FenwaPassBar = RightBars.Add(new MenuFenwaPassBarUI().Hidden());
        RightBars.Add(new MenuFenwaPassPurchaseBarUI());
        leftBars.Add(new MenuInAppOfferBarUI());
    }

    public PlayButton PlayButton { get; }
    public MenuRingTossBarUI RingTossBar { get; }
    public MenuRiverRushBarUI RiverRushBar { get; }
    public MenuFenwaPassBarUI FenwaPassBar { get; }

    /// <summary>The column of side bars on the right, from the top down.</summary>
    public Column RightBars { get; }

    protected override void Awake() =>
        _halo.ScaleTo(1.1f, 1.4f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo);

    protected override void LateUpdate()
    {
        if (Content.Rect.Size.Y != _fittedHeight)
            FitRoad(Content.Rect.Size.Y);
    }

    /// <summary>Shows as many of the levels ahead as fit below the resource bar, and a road as long as they need.</summary>
    private void FitRoad(float height)
    {
        _fittedHeight = height;
        var shown = 0;
        for (var step = 0; step < _listOfLevels.Length; step++)
        {
            var fits = step < LevelCount || YOf(step) <= YOf(LevelCount - 1) + height - ReferenceHeight;
            _listOfLevels[step].Active = fits;
            shown += fits ? 1 : 0;
        }

        var length = YOf(shown - 1) - CurrentLevelY;
        _well.Sized(44, length).At(0, CurrentLevelY + length / 2);
    }

    private static float YOf(int step) => step == 0 ? CurrentLevelY : NextLevelY + (step - 1) * LevelPitch;

    private Column AddBarColumn(Vector2 corner, float x) =>
        Content.Add(
            new Column(26) { Alignment = Anchors.Top }
                .Sized(200, 0)
                .Dock(corner, x, -70)
        );
}
