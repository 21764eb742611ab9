namespace FenwaDrift.Game.Ui;

/// <summary>A profile frame, in whatever size the widget is given.</summary>
public abstract class BaseFrameUI : Element
{
    /// <summary>The frame that comes with the premium season pass.</summary>
    public const int GoldFrameId = 90;

    private readonly Image _inner;
    private readonly Image _outer;
    private readonly Image _goldInner;
    private readonly Image _goldOuter;

    /// <param name="isButton">Whether the widget answers to taps, with <see cref="OnProfileButtonClicked"/>.</param>
    protected BaseFrameUI(float size, bool isButton = false)
    {
        Size = new Vector2(size);
        Face = isButton ? Add(new PressButton(OnProfileButtonClicked).Stretch()).Face : this;
        _inner = Face.Add(new Image().Stretch());
        _outer = Face.Add(new Image().Stretch());
        _goldInner = Face.Add(new Image("frames/inner").Stretch().Hidden());
        _goldOuter = Face.Add(new Image($"frames/frame-{GoldFrameId}").Stretch().Hidden());
    }

    protected static UserController Users => Registry.UserController;
    protected static ProfileConfigController Catalogue => Registry.ProfileConfigController;

    /// <summary>What holds the pictures, and sinks when a button is pressed.</summary>
    protected Element Face { get; }

    public static bool IsGoldFrame(int frameId) => frameId == GoldFrameId;

    public Element GetParentRectTransform() => this;

    public void SetProfileFrame(int frameIndex)
    {
        SetProfileFrameInner(frameIndex);
        SetProfileFrameOuter(frameIndex);
        _goldInner.Active = _goldOuter.Active = IsGoldFrame(frameIndex);
        _inner.Active = _outer.Active = !IsGoldFrame(frameIndex);
    }

    public void SetProfileFrameInner(int frameIndex) => _inner.Sprite = Catalogue.GetProfileImageFrameInner(frameIndex);

    public void SetProfileFrameOuter(int frameIndex) => _outer.Sprite = Catalogue.GetProfileImageFrameOuter(frameIndex);

    public Image GetProfileFrameInnerImage() => _goldInner.Active ? _goldInner : _inner;

    public Image GetProfileFrameOuterImage() => _goldOuter.Active ? _goldOuter : _outer;

    public virtual void OnProfileButtonClicked() { }

    protected override void Awake()
    {
        // To the player the widget and its button are one control.
        FindChild<PressButton>()?.Named(Name);
        RegisterEvents();
    }

    protected override void OnDestroy() => UnregisterEvents();

    protected virtual void RegisterEvents() => Users.OnProfileDataUpdated += OnPlayerProfileUpdated;

    protected virtual void UnregisterEvents() => Users.OnProfileDataUpdated -= OnPlayerProfileUpdated;

    protected abstract void OnPlayerProfileUpdated(ProfileData profileData);

    /// <summary>Lays a picture in the opening of the frame, behind it.</summary>
    protected Image AddBehindFrame(Image picture)
    {
        const float margin = 20f / 240;
        (picture.AnchorMin, picture.AnchorMax, picture.Size) = (new Vector2(margin), new Vector2(1 - margin), default);
        Face.Add(picture).SendToBack();
        return picture;
    }
}
