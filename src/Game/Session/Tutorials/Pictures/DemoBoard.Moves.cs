namespace FenwaDrift.Game.Session;

// The moves of a scene. Each is added to the end of one sequence, which plays when the scene has been listed.
public sealed partial class DemoBoard
{
    private const float ReachDuration = 0.45f;
    private const float SecondsPerCell = 0.17f;
    private const float CurtainDuration = 0.25f;

    private static readonly Vector2 HandRest = new(190, -120);

    private static readonly ParticleEffect Crumbs = new(Sprite.Load("effects/confetti"))
    {
        Burst = 22,
        Lifetime = (0.35f, 0.6f),
        Size = (22, 38),
        Speed = (150, 480),
        Spin = (-300, 300),
        Drag = 3,
    };

    /// <summary>Where each piece will stand after the moves listed so far.</summary>
    private readonly Dictionary<Element, Vector2> _places = [];
    private Sequence _show = null!;
    private DemoPiece? _held;

    /// <summary>Drags a block by so many cells, together with whatever is joined to it.</summary>
    public void Drag(DemoPiece block, int right, int down, params Element[] joined) =>
        Carry(block, new Vector2(right, -down) * Cell, joined);

    /// <summary>Drags a block in a straight line off the board, through the exit that it meets there.</summary>
    public void DragOut(DemoPiece block, int right, int down)
    {
        var direction = new Vector2(right, -down);
        var toEdge =
            Vector2.Dot(Size / 2 - block.Size / 2, Vector2.Abs(direction)) - Vector2.Dot(PlaceOf(block), direction);
        Carry(block, direction * toEdge, []);

        var mouth = PlaceOf(block) + direction * (block.Size / 2 + new Vector2(Rim));
        Then(() => Scatter(mouth, block.Hue));
        _show.Append(
            block.MoveTo(PlaceOf(block) + direction * (block.Size + new Vector2(Rim)), 0.35f).WithEase(Ease.Linear)
        );
    }

    /// <summary>Tugs at a block that will not go that way.</summary>
    public void Refuse(DemoPiece block, int right, int down)
    {
        Reach(block);
        var (place, direction) = (PlaceOf(block), new Vector2(right, -down));
        Then(() => _refusal.Position = place + direction * (block.Size / 2 + new Vector2(16)));
        _show
            .Append(_hand.MoveTo(place + GripOn(block) + direction * 46, 0.2f).WithLoops(4, LoopMode.Yoyo))
            .Join(block.MoveTo(place + direction * 7, 0.1f).WithLoops(8, LoopMode.Yoyo))
            .Join(_refusal.ScaleTo(1, 0.25f).WithEase(Ease.OutBack))
            .Append(_refusal.ScaleTo(0, 0.15f));
    }

    /// <summary>Knocks an obstacle off in a shower of its colour.</summary>
    public void Break(Element obstacle, Color hue)
    {
        Then(() => Scatter(ToLocal(obstacle.WorldPosition), hue));
        _show.Append(obstacle.ScaleTo(1.25f, 0.25f)).Join(obstacle.FadeTo(0, 0.25f)).AppendInterval(0.2f);
    }

    public void Count(Label counter, int value)
    {
        Then(() => counter.Text = $"{value}");
        _show.Append(counter.PunchScale(0.5f, 0.35f, vibrato: 4));
    }

    /// <summary>Counts down once a second from the start of the scene, whatever the hand does.</summary>
    public void Tick(Label counter, int from, int times)
    {
        for (var second = 1; second <= times; second++)
        {
            var text = $"{from - second}";
            _show.InsertCallback(second, () => counter.Text = text);
        }
    }

    /// <summary>Plays tweens side by side.</summary>
    public void Play(params Tween[] tweens)
    {
        _show.Append(tweens[0]);
        foreach (var tween in tweens.Skip(1))
            _show.Join(tween);
    }

    public void Then(Action action) => _show.AppendCallback(action);

    protected override void Awake() => Perform();

    private void Perform()
    {
        _blocks.DestroyChildren();
        _exits.DestroyChildren();
        _places.Clear();
        (_held, _hand.Position) = (null, HandRest);

        _show = this.Sequence().InRealTime().Append(_set.FadeTo(1, CurtainDuration)).AppendInterval(0.5f);
        _scene(this);
        _show.AppendInterval(0.8f).Append(_set.FadeTo(0, CurtainDuration)).OnComplete(Perform);
    }

    /// <summary>Low on the right, so that the hand hides no counter.</summary>
    private static Vector2 GripOn(DemoPiece block) => block.Size * new Vector2(0.3f, -0.22f);

    private Vector2 PlaceOf(Element piece) => _places.GetValueOrDefault(piece, piece.Position);

    private void Reach(DemoPiece block)
    {
        if (_held == block)
            return;

        _held = block;
        _show
            .Append(_hand.MoveTo(PlaceOf(block) + GripOn(block), ReachDuration).WithEase(Ease.InOutSine))
            .Append(_hand.ScaleTo(0.85f, 0.09f).WithLoops(2, LoopMode.Yoyo));
    }

    private void Carry(DemoPiece block, Vector2 way, Element[] joined)
    {
        Reach(block);
        var duration = 0.12f + way.Length() / Cell * SecondsPerCell;
        _show.Append(_hand.MoveTo(PlaceOf(block) + way + GripOn(block), duration).WithEase(Ease.InOutSine));
        foreach (var piece in joined.Prepend(block))
            _show.Join(piece.MoveTo(_places[piece] = PlaceOf(piece) + way, duration).WithEase(Ease.InOutSine));
    }

    private void Scatter(Vector2 place, Color hue)
    {
        _crumbs.Stop(clear: true);
        (_crumbs.Position, _crumbs.Color) = (place, hue);
        _crumbs.Play();
    }
}
