/*
 * Simulates and draws the particles of an effect, held as structs in one list. Play stirs the
 * generator, opens the emission window and throws the burst; Update emits what the rate owes,
 * moves the particles and drops the expired; Draw only reads the list. Emit rolls what varies
 * between particles once, while gravity, drag and the curves are read from the effect each time.
 */
using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>Plays a particle effect in real time. Particles are born anywhere in its rectangle and move with it.</summary>
public class ParticleEmitter(ParticleEffect effect) : Graphic
{
    private readonly List<Particle> _particles = [];

    // Its own generator: an effect must not change what the game's random numbers decide.
    private readonly SeededRandom _random = new(0);
    private float _secondsLeft;
    private float _owed;

    /// <summary>
    /// A swap reaches particles in flight: they keep their rolled size and lifetime, but are drawn
    /// only if the new effect lists their sprite.
    /// </summary>
    public ParticleEffect Effect { get; set; } = effect;
    public bool PlaysOnEnable { get; set; }
    public bool IsPlaying => _secondsLeft > 0 || _particles.Count > 0;

    public void Play()
    {
        // Frame and sibling place are mixed in so that emitters played in the same frame tend to
        // differ.
        _random.State += (ulong)(Stage.Time.Frame * 31 + SiblingIndex);
        _secondsLeft = Effect.Rate > 0 ? Effect.Duration : 0;
        for (var i = 0; i < Effect.Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; the particles in flight live out their time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _secondsLeft = 0;
        if (clear)
            _particles.Clear();
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void Update()
    {
        var delta = Stage.Time.RealDelta;
        // Only the part of the frame inside the emission window counts, and the fraction carries
        // over: at 20 a second, a first frame of 0.08 s owes 1.6, so one is emitted and 0.6 stays.
        _owed += Effect.Rate * Math.Clamp(_secondsLeft, 0, delta);
        _secondsLeft -= delta;
        for (; _owed >= 1; _owed--)
            Emit();

        // Exponential, so that two half frames slow a particle as much as one whole: e^-a times
        // e^-a is e^-2a.
        var kept = MathF.Exp(-Effect.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Effect.Gravity * delta)) * kept;
            particle.Position += particle.Velocity * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        // Sprite by sprite, so that the whole effect takes one batch for each.
        foreach (var sprite in Effect.Sprites)
        {
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                if (particle.Sprite != sprite)
                    continue;
                var life = particle.Age / particle.Lifetime;
                // Relative to the stamp, which is Size.Max wide: a size of 30 with a maximum of 50
                // gives 0.6, hence 30 units.
                var scale = particle.Size / Effect.Size.Max * Effect.SizeOverLife(life);
                var turn =
                    Effect.Flutter > 0 ? MathF.Cos(particle.Angle + particle.Age * Effect.Flutter * MathF.Tau) : 1;
                // Scaling comes before rotation, so flutter squashes the sprite along its own
                // height, whichever way it is turned.
                var transform =
                    Matrix3x2.CreateScale(scale, scale * turn)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
                transform.Translation = particle.Position;
                var color = particle.Color * Color * Color.White.WithAlpha(Effect.AlphaOverLife(life));
                list.AddStamp(
                    sprite,
                    sprite.Size * (Effect.Size.Max / sprite.Size.X),
                    transform,
                    color,
                    Effect.IsAdditive
                );
            }
        }
    }

    /// <summary>
    /// The initialisers run in written order and draw from the generator as they go, so reordering
    /// them changes what a given state yields.
    /// </summary>
    private void Emit() =>
        _particles.Add(
            new Particle
            {
                Sprite = _random.Pick(Effect.Sprites),
                Color = _random.Pick(Effect.Colors),
                Position = Rect.At(new Vector2(_random.Value, _random.Value)),
                Velocity = Maths.Direction(Roll(Effect.Direction)) * Roll(Effect.Speed),
                Lifetime = Roll(Effect.Lifetime),
                Size = Roll(Effect.Size),
                Spin = Roll(Effect.Spin),
                Angle = Effect.Spin == default ? 0 : _random.Range(0f, 360f),
            }
        );

    private float Roll((float Min, float Max) range) => _random.Range(range.Min, range.Max);

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
