namespace FenwaDrift.Game.Ui;

/// <summary>The sky behind a scene or a page: a gradient over the whole window, with faint blocks drifting through it.</summary>
public class Backdrop(Color top, Color bottom) : FullWindow
{
    private const float Spacing = 330;

    private static readonly Sprite[] Shapes = [.. ((string[])["bar", "corner", "square", "tee"]).Select(ShapeNamed)];

    private Vector2 _drift;

    public Backdrop()
        : this(Theme.SkyTop, Theme.SkyBottom) { }

    public Color Top { get; set; } = top;
    public Color Bottom { get; set; } = bottom;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; } = new(9, 14);

    protected override void Update() => _drift += Velocity * Stage.Time.RealDelta;

    protected override void Draw(DrawList list, Rect rect)
    {
        list.AddFill(rect, Top, Bottom);
        var first = Vector2.Round((rect.Min - _drift) / Spacing) - Vector2.One;
        var last = Vector2.Round((rect.Max - _drift) / Spacing) + Vector2.One;

        // The pattern is endless: each cell of a grid derives its own shape, offset and angle from its address.
        for (var kind = 0; kind < Shapes.Length; kind++)
        for (var column = (int)first.X; column <= last.X; column++)
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            if (((column + 2 * row) & 3) != kind)
                continue;
            var noise = (uint)(column * 7349 + row * 91_573) * 2_654_435_761;
            var jitter = new Vector2((noise >> 8) & 0xff, (noise >> 16) & 0xff) / 255 - Anchors.Center;
            var transform = Matrix3x2.CreateRotation(noise >> 24);
            transform.Translation = (new Vector2(column, row) + jitter * 0.55f) * Spacing + _drift;
            list.AddStamp(Shapes[kind], Shapes[kind].Size, transform, Color.White.WithAlpha(0.075f));
        }
    }

    private static Sprite ShapeNamed(string name) => Sprite.Load($"backdrop/{name}");
}
