namespace FenwaDrift.Game.Pass;

public abstract partial class EventInfoPopup
{
    private const float FirstStepY = 490;
    private const float StepPitch = 400;
    private const float StepX = 230;

    private readonly Color _hue;
    private int _stepCount;

    protected EventInfoPopup(string title, Color hue)
    {
        _hue = hue;
        var window = Add(new FullWindow());
        window.Add(new Backdrop(Theme.OutlineOf(hue), Theme.Dim.WithAlpha(1)));
        window.Add(new Button(OnCloseButtonClicked).Stretch().Named("continue"));
        Reveal(0, new Ribbon(title, hue).At(0, 810));
    }

    /// <summary>Adds the next step, on the other side from the last with an arrow between. Returns the place for its picture.</summary>
    protected Element AddStep(string caption)
    {
        var step = _stepCount++;
        var (side, y) = (step % 2 == 0 ? -1 : 1, FirstStepY - step * StepPitch);
        if (step > 0)
            Reveal(2 * step, new Image("info/arrow") { Scale = new Vector2(side, 1) }.At(side * 170, y + 300));
        var picture = Reveal(2 * step + 1, new Element().At(side * StepX, y + 20));
        picture.Add(new Sunburst(520, _hue.Lighter(0.4f).WithAlpha(0.6f)));
        Reveal(2 * step + 1, new Label(caption, TextStyles.Heading(50)).Sized(520, 80).At(side * StepX, y - 170));
        return picture;
    }

    /// <summary>Adds the step that every feature begins with.</summary>
    protected void AddLevelsStep(string caption) => AddStep(caption).Add(new Image("info/board"));

    /// <summary>Ends the explanation with a remark on a card.</summary>
    protected void AddNote(string art, string text)
    {
        var index = 2 * _stepCount;
        var card = Reveal(index, new Image(Plates.Card(_hue)).Sized(940, 190).At(0, -670));
        card.Add(new Image(art).Sized(160).At(Anchors.Left, 116, 2));
        card.Add(new Label(text, TextStyles.Body(42)) { Wraps = true }.Stretch(216, 20, 36, 20));
        Reveal(
            index + 1,
            new Label("Tap to continue", TextStyles.Heading(56) with { Fill = Theme.Sunlight }).At(0, -856)
        );
    }

    /// <summary>Three pictures in a heap, the middle one in front.</summary>
    protected static void AddHeap(Element picture, string left, string middle, string right)
    {
        picture.Add(new Image(left).Sized(180).At(-140, -30).Rotated(12));
        picture.Add(new Image(right).Sized(180).At(140, -30).Rotated(-12));
        picture.Add(new Image(middle).Sized(260));
    }
}
