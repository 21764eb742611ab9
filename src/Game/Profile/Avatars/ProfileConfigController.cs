namespace FenwaDrift.Game.Profile;

/// <summary>The profile pictures and frames: which there are, which are locked, and random ones for opponents.</summary>
public sealed class ProfileConfigController : Component
{
    private const int DefaultId = 0;
    private const int DefaultNamePercent = 40;

    private readonly OrderedDictionary<int, ProfileImageConfig> _images = [];
    private readonly OrderedDictionary<int, ProfileImageFrameConfig> _frames = [];

    public ProfileConfigController()
        : this(Assets.ReadRecord<ProfileCatalogue>("config/avatars.json")) { }

    public ProfileConfigController(ProfileCatalogue catalogue)
    {
        foreach (var image in catalogue.Images.OrderBy(image => image.ImageOrder))
            _images.Add(image.ProfileImageId, image);
        foreach (var frame in catalogue.Frames.OrderBy(frame => frame.FrameOrder))
            _frames.Add(frame.ProfileImageFrameId, frame);
    }

    /// <summary>Raised with the widget of a locked frame that was tapped.</summary>
    public event Action<Element>? OnTooltipShow;

    private static UserController Users => Registry.UserController;
    private static FenwaPassController Pass => Registry.FenwaPassController;

    /// <summary>The pictures by id, in display order.</summary>
    public IReadOnlyDictionary<int, ProfileImageConfig> GetProfileImages() => _images;

    /// <summary>The frames by id, in display order.</summary>
    public IReadOnlyDictionary<int, ProfileImageFrameConfig> GetProfileFrameImages() => _frames;

    public IReadOnlyList<int> GetProfileImageIds() => _images.Keys;

    public IReadOnlyList<int> GetProfileImageFrameIds() => _frames.Keys;

    /// <summary>The picture with that id, or else the default one.</summary>
    public ProfileImageConfig GetProfileImageConfig(int imageId) =>
        _images.GetValueOrDefault(imageId) ?? _images[DefaultId];

    /// <summary>The frame with that id, or else the default one.</summary>
    public ProfileImageFrameConfig GetProfileImageFrameConfig(int frameId) =>
        _frames.GetValueOrDefault(frameId) ?? _frames[DefaultId];

    public Sprite? GetProfileImage(int imageId) => GetProfileImageConfig(imageId).ProfileImage;

    public Sprite? GetProfileImageFrameInner(int frameId) => GetProfileImageFrameConfig(frameId).ProfileImageFrameInner;

    public Sprite? GetProfileImageFrameOuter(int frameId) => GetProfileImageFrameConfig(frameId).ProfileImageFrameOuter;

    public bool IsProfileImageLocked(ProfileData profile, ProfileImageConfig image, int imageId) =>
        image.IsLocked && !profile.UnlockedProfileIds.Contains(imageId);

    public bool IsProfileFrameLocked(ProfileData profile, ProfileImageFrameConfig frame, int frameId) =>
        (
            frame.IsLockedWhenFenwaPassPremiumNotPurchased
            && !(Pass.IsFenwaPassAvailable() && Pass.IsFenwaPassPremiumPurchased())
        ) || (frame.IsLocked && !profile.UnlockedFrameIds.Contains(frameId));

    /// <summary>Gives the player the default picture or frame in place of one that is locked or unknown.</summary>
    public void UpdateProfileIfLocked()
    {
        var profile = Users.GetProfileData();
        var (imageId, frameId) = (profile.ProfileImageId, profile.ProfileImageFrameId);
        if (!_frames.TryGetValue(frameId, out var frame) || IsProfileFrameLocked(profile, frame, frameId))
            profile.ProfileImageFrameId = DefaultId;
        if (!_images.TryGetValue(imageId, out var image) || IsProfileImageLocked(profile, image, imageId))
            profile.ProfileImageId = DefaultId;
        if (profile.ProfileImageId != imageId || profile.ProfileImageFrameId != frameId)
            Users.SetProfileData(profile);
    }

    /// <summary>A profile for a generated player, who may wear locked pictures and frames too.</summary>
    public ProfileData GetRandomProfileData(string countryCode) =>
        new()
        {
            ProfileImageId = Stage.Random.Pick(GetProfileImageIds()),
            ProfileImageFrameId = Stage.Random.Pick(GetProfileImageFrameIds()),
            ProfileName =
                Stage.Random.Range(0, 100) < DefaultNamePercent
                    ? Users.GetDefaultUsername()
                    : Registry.RandomNicknameGenerator.GenerateRandomNicknameFromCountryCode(countryCode),
        };

    public void InvokeTooltipShow(Element frameWidget) => OnTooltipShow.SafeInvoke(frameWidget);

    protected override void Start()
    {
        RegisterEvents();
        Users.WhenLoaded(UpdateProfileIfLocked);
    }

    protected override void OnDestroy() => UnregisterEvents();

    private void RegisterEvents() => Pass.OnFenwaPassDataReset += UpdateProfileIfLocked;

    private void UnregisterEvents() => Pass.OnFenwaPassDataReset -= UpdateProfileIfLocked;
}
