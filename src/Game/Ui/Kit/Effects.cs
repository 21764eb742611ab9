namespace FenwaDrift.Game.Ui;

/// <summary>The game's particle effects, for a <see cref="ParticleEmitter"/>.</summary>
public static class Effects
{
    /// <summary>Paper thrown upwards that flutters down.</summary>
    public static readonly ParticleEffect Confetti = new(Sprite.Load("effects/confetti"))
    {
        Colors = [Theme.Go, Theme.Gold, Theme.Red, Theme.Pink, Theme.Ice, Theme.Purple, Theme.Orange],
        Burst = 70,
        Lifetime = (2.2f, 3.4f),
        Size = (28, 50),
        Speed = (900, 2900),
        Direction = (55, 125),
        Spin = (-260, 260),
        Gravity = 1100,
        Drag = 2.2f,
        Flutter = 1.4f,
    };

    /// <summary>Glints that come and go all over the emitter's rectangle.</summary>
    public static readonly ParticleEffect Twinkle = new(Sprite.Load("effects/sparkle"))
    {
        Colors = [Color.White, Theme.Sunlight],
        Rate = 5,
        Lifetime = (0.7f, 1.2f),
        Size = (34, 68),
        SizeOverLife = life => MathF.Sin(life * MathF.PI),
    };

    /// <summary>A puff of sparks where something lands or opens.</summary>
    public static readonly ParticleEffect Sparks = Twinkle with
    {
        Rate = 0,
        Burst = 14,
        Lifetime = (0.35f, 0.65f),
        Speed = (250, 750),
        Drag = 5,
        SizeOverLife = life => 1 - life * life,
    };
}

/// <summary>A picture that turns for ever, on real time.</summary>
public class TurningImage(string art, float degreesPerSecond) : Image(art)
{
    protected override void Update() =>
        Rotation = Maths.Repeat(Rotation + degreesPerSecond * Stage.Time.RealDelta, 360);
}

/// <summary>Slowly turning rays behind a prize.</summary>
public class Sunburst : TurningImage
{
    public Sunburst(float size, Color? color = null)
        : base("effects/rays", -14) => (Size, Color) = (new Vector2(size), color ?? Theme.Sunlight);
}

/// <summary>Shows that the game is waiting for something.</summary>
public class Spinner : TurningImage
{
    public Spinner(float size = 140)
        : base("effects/spinner", -360) => Size = new Vector2(size);
}
