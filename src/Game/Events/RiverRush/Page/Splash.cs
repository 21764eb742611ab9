/*
 * Builds a splash from three particle emitters, fitted to the width of what sinks, which start
 * when the element is enabled. A timer started at the same moment destroys it, so a caller only
 * has to add and place it.
 */
namespace FenwaDrift.Game.Events;

/// <summary>Spray, bubbles and spreading rings where something goes under. It plays once and removes itself.</summary>
public sealed class Splash : Element
{
    /// <summary>
    /// Has to outlast the emitters: the last ring can start at 1.3 seconds and live 1.1, the last
    /// bubble at 1.7 and live 0.8, which makes 2.5.
    /// </summary>
    private const float Seconds = 2.6f;

    private static readonly ParticleEffect Spray = new(Sprite.Load("river-rush/drop"))
    {
        Burst = 22,
        Lifetime = (0.45f, 0.8f),
        Size = (12, 32),
        Speed = (300, 720),
        Direction = (50, 130),
        Gravity = 1900,
    };

    private static readonly ParticleEffect Bubbles = Spray with
    {
        Burst = 0,
        Rate = 9,
        Duration = 1.7f,
        Size = (10, 22),
        Speed = (30, 80),
        Gravity = 0,
    };

    private static readonly ParticleEffect Rings = new(Sprite.Load("river-rush/ring"))
    {
        Burst = 1,
        Rate = 2,
        Duration = 1.3f,
        Lifetime = (1.1f, 1.1f),
        Size = (220, 220),
        SizeOverLife = life => 0.35f + 0.65f * Ease.OutQuad(life),
        AlphaOverLife = life => 1 - life,
    };

    /// <param name="width">Of what sinks.</param>
    public Splash(float width)
    {
        // A width of 100 counts as one. A raft of 320 gives 3.2, so 70 drops and rings 2.24 times
        // as large; an avatar of 84 gives 18 drops, with its rings held at full size.
        var bulk = width / 100;
        Add(new ParticleEmitter(Rings) { PlaysOnEnable = true }.Scaled(MathF.Max(1, bulk * 0.7f)));
        Add(new ParticleEmitter(Bubbles with { Rate = Bubbles.Rate * bulk }) { PlaysOnEnable = true }.Sized(width, 20));
        Add(new ParticleEmitter(Spray with { Burst = (int)(Spray.Burst * bulk) }) { PlaysOnEnable = true })
            .Sized(width * 0.8f, 10);
    }

    protected override void OnEnable() => After(Wait.RealSeconds(Seconds), Destroy);
}
