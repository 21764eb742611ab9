/*
 * Shows one picture in a grid cell and makes it the player's picture when tapped. Initialize
 * stores the picture id and UpdateProfile redraws the cell from the given profile, so later
 * profile events leave its own picture unchanged. A tap saves the choice through
 * Users.SetProfileData.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>One picture that the player can choose, shown in the player's current frame.</summary>
public sealed class ContentProfileBarUI : BaseProfileUI
{
    private readonly ChoiceMarks _marks;
    private int _profileImageId;
    private ProfileData _profileData = new();

    public ContentProfileBarUI()
        : base(ChoiceMarks.CellSize, isButton: true) => _marks = new ChoiceMarks(Face);

    public bool IsSelected => _marks.IsSelected;

    public bool IsLocked =>
        Catalogue.IsProfileImageLocked(_profileData, Catalogue.GetProfileImageConfig(_profileImageId), _profileImageId);

    public void Initialize(int profileImageId, ProfileData profileData)
    {
        _profileImageId = profileImageId;
        UpdateProfile(profileData);
    }

    public void UpdateProfile(ProfileData profileData)
    {
        _profileData = profileData;
        SetProfileImage(_profileImageId);
        // The frame comes from the profile, unlike the picture, so a change of frame alters the
        // look of this cell too.
        SetProfileFrame(profileData.ProfileImageFrameId);
        SetSelectionStatus(profileData.ProfileImageId == _profileImageId);
    }

    public void UpdateProfileFromUser() => UpdateProfile(Users.GetProfileData());

    public void SetSelectionStatus(bool status) => _marks.Show(status, IsLocked);

    public void OnContentButtonClicked()
    {
        // A locked picture ignores the tap silently, as does the one already in use.
        if (_profileData.ProfileImageId == _profileImageId || IsLocked)
            return;
        _profileData.ProfileImageId = _profileImageId;
        Users.SetProfileData(_profileData);
    }

    public override void OnProfileButtonClicked() => OnContentButtonClicked();

    protected override void OnPlayerProfileUpdated(ProfileData profileData) => UpdateProfile(profileData);
}
