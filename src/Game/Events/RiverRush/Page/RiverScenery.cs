namespace FenwaDrift.Game.Events;

/// <summary>A river that flows from the hills towards the viewer, through meadows that reach any window's edges.</summary>
/// <remarks>The hills keep to the top of the window, as the course does; in a tall one the river runs on below it.</remarks>
public sealed class RiverScenery : FullWindow
{
    /// <summary>From the top of the window to the foot of the hills.</summary>
    private const float Horizon = 360;

    private const float TileWidth = 1080;
    private const int TilesToEachSide = 3;

    /// <summary>Enough of the river below the course for a window nearly four times as high as it is wide.</summary>
    private const int ReachesBelow = 2;

    public RiverScenery()
    {
        Add(new Fill(Theme.SkyTop, Color.White).Stretch());
        var land = Add(new Element().Band(Anchors.Top, 0, -Horizon));
        land.Add(new Fill(Theme.Meadow, Theme.LipOf(Theme.Go)).Band(Anchors.Top, 4000));
        for (var tile = -TilesToEachSide; tile <= TilesToEachSide; tile++)
        {
            land.Add(new Image("river-rush/hills") { KeepsAspect = false })
                .Sized(TileWidth + 4, 360)
                .Dock(Anchors.Bottom, tile * TileWidth, -2);
            if (tile != 0)
                land.Add(new Image("river-rush/meadow").Dock(Anchors.Top, tile * TileWidth));
        }

        var river = land.Add(new Image("river-rush/river").Dock(Anchors.Top));

        // Each reach is drawn so that its banks go on from the foot of the river's and into its next copy.
        var reach = Sprite.Load("river-rush/reach");
        for (var i = 0; i < ReachesBelow; i++)
            land.Add(new Image(reach).Dock(Anchors.Top, 0, 1 - river.Size.Y - i * (reach.Size.Y - 1)));

        land.Add(new Shoal().Sized(600, 900).Dock(Anchors.Top, 0, -480));
        land.Add(new Current().Sized(760, 1400).Dock(Anchors.Top, 0, -200));
        land.Add(new Shoal().Sized(600, 900).Dock(Anchors.Top, 0, -river.Size.Y - 200));
        land.Add(new Current().Sized(820, 1400).Dock(Anchors.Top, 0, -river.Size.Y));
        land.Add(new Image("river-rush/banks").Dock(Anchors.Top));
    }

    /// <summary>Points of the unit square that lie evenly, with no pattern to be seen.</summary>
    private static Vector2 Spread(int index, int count) => new((0.3f + index * 0.618f) % 1, (float)index / count);

    /// <summary>The shadows of fish that circle under the surface.</summary>
    private sealed class Shoal : Element
    {
        private const int FishCount = 6;
        private const float LapSeconds = 22;

        private static readonly Sprite Fish = Sprite.Load("river-rush/fish");

        private float _angle;

        protected override void Update() => _angle = (_angle + Stage.Time.RealDelta * 360 / LapSeconds) % 360;

        protected override void Draw(DrawList list, Rect rect)
        {
            for (var i = 0; i < FishCount; i++)
            {
                var turn = i % 2 == 0 ? 1 : -1;
                var angle = turn * _angle + i * 137;
                var wiggle = 6 * MathF.Sin(float.DegreesToRadians(20 * angle));
                var transform =
                    Matrix3x2.CreateScale(0.7f + 0.15f * (i % 3))
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(angle + turn * 90 + wiggle));
                transform.Translation = rect.At(Spread(i, FishCount)) + Maths.Direction(angle) * 90;
                list.AddStamp(Fish, Fish.Size, transform, Color.White.WithAlpha(0.25f));
            }
        }
    }

    /// <summary>Ripples that drift downstream, each fading in and out on its own short way.</summary>
    private sealed class Current : Element
    {
        private const int RippleCount = 30;
        private const float Way = 130;
        private const float WaySeconds = 4.5f;

        private static readonly Sprite Ripple = Sprite.Load("river-rush/ripple");

        private float _phase;

        protected override void Update() => _phase = (_phase + Stage.Time.RealDelta / WaySeconds) % 1;

        protected override void Draw(DrawList list, Rect rect)
        {
            for (var i = 0; i < RippleCount; i++)
            {
                var home = Spread(i, RippleCount);
                var life = (_phase + i * 0.414f) % 1;
                var transform = Matrix3x2.CreateScale(1 - 0.45f * home.Y);
                transform.Translation = rect.At(home) + new Vector2(0, Way * (0.5f - life));
                list.AddStamp(Ripple, Ripple.Size, transform, Color.White.WithAlpha(0.5f * MathF.Sin(life * MathF.PI)));
            }
        }
    }
}
