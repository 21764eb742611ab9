namespace FenwaDrift.Game.Ui;

/// <summary>A feature's round button beside the level road: an icon in a progress ring, above a short caption.</summary>
public abstract class MenuSideBar : Element
{
    private const float MedalSize = 184;
    private const float RingRadius = 76;

    private readonly Element _track;
    private readonly Image _filling;
    private readonly Element _knobArm;
    private readonly Chip _chip;

    /// <param name="name">The name of its button.</param>
    protected MenuSideBar(string name, Color hue, string icon)
    {
        Size = new Vector2(200, 236);
        Button = Add(new PressButton(OnButtonClicked).Stretch().Named(name));
        Medal = Button.Face.Add(new Image("menu/medal").Sized(MedalSize + 16).At(0, 18));
        var disc = new Plate(new(default, 64, Theme.OutlineOf(hue)), new(new(3, 3, 3, 3), 61, hue.Lighter(0.4f), hue));
        Medal.Add(new Image(disc).Sized(128));

        _track = Medal.Add(new Image("menu/medal-track").Stretch());
        _filling = _track.Add(new Image("menu/medal-filling") { FillMode = FillMode.Clockwise }.Stretch());
        _knobArm = _track.Add(new Element());
        _knobArm.Add(
            new Image(Plates.Outlined(Color.White, Theme.OutlineOf(Theme.Go), 13)).Sized(26).At(0, RingRadius)
        );
        Progress = 0;

        Icon = Medal.Add(new Image(icon).Sized(116).At(0, 2));
        _chip = Button.Face.Add(new Chip().Sized(192, 58).Dock(Anchors.Bottom, 0, 4));
    }

    public PressButton Button { get; }

    /// <summary>What collected tokens fly into.</summary>
    public Image Icon { get; }

    public string Caption
    {
        get => _chip.Label.Text;
        protected set => _chip.Label.Text = value;
    }

    /// <summary>How much of the ring is filled, from 0 to 1. A knob rides on the end of the filling.</summary>
    public float Progress
    {
        get => _filling.FillAmount;
        protected set
        {
            _filling.FillAmount = Maths.Clamp01(value);
            _knobArm.Rotation = -360 * _filling.FillAmount;
            _knobArm.Active = value is > 0 and < 1;
        }
    }

    /// <summary>Without its ring, the medal has a plain golden rim.</summary>
    public bool ShowsProgress
    {
        get => _track.Active;
        protected set => _track.Active = value;
    }

    /// <summary>The round part, on which a badge may sit.</summary>
    protected Element Medal { get; }

    protected ValueTween<float> ProgressTo(float progress, float duration) =>
        this.TweenValue(() => Progress, value => Progress = value, progress, duration);

    protected abstract void OnButtonClicked();
}
