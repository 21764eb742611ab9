namespace FenwaDrift.Engine;

/// <summary>Moves a body of boxes among fixed ones: it never passes through, slides along walls and eases round corners.</summary>
public sealed class SweptBody
{
    /// <summary>The longest step that cannot skip an opening.</summary>
    public const float MaxStep = 0.25f;

    /// <summary>How far the body shifts sideways to get round a corner.</summary>
    private const float CornerReach = 0.45f;

    /// <summary>Boxes that overlap by less than this only touch, so rounding never snags the body on a seam.</summary>
    private const float Skin = 0.001f;

    /// <summary>A box that the body has sunk into by less than this still stops it.</summary>
    private const float ContactDepth = 0.01f;

    private readonly List<Rect> _shape = [];
    private readonly List<Rect> _obstacles = [];

    public Vector2 Position { get; private set; }
    public bool MovesAlongX { get; set; } = true;
    public bool MovesAlongY { get; set; } = true;

    /// <summary>
    /// Takes the colliders under the node as the body, and the others on the layers as obstacles. A box that the body
    /// already stands in is no obstacle, so that it can get out.
    /// </summary>
    public void Survey(WorldNode node, int layers)
    {
        Position = node.Position.AsVector2();
        _shape.Clear();
        _obstacles.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if ((collider.Layer & layers) == 0)
                continue;
            var isOwn = collider.IsUnder(node);
            var origin = collider.Owner.Position.AsVector2() - (isOwn ? Position : Vector2.Zero);
            foreach (var box in collider.Boxes)
                (isOwn ? _shape : _obstacles).Add(box.Offset(origin));
        }
        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            if (StandsIn(_obstacles[i]))
                _obstacles.RemoveAt(i);
        }
    }

    /// <summary>The way to a point, as far as the body's free axes can cover it.</summary>
    public Vector2 WayTo(Vector2 target) => (target - Position) * new Vector2(MovesAlongX ? 1 : 0, MovesAlongY ? 1 : 0);

    /// <summary>Takes one step, of at most <see cref="MaxStep"/> on each axis, on the way to the target.</summary>
    public void Step(Vector2 step, Vector2 target)
    {
        var way = WayTo(target);
        var main = MathF.Abs(way.X) >= MathF.Abs(way.Y) ? 0 : 1;
        var side = 1 - main;
        var thwarted = step[main] - Slide(main, step[main]);
        if (MathF.Abs(thwarted) > 0 && FindOpening(main, WayTo(target)) is { } shift)
            EaseInto(main, thwarted, shift);
        else
            Slide(side, step[side]);
    }

    private void EaseInto(int axis, float push, float shift)
    {
        var shifted = Slide(1 - axis, Maths.MoveTowards(0, shift, MathF.Abs(push)));
        Slide(axis, Maths.MoveTowards(push, 0, MathF.Abs(shifted)));
    }

    /// <summary>The sideways shift that lines the body up with a way past what stops it.</summary>
    /// <remarks>
    /// An opening is only taken when going in ends nearer to the target than staying outside. So the body never
    /// wavers between the two, and one that is led along a wall does not catch in every recess.
    /// </remarks>
    private float? FindOpening(int axis, Vector2 way)
    {
        if (!MovesAlongX || !MovesAlongY)
            return null;
        var side = 1 - axis;
        float? best = null;
        var bestMiss = MathF.Abs(way[axis]);
        foreach (var direction in (ReadOnlySpan<int>)[-1, 1])
        {
            if (ShiftToClear(axis, MathF.Sign(way[axis]), direction) is not { } shift)
                continue;
            var miss = MathF.Abs(way[side] - shift);
            if (miss < bestMiss && MathF.Abs(Reach(side, shift) - shift) < Skin)
                (best, bestMiss) = (shift, miss);
        }
        return best;
    }

    private float? ShiftToClear(int axis, int heading, int direction)
    {
        var side = 1 - axis;
        var probe = Position + Along(axis, heading * ContactDepth);
        for (var shift = 0f; shift <= CornerReach; )
        {
            var more = 0f;
            foreach (var part in _shape)
            {
                var box = part.Offset(probe + Along(side, direction * shift));
                foreach (var obstacle in _obstacles)
                {
                    if (Overlap(box, obstacle, axis) > Skin && Overlap(box, obstacle, side) > Skin)
                        more = MathF.Max(more, -Gap(box, obstacle, side, -direction));
                }
            }
            if (more == 0)
                return direction * shift;
            shift += more;
        }
        return null;
    }

    private float Slide(int axis, float distance)
    {
        var covered = Reach(axis, distance);
        Position += Along(axis, covered);
        return covered;
    }

    /// <summary>How much of a signed distance the body can cover along an axis.</summary>
    private float Reach(int axis, float distance)
    {
        var direction = MathF.Sign(distance);
        var free = MathF.Abs(distance);
        foreach (var part in _shape)
        {
            var box = part.Offset(Position);
            foreach (var obstacle in _obstacles)
            {
                var gap = Gap(box, obstacle, axis, direction);
                if (gap > -ContactDepth && gap < free && Overlap(box, obstacle, 1 - axis) > Skin)
                    free = MathF.Max(gap, 0);
            }
        }
        return direction * free;
    }

    private bool StandsIn(Rect obstacle)
    {
        foreach (var part in _shape)
        {
            if (part.Offset(Position).Grow(-ContactDepth).Overlaps(obstacle))
                return true;
        }
        return false;
    }

    /// <summary>From the box's leading edge, as it moves in a direction, to the edge of the obstacle that faces it.</summary>
    private static float Gap(Rect box, Rect obstacle, int axis, int direction) =>
        direction > 0 ? obstacle.Min[axis] - box.Max[axis] : box.Min[axis] - obstacle.Max[axis];

    private static float Overlap(Rect a, Rect b, int axis) =>
        MathF.Min(a.Max[axis], b.Max[axis]) - MathF.Max(a.Min[axis], b.Min[axis]);

    private static Vector2 Along(int axis, float distance) => axis == 0 ? new(distance, 0) : new(0, distance);
}
