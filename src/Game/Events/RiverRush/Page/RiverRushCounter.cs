/*
 * Lays a caption, an icon and a count on a raised plate; the total is fixed at construction, and
 * the count stays blank until the first Show.
 */
namespace FenwaDrift.Game.Events;

/// <summary>A captioned count out of a total, such as "3/7".</summary>
public sealed class RiverRushCounter : Element
{
    private readonly int _total;
    private readonly Label _count;

    public RiverRushCounter(string caption, string icon, int total)
    {
        _total = total;
        Size = new Vector2(264, 156);
        Add(new Image(Plates.Raised(Theme.Navy, 44, lip: 12, gloss: 0)).Stretch());
        Add(new Label(caption, TextStyles.Plain(34) with { Fill = Theme.Ice }).At(26, 40));
        Add(new Image(icon).Sized(66).At(-78, 44));
        _count = Add(new Label("", TextStyles.Heading(56)).Sized(228, 76).At(0, -20));
        Sparks = Add(new ParticleEmitter(Effects.Sparks with { Burst = 24 }).Inset(30));
    }

    public ParticleEmitter Sparks { get; }

    /// <summary>
    /// The count is not clamped to the total, and the sparks are left for the owner to play.
    /// </summary>
    public void Show(int count) => _count.Text = $"{count}/{_total}";
}
