/*
 * Checks layout, pointer input, scrolling, typing, text fitting and drawing of the canvas on a
 * simulated stage. xUnit makes a new instance for each test case, so each starts with its own
 * stage, an empty canvas of order 0 and no clicks. Tests add elements, act through the stage as a
 * player would, and count clicks through the buttons of CountingButton, which share one counter.
 * The origin is the middle of the screen, with y pointing up.
 */
namespace FenwaDrift.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    private static readonly TextStyle Style = new(60, Color.White);

    private readonly TestStage _stage = new();
    private readonly Canvas _canvas;
    private int _clicks;

    public CanvasTests() => _canvas = _stage.Scene.Add(new Canvas(0));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The canvas is at least 1080 by 1920 units and grows along the side where the window has room
    /// to spare. A window of 1920 by 960 shows half a pixel per unit, which gives 3840 by 1920
    /// units and a corner at (1920, 960). The pointer goes 5 pixels inside that corner to hit the
    /// docked button.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 960, 1920, 960)]
    [InlineData(1080, 2400, 540, 1200)]
    public void AnchorsAndThePointerFollowAWindowOfAnyShape(int width, int height, float right, float top)
    {
        var button = _canvas.Add(CountingButton().Dock(Anchors.TopRight));
        Stage.Display.Resize(width, height);

        Stage.Input.QueueMove(new Vector2(width - 5, height - 5));
        _stage.Press(Key.Pointer);

        Assert.Equal(new Vector2(right, top), button.WorldRect.Max);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// The two parents differ in size, anchor and scale (2 against 0.5), so the element's local
    /// values must be worked out anew for its world rectangle to stay the same.
    /// </summary>
    [Fact]
    public void ReparentingCanKeepThePlaceOnScreen()
    {
        var element = _canvas.Add(new Element().Sized(400).At(100, 50).Scaled(2)).Add(new Element().Inset(50));
        var before = element.WorldRect;

        element.SetParentKeepingPlace(_canvas.Add(new Element().Sized(80).Dock(Anchors.Bottom).Scaled(0.5f)));

        Assert.Equal(before, element.WorldRect);
    }

    [Fact]
    public void CoveredMaskedOrLockedButtonsCannotBeClicked()
    {
        // The group reaches 50 units from the middle, while the button spans 200 to 400, so
        // clipping hides it whole.
        var group = _canvas.Add(new Element().Sized(100));
        var button = group.Add(CountingButton().At(300, 0).Named("target"));
        var cover = _stage.Scene.Add(new Canvas(1) { BlocksPointer = true });
        Assert.False(_stage.CanTap("target"));

        (cover.Active, group.ClipsChildren) = (false, true);
        Assert.False(_stage.CanTap("target"));

        (group.ClipsChildren, group.Interactable) = (false, false);
        // Taps a bare position, so that the press is really sent at the locked button and the
        // count shows it was ignored.
        _stage.TapAt(button.WorldPosition);
        Assert.Equal(0, _clicks);

        group.Interactable = true;
        _stage.Tap("target");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void APressThatSlidesOffOrLosesFocusIsNoClick()
    {
        _canvas.Add(CountingButton());

        // The press begins on the button, which ends 100 units from the middle, and is let go at
        // 400.
        _stage.Swipe(default, new Vector2(400, 0));
        _stage.PressAt(default);
        _stage.LeaveFor(TimeSpan.FromSeconds(1));

        Assert.Equal(0, _clicks);
        Assert.False(Stage.Input.IsHeld(Key.Pointer));
    }

    /// <summary>
    /// The front button destroys itself on the first tap, so a second tap at once lands on the
    /// button below and must be ignored. After 0.4 seconds a tap there counts again.
    /// </summary>
    [Fact]
    public void ADoubleClickDoesNotReachWhatItsFirstHalfUncovered()
    {
        _canvas.Add(CountingButton());
        var front = _canvas.Add(new Button().Sized(200));
        front.Clicked += front.Destroy;

        _stage.TapAt(default);
        _stage.TapAt(default);
        Assert.Equal(0, _clicks);

        _stage.Run(0.4f);
        _stage.TapAt(default);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// Four rows of 200 fill the list of 800, and a fifth shows while it stands between rows.
    /// Making 5 to 7 buttons for 1000 rows proves that rows are used again under new names.
    /// </summary>
    [Fact]
    public void ALongListScrollsWithInertiaOnAFewRowsAndADragClicksNothing()
    {
        var made = 0;
        Button MakeRow()
        {
            made++;
            return CountingButton().Band(Anchors.Top, 200);
        }
        var list = _canvas.Add(
            new RecyclingList<Button>(200, MakeRow, (row, index) => row.Name = $"row {index}").Sized(800)
        );
        list.Reload(1000);

        _stage.Swipe(new Vector2(0, -300), new Vector2(0, 300));
        var offsetAtRelease = list.Offset;
        _stage.Run(4);
        Assert.True(list.Offset > offsetAtRelease + 300);
        Assert.Equal(0, _clicks);

        // The wheel is turned far enough to pass the end, where the offset must stop exactly. Row
        // 999 is the last, as rows count from 0.
        _stage.TurnWheel(default, -5000);
        _stage.Run(2);
        Assert.Equal(list.MaxOffset, list.Offset);
        _stage.Tap("row 999");
        Assert.InRange(made, 5, 7);
    }

    /// <summary>
    /// Typing replaces the selected text, and Backspace removes the emoji whole although it is two
    /// UTF-16 units, leaving "İx". The paste goes between the two letters, without its line break,
    /// and stops at eight characters, so the "!" is lost.
    /// </summary>
    [Fact]
    public void AFieldTakesTypingAndPastingWithinItsLimitAndCommitsWhenLeft()
    {
        var field = _canvas.Add(new InputField(Style) { MaxLength = 8, Text = "old" }.Sized(600, 100));
        var committed = new List<string>();
        field.Committed += committed.Add;
        Service<IClipboard>().Text = "ğ\nüşiöç!";

        _stage.Tap(field);
        _stage.Press(Key.Control, Key.A);
        _stage.Type("İx😀");
        _stage.Press(Key.Backspace);
        _stage.Press(Key.Left);
        _stage.Press(Key.Control, Key.V);
        // The tap outside commits the text, and what is typed afterwards must neither change it
        // nor commit again.
        _stage.TapAt(new Vector2(0, 500));
        _stage.Type("ignored");

        Assert.Equal(["İğüşiöçx"], committed);
    }

    [Fact]
    public void LayoutGroupsPlaceOnlyActiveChildren()
    {
        var row = _canvas.Add(new Row(20) { FitsContent = true });
        var (first, _, last) = (
            row.Add(new Element().Sized(100)),
            row.Add(new Element().Sized(900).Hidden()),
            row.Add(new Element().Sized(60))
        );
        var grid = _canvas.Add(new Grid(2, new Vector2(100)));
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Add(new Element())).ToList();

        _stage.Step();

        // The hidden child takes neither width nor a gap: 100 + 20 + 60 = 180, which puts the
        // centres at -90 + 50 = -40 and 90 - 30 = 60. In the grid the lone third cell is centred
        // in its row.
        Assert.Equal((new Vector2(180, 100), -40f, 60f), (row.Size, first.X, last.X));
        Assert.Equal([new(-50, 50), new(50, 50), new(0, -50)], cells.Select(cell => cell.Position));
    }

    /// <summary>
    /// Text may shrink from 60 down to 30 and no further. The long run of W has no space to break
    /// at and does not fit even then, so it is cut, which the last value of its case says.
    /// </summary>
    [Theory]
    [InlineData("Short", false, 1, true)]
    [InlineData("A caption that must shrink", false, 1, true)]
    [InlineData("Two lines of wrapped text", true, 2, true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true, 1, false)]
    public void TextFitsItsBoxAndStaysLegible(string text, bool wraps, int lines, bool isWhole)
    {
        var sprite = new TextSprite(text, Style, new Vector2(480, 140), wraps);

        Assert.True(sprite is { Size.X: <= 480.01f, Size.Y: <= 140, FontSize: >= 30 });
        Assert.Equal((lines, isWhole), (sprite.Lines.Count, string.Join(' ', sprite.Lines) == text));
    }

    [Fact]
    public void WhatAnOpaquePageCoversIsNotDrawn()
    {
        var list = new DrawList();
        _canvas.Add(new Label("behind", Style));
        var cover = _stage.Scene.Add(new Canvas(1)).Add(new Fill(Color.Black).Stretch());

        // The same list is built twice, so a build must start afresh, or the second count would
        // include the first one's item.
        list.Build(_stage.Runtime);
        Assert.Equal((true, 1), (list.HidesWorld, list.InFrontOfWorld.Length));

        cover.Alpha = 0.9f;
        list.Build(_stage.Runtime);
        Assert.Equal((false, 2), (list.HidesWorld, list.InFrontOfWorld.Length));
    }

    /// <summary>
    /// Made 200 units square, so where it is not moved it covers 100 units to each side of the
    /// middle.
    /// </summary>
    private Button CountingButton() => new Button(() => _clicks++).Sized(200);
}
