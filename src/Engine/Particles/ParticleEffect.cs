namespace FenwaDrift.Engine;

/// <summary>The recipe of a canvas particle effect. A pair is a range that each particle draws from.</summary>
public sealed record ParticleEffect(params Sprite[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Size { get; init; } = (30, 50);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. Particles that spin also begin at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Turns a second about its own width, as falling paper makes.</summary>
    public float Flutter { get; init; }

    public Easing SizeOverLife { get; init; } = _ => 1;
    public Easing AlphaOverLife { get; init; } = life => MathF.Min(1, 4 * (1 - life));
    public bool IsAdditive { get; init; }
}
