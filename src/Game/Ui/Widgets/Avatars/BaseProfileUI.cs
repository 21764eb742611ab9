namespace FenwaDrift.Game.Ui;

/// <summary>An avatar: a profile picture inside its frame.</summary>
public abstract class BaseProfileUI : BaseFrameUI
{
    private readonly Image _profileImage;

    protected BaseProfileUI(float size, bool isButton = false)
        : base(size, isButton) => _profileImage = AddBehindFrame(new Image());

    public void SetProfileImage(int profileImageId) => _profileImage.Sprite = Catalogue.GetProfileImage(profileImageId);

    public Image GetProfileImage() => _profileImage;

    /// <summary>Draws the profile, undoing any fading that a screen applied to the pictures.</summary>
    protected void ShowProfile(ProfileData profileData)
    {
        SetProfileImage(profileData.ProfileImageId);
        SetProfileFrame(profileData.ProfileImageFrameId);
        _profileImage.Color = GetProfileFrameInnerImage().Color = GetProfileFrameOuterImage().Color = Color.White;
    }
}
