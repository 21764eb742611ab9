/*
 * Shows one frame in a grid cell and makes it the player's frame when tapped. Initialize fixes the
 * frame id, and UpdateProfile then redraws the cell from a profile, both on profile events and
 * after a pass purchase. A tap writes the id into the held profile and hands it to
 * Users.SetProfileData, without touching the marks itself.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>One frame that the player can choose.</summary>
public sealed class ContentFrameBarUI : BaseFrameUI
{
    private readonly ChoiceMarks _marks;
    private int _frameId;
    private ProfileData _profileData = new();

    public ContentFrameBarUI()
        : base(ChoiceMarks.CellSize, isButton: true)
    {
        AddBehindFrame(new Image("frames/empty"));
        _marks = new ChoiceMarks(Face);
    }

    public bool IsSelected => _marks.IsSelected;

    public bool IsLocked =>
        Catalogue.IsProfileFrameLocked(_profileData, Catalogue.GetProfileImageFrameConfig(_frameId), _frameId);

    public void Initialize(int profileImageFrameId, ProfileData profileData)
    {
        _frameId = profileImageFrameId;
        UpdateProfile(profileData);
    }

    public void UpdateProfile(ProfileData profileData)
    {
        // Stored before the marks are set, since SetSelectionStatus reads IsLocked, which is
        // worked out from this profile.
        _profileData = profileData;
        SetProfileFrame(_frameId);
        SetSelectionStatus(profileData.ProfileImageFrameId == _frameId);
    }

    public void UpdateProfileFromUser() => UpdateProfile(Users.GetProfileData());

    public void SetSelectionStatus(bool status) => _marks.Show(status, IsLocked);

    public void OnContentButtonClicked()
    {
        // Checked before the lock, so tapping the frame already in use does nothing, not even show
        // the tooltip.
        if (_profileData.ProfileImageFrameId == _frameId)
            return;
        if (IsLocked)
        {
            Catalogue.InvokeTooltipShow(this);
            return;
        }

        _profileData.ProfileImageFrameId = _frameId;
        Users.SetProfileData(_profileData);
    }

    public override void OnProfileButtonClicked() => OnContentButtonClicked();

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Registry.FenwaPassController.OnFenwaPassPurchaseSuccess += UpdateProfileFromUser;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Registry.FenwaPassController.OnFenwaPassPurchaseSuccess -= UpdateProfileFromUser;
    }

    protected override void OnPlayerProfileUpdated(ProfileData profileData) => UpdateProfile(profileData);
}
