/*
 * Shows offer cards in a clipped strip that moves sideways, with one dial per card below it. Begin
 * starts a loop: StartFill fills the current dial, its completion calls SnapTo for the next card,
 * and the end of that slide starts the next fill. A drag breaks the loop by killing the running
 * tween, and EndDrag picks a card and enters the loop again through SnapTo. Begin has to be called
 * once the carousel is built, as the constructor starts no motion.
 */
namespace FenwaDrift.Game.Session;

/// <summary>Offers side by side, one in view. It turns by itself every few seconds, and follows a drag.</summary>
public sealed class OfferCarousel : Element, IDragHandler
{
    private const float FillDuration = 4;
    private const float SnapDuration = 0.25f;
    private const float TurningDrag = 200;
    private const float LastScrollValue = 0.95f;
    private const float CardStep = OfferCard.Width + 140;
    private const float OverscrollGive = 0.35f;
    private const float IndicatorScale = 0.7f;
    private const float IndicatorStep = 84;

    private readonly OfferCard[] _cards;
    private readonly Element _content;
    private readonly Element _indicatorParent;
    private readonly List<Indicator> _indicators = [];
    /// <summary>
    /// Holds whichever tween is running, the fill or the slide, so that one Kill stops the loop at
    /// any point.
    /// </summary>
    private Tween? _motion;
    private float _dragStartX;

    public OfferCarousel(params OfferCard[] cards)
    {
        _cards = cards;
        this.Sized(Display.ReferenceSize.X, OfferCard.Height + 40).BlocksPointer = true;
        _content = Add(new Element { ClipsChildren = true }.Stretch()).Add(new Element());
        _indicatorParent = Add(new Image(Plates.Outlined(Theme.Ink, Theme.Navy, 48, 5)))
            .Sized(cards.Length * IndicatorStep + 16, 96)
            .Scaled(IndicatorScale)
            .At(Anchors.Bottom, 0, -30);
        var indicators = _indicatorParent.Add(new Row(IndicatorStep - Indicator.Diameter));
        for (var i = 0; i < cards.Length; i++)
        {
            _content.Add(cards[i].At(i * CardStep, 0));
            _indicators.Add(indicators.Add(new Indicator()));
        }
    }

    /// <summary>The offer that is in view, or on its way there.</summary>
    public int Index { get; private set; }

    private float ValuePerElement => LastScrollValue / _cards.Length;
    /// <summary>
    /// Scaled so that the last card rests at scroll value 0.95 rather than 1. With two cards the
    /// range is 970 / 0.95, about 1021, and the second card rests at x = -970.
    /// </summary>
    private float ScrollRange => CardStep * (_cards.Length - 1) / LastScrollValue;
    private float ScrollValue => -_content.X / ScrollRange;

    /// <param name="canTurn">False leaves the first offer alone on show.</param>
    public void Begin(bool canTurn)
    {
        _indicatorParent.Active = canTurn;
        foreach (var card in _cards.Skip(1))
            card.Active = canTurn;
        if (!canTurn)
            return;

        Frame(Index);
        StartFill();
    }

    bool IDragHandler.BeginDrag(PointerDrag drag)
    {
        // Hidden indicators mean that Begin was told not to turn, so the drag is refused as well.
        if (!_indicatorParent.Active)
            return false;

        _motion?.Kill();
        _dragStartX = _content.X;
        Frame(null);
        ShowIndicators(alpha: 0.25f, scale: 0.5f);
        return true;
    }

    void IDragHandler.Drag(PointerDrag drag) =>
        _content.X += drag.Delta.X * (ScrollValue is < 0 or > 1 ? OverscrollGive : 1);

    void IDragHandler.EndDrag(PointerDrag drag)
    {
        ShowIndicators(alpha: 1, IndicatorScale);
        var index = Math.Max((int)(ScrollValue / ValuePerElement) - 1, 0);
        var moved = _content.X - _dragStartX;
        // A drag too short to reach another card still turns by one if it passed 200 units. With
        // two cards, pulling the first to x = -300 gives index 0 again; the move is negative, so
        // subtracting its sign gives 1.
        if (index == Index && MathF.Abs(moved) > TurningDrag)
            index -= MathF.Sign(moved);
        SnapTo(Math.Clamp(index, 0, _cards.Length - 1));
    }

    private void StartFill() =>
        _motion = _indicators[Index]
            .Filling.FillTo(1, FillDuration)
            .WithEase(Ease.Linear)
            .InRealTime()
            .OnComplete(() => SnapTo((Index + 1) % _cards.Length));

    private void SnapTo(int index)
    {
        // Index changes before the slide starts, so it already names the target while the strip is
        // moving.
        Index = index;
        Frame(index);
        // The first card rests at 0 and the others at (index + 1) shares of the scroll value; for
        // the second of two cards that is 0.475 * 2 = 0.95.
        var value = index == 0 ? 0 : ValuePerElement * (index + 1);
        _motion = _content.MoveXTo(-value * ScrollRange, SnapDuration).InRealTime().OnComplete(StartFill);
    }

    private void Frame(int? index)
    {
        // Empties each dial and frames only the given one. Null matches no dial, which leaves them
        // all unframed during a drag.
        for (var i = 0; i < _indicators.Count; i++)
            (_indicators[i].Frame.Active, _indicators[i].Filling.FillAmount) = (i == index, 0);
    }

    private void ShowIndicators(float alpha, float scale)
    {
        _indicatorParent.Alpha = alpha;
        _indicatorParent.ScaleTo(scale, 0.1f).InRealTime();
    }

    private sealed class Indicator : Element
    {
        public const float Diameter = 72;

        public Indicator()
        {
            this.Sized(Diameter);
            Frame = Add(new Image("session/dial") { Color = Theme.Muted }.Stretch());
            Filling = Add(new Image("session/dial") { Color = Theme.Gold, FillMode = FillMode.Clockwise }.Stretch());
            Add(new Image(Plates.Flat(Color.White, 16)).Sized(32));
        }

        public Image Frame { get; }
        public Image Filling { get; }
    }
}
