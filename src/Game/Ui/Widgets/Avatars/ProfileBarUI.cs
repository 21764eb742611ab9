namespace FenwaDrift.Game.Ui;

/// <summary>The player's avatar in the menu's top bar, which opens the profile popup.</summary>
public sealed class ProfileBarUI() : BaseProfileUI(156, isButton: true)
{
    public void ArrangeAppropriateUI() => ShowProfile(Users.GetProfileData());

    public override void OnProfileButtonClicked() => Registry.PopupController.ShowProfilePopup(new ProfilePopupArgs());

    protected override void OnEnable() => ArrangeAppropriateUI();

    protected override void OnPlayerProfileUpdated(ProfileData profileData) => ShowProfile(profileData);
}

/// <summary>The player's avatar, only to look at.</summary>
public sealed class WindowProfileBarUI() : BaseProfileUI(220)
{
    /// <summary>Shows the given profile, or else the player's.</summary>
    public void UpdateProfile(ProfileData? profileData = null) => ShowProfile(profileData ?? Users.GetProfileData());

    protected override void OnPlayerProfileUpdated(ProfileData profileData) => ShowProfile(profileData);
}
