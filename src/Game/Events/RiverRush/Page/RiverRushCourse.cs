namespace FenwaDrift.Game.Events;

/// <summary>The way up the river, from the pier over one raft for each step to the treasure, and where racers stand on it.</summary>
public sealed class RiverRushCourse : Element
{
    /// <summary>The pier, then the raft of each step.</summary>
    private static readonly Vector2[] Stops =
    [
        new(-250, -758),
        new(210, -610),
        new(-200, -462),
        new(220, -325),
        new(-210, -185),
        new(205, -48),
        new(-200, 88),
        new(215, 200),
    ];

    /// <summary>The places of a crowd about its stop, from the front to the back.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, 26),
        new(-96, 18),
        new(96, 18),
        new(-52, 78),
        new(52, 78),
        new(-124, 72),
        new(124, 72),
        new(-40, 122),
        new(40, 122),
    ];

    /// <summary>The same in the open water before a stop, where the raft of two steps ago has gone.</summary>
    private static readonly Vector2[] PlacesInWater =
    [
        new(0, -146),
        new(-100, -140),
        new(100, -140),
        new(-140, -148),
        new(55, -150),
        new(-55, -138),
        new(150, -146),
        new(-105, -144),
        new(95, -136),
    ];

    public RiverRushCourse(int pot)
    {
        var island = Add(new Image("river-rush/island").At(0, 418));
        island.Add(new Sunburst(420, Color.White.WithAlpha(0.7f)).At(0, 76));
        island.Add(new Image("rewards/coins-6").Sized(230).At(0, 82));
        island.Add(
            new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }
                .Sized(260, 170)
                .At(0, 80)
        );
        var sign = island.Add(new Image(Plates.Raised(Theme.Gold, 32, lip: 8, gloss: 14)).Sized(250, 80).At(0, -32));
        sign.Add(new Label(RiverRushLook.GoldText(pot), TextStyles.Heading(50, Theme.Gold)).At(0, 4));

        Add(new Image("river-rush/pier") { Position = Stops[0] + new Vector2(-62, -4) });
        Rafts = [.. Stops.Skip(1).Select((stop, i) => Add(new RiverRushLogItemUI(i + 1) { Position = stop }))];
        Rafts[^1].PlantFlag();
    }

    /// <summary>Raft i belongs to step i + 1.</summary>
    public IReadOnlyList<RiverRushLogItemUI> Rafts { get; }

    /// <param name="step">0 is the pier.</param>
    /// <param name="order">0 is the front of the crowd.</param>
    public static Vector2 PlaceOn(int step, int order) => StopOf(step) + Places[order];

    /// <summary>Where a racer lands who misses the raft of a step.</summary>
    /// <remarks>The pier lies before the second raft, so those who miss that one tumble off the first instead.</remarks>
    public static Vector2 PlaceShortOf(int step, int order) => StopOf(step == 2 ? 1 : step) + PlacesInWater[order];

    private static Vector2 StopOf(int step) => Stops[Math.Clamp(step, 0, Stops.Length - 1)];
}
