namespace FenwaDrift.Game.Ui;

/// <summary>The small red disc with a count, for the corner of a button.</summary>
public class Badge : Element
{
    public Badge(string text = "", Color? hue = null)
    {
        Size = new Vector2(64);
        Add(new Image(Plates.Outlined(hue ?? Theme.Red, Color.White, 32, 5)).Stretch());
        Label = Add(new Label(text, TextStyles.Plain(38)).Inset(9));
    }

    public Label Label { get; }
}

/// <summary>A dark pill with a short text, such as a countdown, and perhaps an icon on its left end.</summary>
public class Chip : Element
{
    public Chip(string text = "", string? icon = null)
    {
        Size = new Vector2(icon is null ? 180 : 250, 58);
        Add(new Image(Plates.Outlined(Theme.Ink, Color.White, 29)).Stretch());
        Label = Add(new Label(text, TextStyles.Plain()).Stretch(icon is null ? 14 : 56, 0, 14, 0));
        if (icon is not null)
            Add(new Image(icon).Sized(78).At(Anchors.Left, 14, 2));
    }

    public Label Label { get; }
}

/// <summary>A cream speech bubble. Its pivot is the tip of its tail, so placing it points it at something.</summary>
public class Bubble : Element
{
    private const float TailLength = 26;

    private readonly bool _pointsUp;

    public Bubble(bool pointsUp = false)
    {
        _pointsUp = pointsUp;
        var edge = Theme.OutlineOf(Theme.Gold);
        Size = new Vector2(520, 160);
        Add(new Image(Plates.Flat(Theme.Shadow, 36)).Stretch(0, 10, 0, -10));
        Tail = Add(new Element().At(pointsUp ? Anchors.Top : Anchors.Bottom, 0, pointsUp ? -4 : 4));
        Tail.Add(new Image(Plates.Flat(edge, 8)).Sized(48).Rotated(45));
        Add(new Image(Plates.Outlined(Theme.CreamLight, edge, 36, 5)).Stretch());
        TailFace = Add(new Image(Plates.Flat(Theme.CreamLight, 4)).Sized(38).Rotated(45).At(Tail.AnchorMin, 0, Tail.Y));
    }

    /// <summary>Shifts the body sideways from the tip, to keep it on the screen.</summary>
    public float BodyShift { get; set; }

    private Element Tail { get; }
    private Element TailFace { get; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        Tail.X = TailFace.X = -BodyShift;
        var tip = TailLength / Size.Y;
        Pivot = new Vector2(0.5f - BodyShift / Size.X, _pointsUp ? 1 + tip : -tip);
    }
}
