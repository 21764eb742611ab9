/*
 * Simulates short-lived chunks in this node's own space, where the floor is the plane z = 0. Throw
 * adds a crumb with a random tumble, Update moves the crumbs and removes those whose time is up,
 * and Draw hands the frame one cube per crumb. Size and rotation are not stored per frame but
 * worked out from the time remaining.
 */
namespace FenwaDrift.Engine;

/// <summary>Small tumbling chunks that fly, fall towards +z, bounce on this node's plane and shrink away.</summary>
public sealed class CrumbCloud : WorldNode
{
    private const int Capacity = 320;
    private const float Gravity = 22;
    private const float Bounce = 0.4f;
    private const float Drag = 2.2f;
    /// <summary>
    /// The last part of the lifetime, in which a crumb shrinks.
    /// </summary>
    private const float ShrinkShare = 0.45f;

    private static readonly Mesh Chunk = new(mesh => mesh.Cube());

    private readonly List<Crumb> _crumbs = [];

    public int Count => _crumbs.Count;

    /// <summary>Its own generator: an effect must not change what the game's random numbers decide.</summary>
    public SeededRandom Random { get; } = new(1);

    /// <summary>Throws one crumb from a world position. A full cloud takes no more.</summary>
    public void Throw(Material material, Vector3 position, Vector3 velocity, float size, float lifetime)
    {
        if (_crumbs.Count == Capacity)
            return;
        // The position is converted to the node's space, while the velocity is taken as already in
        // its axes. The axis has a z of at least 0.2, so it can be normalised. The order of the
        // random calls decides what a seed yields.
        _crumbs.Add(
            new Crumb
            {
                Material = material,
                Position = InverseTransformPoint(position),
                Velocity = velocity,
                Axis = Vector3.Normalize(new Vector3(Random.InsideUnitCircle, Random.Range(0.2f, 1f))),
                Spin = Random.Range(5f, 12f),
                Size = size,
                Lifetime = lifetime,
                Remaining = lifetime,
            }
        );
    }

    protected internal override void Update()
    {
        var delta = Stage.Time.Delta;
        for (var i = 0; i < _crumbs.Count; i++)
        {
            var crumb = _crumbs[i];
            crumb.Remaining -= delta;
            // The exponential makes the drag independent of the frame rate. Drag and gravity
            // balance at a falling speed of about 22 / 2.2 = 10.
            crumb.Velocity = crumb.Velocity * MathF.Exp(-Drag * delta) + Vector3.UnitZ * Gravity * delta;
            crumb.Position += crumb.Velocity * delta;
            // Only a falling crumb bounces, so one already on its way up is not turned back. A
            // speed of 5 becomes -2.
            if (crumb.Position.Z > -crumb.Size / 2 && crumb.Velocity.Z > 0)
                (crumb.Position.Z, crumb.Velocity.Z) = (-crumb.Size / 2, -crumb.Velocity.Z * Bounce);
            // The crumb is a struct, so the changed copy must be written back.
            _crumbs[i] = crumb;
        }
        _crumbs.RemoveAll(static crumb => crumb.Remaining <= 0);
    }

    protected internal override void Draw(WorldFrame frame, in DrawContext context)
    {
        foreach (var crumb in _crumbs)
        {
            // With a lifetime of 2, shrinking starts at 0.9 seconds remaining, and at 0.45 the
            // crumb has half its size.
            var size = crumb.Size * Maths.Clamp01(crumb.Remaining / (crumb.Lifetime * ShrinkShare));
            var pose =
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(crumb.Axis, crumb.Spin * crumb.Remaining);
            // Set after scale and rotation, so that neither moves the crumb's position.
            pose.Translation = crumb.Position;
            frame.Add(new DrawItem(Chunk, crumb.Material, context with { ToWorld = pose * context.ToWorld }));
        }
    }

    private struct Crumb
    {
        public Material Material;
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Spin;
        public float Size;
        public float Lifetime;
        public float Remaining;
    }
}
