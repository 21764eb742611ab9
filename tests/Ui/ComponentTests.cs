/*
 * Checks small interface components on a bare TestStage, without starting the game. The test
 * framework creates the class anew for each test, so each has its own stage and canvas, and
 * Dispose ends the stage. Components are added to the canvas, then Step or Run moves time on so
 * that they can act before the result is read.
 */
namespace FenwaDrift.Tests.Ui;

public sealed class ComponentTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Canvas _canvas;

    public ComponentTests() => _canvas = _stage.Scene.Add(new Canvas(0));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The height is 2000, so the limits lie at ratios of 0.46 (920) and 0.5625 (1125). At 919 the
    /// object keeps its default offset of 1, while the scale and the reference already use their
    /// first choice, 2.
    /// </summary>
    [Theory]
    [InlineData(919, 1, 2)]
    [InlineData(920, 2, 2)]
    [InlineData(1000, 2, 2)]
    [InlineData(1125, 3, 3)]
    [InlineData(1126, 4, 4)]
    public void TheScreensShapePicksTheOffsetScaleAndReference(int width, float offset, float pick)
    {
        Stage.Display.Resize(width, 2000);
        var (moved, aligned) = (_canvas.Add(new Element()), _canvas.Add(new Element().Sized(7)));
        static Element Reference(float x) => new Element().Sized(50).Dock(Anchors.Left, x);

        moved.Add(new KlotUtilRectTransformMoveByOffset(new(1), new(new(2), new(3), new(4)), moved));
        moved.Add(new KlotUtilRectTransformScaler(new(2, 3, 4), moved));
        aligned.Add(new KlotUtilRectTransformAligner(new(Reference(2), Reference(3), Reference(4)), null, aligned));
        // Hiding and showing the object again must not add the offset a second time.
        moved.Active = false;
        moved.Active = true;
        _canvas.Add(new AspectRatioCanvasScaler(new(new(200, 10), new(300, 10), new(400, 10))));
        _stage.Step();

        Assert.Equal((offset, pick), (moved.X, moved.Scale.X));
        // The aligned object takes the place and pivot of its reference but keeps its own width of
        // 7, not the reference's 50.
        Assert.Equal((pick, Anchors.Left, 7), (aligned.X, aligned.Pivot, aligned.Size.X));
        Assert.Equal(pick * 100, _canvas.Rect.Size.X, 0.01);
        Assert.Equal(Stage.Display.CanvasSize.Y, _canvas.WorldRect.Size.Y, 0.1);
    }

    [Fact]
    public void AFollowerTurnsLikeItsTargetUnderAnotherParent()
    {
        var target = _canvas.Add(new Element().Rotated(30)).Add(new Element().Rotated(15).At(5, 6).Sized(9));
        var follower = _canvas.Add(new Element().Rotated(5)).Add(new Element());
        follower.Add(new RectTransformFollower(target));
        _stage.Step();

        // The target is turned by 30 + 15 = 45 degrees in all. The follower's parent already gives
        // 5, so its own rotation must be 40.
        Assert.Equal((40, target.Position, target.Size), (follower.Rotation, follower.Position, follower.Size));
    }

    [Fact]
    public void AMaskedObjectIsClippedToTheMaskAndStaysInPlace()
    {
        var mask = _canvas.Add(new Element().Sized(200, 100).At(50, 0));
        var masked = _canvas.Add(new MaskedObject().At(-20, 10));
        var button = masked.Content.Add(new Button().Sized(2000));

        masked.Initialize(_canvas, mask, Vector2.One, new Border(10, 0, 0, 0));

        // The mask is 200 by 100 around (50, 0), so it spans -50 to 150 across and -50 to 50
        // upwards. The left border of 10 moves the left edge to -40.
        Assert.Equal(new Rect(new(-40, -50), new(150, 50)), masked.ClippingRect);
        Assert.Equal(masked.WorldPosition, button.WorldPosition);
        // The button covers both points, but only -35 lies inside the clipped area. At -45 the
        // point is within the mask yet inside its border.
        Assert.Same(button, Stage.Ui.HitTest(new(-35, 0)));
        Assert.Null(Stage.Ui.HitTest(new(-45, 0)));
    }

    [Fact]
    public void BentTextFansOutOverTheTopOfItsCircle()
    {
        var text = _canvas.Add(new CircularText("H H H", TextStyles.Heading(60)));
        text.Radius = 200;
        _stage.Step();

        var letters = text.Descendants<Label>().ToList();
        Assert.All(letters, letter => Assert.Equal(200, letter.Position.Length(), 0.01));
        // Rounding comes before the sign, so a tiny error in the middle letter still counts as 0.
        Assert.Equal([-1, 0, 1], letters.Select(letter => Math.Sign(MathF.Round(letter.X))));
        Assert.Equal([1, 0, -1], letters.Select(letter => Math.Sign(MathF.Round(letter.Rotation))));
    }

    [Fact]
    public void AnAnimatorThatComesLateFallsInStepWithItsOwnKind()
    {
        static Animator Loop(string state, float seconds) => new(state, seconds, _ => { });
        var (other, early) = (_canvas.Add(Loop("spin", 3)), _canvas.Add(Loop("glow", 1)));
        var holder = _canvas.Add(new Element().Hidden());
        var late = holder.Add(Loop("glow", 1));
        // After 2.25 seconds "glow" stands at 0.25 of its third round, while "spin" stands at
        // 0.75. The late animator must copy the one with its own state, although "spin" comes
        // first, and the null entry must do no harm.
        _canvas.Add(new AnimatorStateSyncer(null, other, late, early));
        _stage.Run(2.25f);

        holder.Active = true;

        Assert.Equal(0.25, late.NormalizedTime, 0.02);
    }

    [Fact]
    public void ADisabledButtonTintsItsHiddenPicturesToo()
    {
        var button = _canvas.Add(new MultiImageButton(null) { Colors = { [ButtonState.Disabled] = Theme.Muted } });
        var hidden = button.Add(new Image().Hidden());

        button.Interactable = false;
        _stage.Run(0.2f);

        Assert.Equal(Theme.Muted.R, hidden.Color.R, 0.001);
    }

    [Fact]
    public void APlayedEffectReturnsToItsPoolAfterItsLatestTime()
    {
        // The variable is declared before the pool is made because the factory hands the pool
        // itself to each spawner.
        NodePool<ParticleSpawner> pool = null!;
        pool = new(() => new ParticleSpawner(Effects.Sparks, pool));
        var effect = pool.Spawn(_canvas);

        effect.PlayParticle(1);
        effect.PlayParticle(2);
        // After 1.5 seconds the first time of 1 has passed, but the effect must wait for the later
        // 2. At 2.1 seconds it is back, so Spawn returns the same object.
        _stage.Run(1.5f);
        Assert.True(effect.Active);
        _stage.Run(0.6f);

        Assert.Same(effect, pool.Spawn(_canvas));
    }

    [Fact]
    public void AnUnknownCountryGetsTheUnknownFlag()
    {
        var (known, unknown) = (Sprite.Load("icons/star"), Sprite.Load("icons/warning"));
        var flags = _canvas.Add(new CountryFlagController([known], unknown));
        _stage.Step();

        // A flag is found by the last part of its sprite's name. An unknown, empty or null code
        // gets the fallback.
        Assert.Equal([known, unknown, unknown, unknown], new[] { "star", "xx", "", null }.Select(flags.GetCountryFlag));
    }

    [Fact]
    public void TheHandFollowsThePointerOnAnObjectThatOutlivesItsScene()
    {
        var hand = _canvas.Add(new FollowCursorUI());
        _canvas.Add(new DontDestroy());
        Stage.Scenes.Register("Next", _ => { });
        // Loading the next scene would take the canvas along with the old one, but DontDestroy
        // keeps it and the hand on it.
        Stage.Scenes.Load("Next");

        _stage.MoveTo(new(120, -300));

        Assert.Equal(("Next", new Vector2(120, -300)), (_stage.Scene.Name, hand.WorldPosition));
    }

    [Fact]
    public void TheOverlayCountsToTheLatestValueAndGoes()
    {
        var overlay = _stage.Scene.Add(new InformationOverlayController());
        overlay.ShowOverlay(1, 900, InformationTextTypes.Success, 0, false);
        _stage.Run(0.7f);

        // Stopped game time shows that the second overlay runs on real time. It replaces the count
        // to 900 and starts at 50, with the difference 50 - 20 = 30 beside a downward arrow.
        Stage.Time.Scale = 0;
        overlay.ShowOverlay(50, 20, InformationTextTypes.Error, 0, isTimeIndependent: true);
        Assert.Equal(["50", "30"], _stage.Texts);
        Assert.Equal(["icons/arrow-down"], overlay.FindChild<Canvas>()!.Pictures());
        _stage.Run(2);
        Assert.Equal(["20", ""], _stage.Texts);
        _stage.Run(0.15f);
        Assert.Empty(_stage.Texts);
    }
}
