namespace FenwaDrift.Game.Events;

/// <summary>The scenery of both Ring Toss pages: the fair at dusk, the stall, and the deck below it that holds the bars.</summary>
public sealed class Fairground : Element
{
    public const float SceneryHeight = 560;

    /// <param name="deckHeight">From the foot of the scenery to where the leaderboard begins.</param>
    public Fairground(float deckHeight)
    {
        this.Band(Anchors.Top, SceneryHeight + deckHeight);
        var scenery = Add(new Element().Band(Anchors.Top, SceneryHeight));
        scenery.Add(new Frieze("ring-toss/skyline").Stretch());
        scenery.Add(new Image("ring-toss/wheel-stand").Dock(Anchors.Bottom, -425, 20));
        scenery.Add(new TurningImage("ring-toss/wheel", -7).At(Anchors.Bottom, -425, 250));
        scenery.Add(new Image("ring-toss/tent").Dock(Anchors.Bottom, 440, 14));
        scenery.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 3 }) { PlaysOnEnable = true }.Inset(30));
        scenery.Add(new Image("ring-toss/stall").Dock(Anchors.Bottom, 0, -4));
        scenery.Add(new Label("Ring Toss", TextStyles.Heading(78, Theme.Red)).Sized(440, 110).At(Anchors.Top, 0, -104));
        Counter = scenery.Add(new Element().At(Anchors.Bottom, 0, 56));

        Deck = Add(new Element().Band(Anchors.Bottom, deckHeight));
        Deck.Add(new Frieze("ring-toss/valance").Band(Anchors.Bottom, 56, -40));
        Deck.Add(new Frieze("ring-toss/boards").Stretch());
        Deck.Add(new Frieze("ring-toss/lights").Band(Anchors.Top, 44, 14));
    }

    /// <summary>The middle of the stall's front.</summary>
    public Element Counter { get; }

    public Element Deck { get; }

    /// <summary>What lies behind the leaderboard.</summary>
    public static Backdrop Night() => new(Theme.LipOf(Theme.Purple), Theme.Ink);
}
