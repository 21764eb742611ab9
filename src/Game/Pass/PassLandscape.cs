namespace FenwaDrift.Game.Pass;

/// <summary>The picture of the pass: a golden road that leads to a castle, between hills that go on to any width.</summary>
public sealed class PassLandscape : Element
{
    private const int HillsToEachSide = 3;

    public PassLandscape()
    {
        ClipsChildren = true;
        Add(new Fill(Theme.Purple, Theme.Pink.Lighter(0.35f)).Stretch());
        Add(
            new Image("effects/glow") { Color = Theme.Sunlight }
                .Sized(1300)
                .At(Anchors.Bottom, 0, 230)
        );
        Add(new Sunburst(1500, Color.White.WithAlpha(0.4f)).At(Anchors.Bottom, 0, 260));
        for (var i = -HillsToEachSide; i <= HillsToEachSide; i++)
        {
            var hills = Add(new Image("pass/hills"));
            // Neighbours overlap a little, so that no seam opens between them.
            hills.Dock(Anchors.Bottom, i * (hills.Size.X - 4), -2);
        }
        Add(new Image("pass/castle").Dock(Anchors.Bottom, 0, -2));
        Add(
            new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }
                .Sized(1000, 380)
                .At(Anchors.Bottom, 0, 330)
        );
    }
}
