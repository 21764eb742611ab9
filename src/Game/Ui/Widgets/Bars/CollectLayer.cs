/*
 * Runs the flights of one bar, each tracked as a Run in _runs until Finish removes it. Play starts
 * the Launch routine, which sends items off one by one; each goes through Land, and the last
 * landing calls Finish. Completing early, or being disabled, goes straight to Finish, so a
 * flight's Finished callback can come without Began or some of its ItemLanded calls.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Flies pooled items into the icon of a resource bar, on real time.</summary>
internal sealed class CollectLayer : Element
{
    private const float ItemSize = 76;
    private const float PopScale = 1.75f;
    private const float LandingScale = 1.25f;
    private const float PopDuration = 0.2f;
    private const float FlightDuration = 1;
    private const float IconShake = 0.3f;
    private const float IconShakeDuration = 0.2f;
    private const float TextRise = 50;
    private const float TextRiseDuration = 1.5f;
    private const float TextFadeDelay = 1.25f;
    private const float TextFadeDuration = 0.25f;

    private static readonly Vector2 Scatter = new(130, 100);
    private static readonly Easing FlightEase = Ease.InBackBy(1);

    private readonly NodePool<Image> _itemPool = new(() => new Image().Sized(ItemSize));
    private readonly NodePool<Label> _textPool = new(() => new Label("", TextStyles.Heading(96)));
    private readonly List<Run> _runs = [];
    private readonly Element _icon;
    private readonly Element _items;
    private readonly Element _texts;

    public CollectLayer(Element icon)
    {
        _icon = icon;
        _items = Add(new Element());
        _texts = Add(new Element());
    }

    public bool IsCollecting => _runs.Count > 0;

    public void Play(Flight flight, bool completePrevious)
    {
        var run = new Run(flight);
        Run[] previous = completePrevious ? [.. _runs] : [];
        // Listed before the others end, so that they leave its share of the amount for it to count up.
        _runs.Add(run);
        if (completePrevious)
            Complete(previous);
        // An inactive layer finishes the run at once, so the caller still gets Finished, though
        // neither Began nor ItemLanded.
        if (IsActiveInTree)
            run.Launcher = StartRoutine(Launch(run));
        else
            Finish(run);
    }

    /// <summary>
    /// Works on a copy, because Finish removes runs from _runs during the loop.
    /// </summary>
    public void CompleteImmediately() => Complete([.. _runs]);

    protected override void OnDisable()
    {
        // Whoever waits for a flight holds the bar, and so is being destroyed with it.
        if (!IsBeingDestroyed)
            CompleteImmediately();
    }

    private void Complete(Run[] runs)
    {
        foreach (var text in _texts.Descendants<Label>())
            text.KillTweens(complete: true);
        _icon.KillTweens(complete: true);
        foreach (var run in runs)
            Finish(run);
    }

    private IEnumerator<Wait> Launch(Run run)
    {
        var flight = run.Flight;
        // Began waits for this pause, so the amounts it reads are those at take-off rather than at
        // the call to Play.
        yield return Wait.RealSeconds(Stage.Time.FixedDelta);
        flight.Began.SafeInvoke();
        if (flight.Text is { } text)
            RaiseText(text, flight.Start);
        for (var i = 0; i < flight.Count; i++)
        {
            LaunchItem(run);
            yield return Wait.RealSeconds(flight.Interval);
        }
    }

    private void LaunchItem(Run run)
    {
        var item = _itemPool.Spawn(_items).Scaled(0);
        run.Items.Add(item);
        item.Sprite = run.Flight.Item;
        item.WorldPosition = run.Flight.Start;
        item.X += Stage.Random.Range(-Scatter.X, Scatter.X);
        item.Y += Stage.Random.Range(-Scatter.Y, Scatter.Y);
        // The pop fills the first 0.2 seconds and the rescale the other 0.8, while the move,
        // inserted at 0, spans the whole second. The target is the icon's place at launch, so an
        // icon that moves later is not followed.
        item.Sequence()
            .Append(item.ScaleTo(PopScale, PopDuration))
            .Append(item.ScaleTo(run.Flight.ItemScale * LandingScale, FlightDuration - PopDuration))
            .Insert(0, item.MoveTo(_items.ToLocal(_icon.WorldPosition), FlightDuration).WithEase(FlightEase))
            .InRealTime()
            .OnComplete(() => Land(run, item));
    }

    private void Land(Run run, Image item)
    {
        // Taken off the list here, so that a later Finish does not return the same item to the
        // pool twice.
        run.Items.Remove(item);
        _itemPool.Despawn(item);
        _icon.KillTweens(complete: true);
        _icon.ShakeScale(IconShake, IconShakeDuration).InRealTime();
        run.Flight.ItemLanded.SafeInvoke();
        if (++run.Landed == run.Flight.Count)
            Finish(run);
    }

    private void Finish(Run run)
    {
        // Removal doubles as the once-only guard: a run already finished returns here, and
        // Finished sees IsCollecting true only if other runs remain.
        if (!_runs.Remove(run))
            return;
        run.Launcher?.Stop();
        run.Items.ForEach(_itemPool.Despawn);
        run.Flight.Finished();
    }

    private void RaiseText(string caption, Vector2 start)
    {
        var text = _textPool.Spawn(_texts).Scaled(0);
        (text.Text, text.Alpha, text.WorldPosition) = (caption, 1, start);
        // The rise starts with the pop and the fade at 1.25 seconds, and both end at 1.5. The
        // caption belongs to no run, so it may outlast a short flight.
        text.Sequence()
            .Append(text.ScaleTo(1, PopDuration))
            .Join(text.MoveYTo(text.Y + TextRise, TextRiseDuration).WithEase(Ease.InCubic))
            .Insert(TextFadeDelay, text.FadeTo(0, TextFadeDuration).WithEase(Ease.InCubic))
            .InRealTime()
            .OnComplete(() => _textPool.Despawn(text));
    }

    private sealed class Run(Flight flight)
    {
        public Flight Flight => flight;
        public List<Image> Items { get; } = [];
        public Routine? Launcher { get; set; }
        public int Landed { get; set; }
    }
}
