/*
 * Draws the frozen look in two separate trees: haze, corners and snow in this element, and the
 * iced clock with its seconds in the bars passed to the constructor. Spread and Thaw must
 * therefore switch and fade both together. The bar's Freeze routine calls Spread, then ShowSeconds
 * once a second, then Thaw.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The look of a Freeze: ice creeping in from the window's edges, falling snow, and the clock iced over.</summary>
public sealed class Frost : Element
{
    private const float FadeDuration = 0.35f;

    private static readonly ParticleEffect Snow = new(Sprite.Load("session/snowflake"))
    {
        Rate = 7,
        Lifetime = (2f, 3.2f),
        Size = (26, 62),
        Speed = (60, 150),
        Direction = (245, 285),
        Spin = (-60, 60),
        AlphaOverLife = life => 0.75f * MathF.Sin(life * MathF.PI),
    };

    private readonly Element _clockIce;
    private readonly Chip _timer;

    /// <param name="bars">Where the clock is, which lies in front of the frost itself.</param>
    public Frost(Element bars)
    {
        this.Stretch().Hidden().Alpha = 0;
        Add(new Image("session/frost-haze") { KeepsAspect = false }.Stretch());
        foreach (var corner in (Vector2[])[Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft, Anchors.BottomRight])
        {
            // One top-left picture serves all four corners by flipping. A corner at (0, 1) gives
            // scale (1, 1), and one at (1, 0) gives (-1, -1).
            var mirror = new Vector2(1 - 2 * corner.X, 2 * corner.Y - 1);
            Add(new Image("session/frost-corner") { Pivot = Anchors.TopLeft, Scale = mirror }.At(corner, 0, 0));
        }

        Add(new ParticleEmitter(Snow) { PlaysOnEnable = true }.Stretch());

        _clockIce = bars.Add(
            new Element { Alpha = 0 }
                .At(Anchors.Top, 0, GameplayUI.BarY)
                .Hidden()
        );
        _clockIce.Add(new Image("session/clock-ice").At(0, -14));
        _timer = _clockIce.Add(new Chip("", BoosterTypes.Freeze.ToArt()).Sized(150, 66).At(14, -112));
        _timer.Label.Style = TextStyles.Plain(50);
    }

    public void Spread()
    {
        // Both must be active before the fade, since Thaw leaves them switched off.
        Active = _clockIce.Active = true;
        FadeBothTo(1);
    }

    public void Thaw() => FadeBothTo(0).OnComplete(() => Active = _clockIce.Active = false);

    public void ShowSeconds(int seconds) => _timer.Label.Text = $"{seconds}";

    private Sequence FadeBothTo(float alpha)
    {
        // Ends a fade still under way, so that the hiding at the end of a Thaw cannot switch off a
        // Freeze just started.
        this.KillTweens();
        return this.Sequence().Append(this.FadeTo(alpha, FadeDuration)).Join(_clockIce.FadeTo(alpha, FadeDuration));
    }
}
