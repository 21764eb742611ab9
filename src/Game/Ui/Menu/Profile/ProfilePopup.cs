/*
 * Fills the two lists from the catalogue and writes the name back to the user's profile. Arrange
 * builds a cell for each id, shows the stored name and opens the avatar tab. The tooltip is driven
 * by an event of the catalogue, and _tooltipSequence holds its running animation so that a new
 * tooltip or a tab change can end it.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Lets the player choose a picture, a frame and a name. Each choice is stored as it is made.</summary>
public sealed partial class ProfilePopup : Popup<ProfilePopupArgs>
{
    private const float TooltipScaleDuration = 0.2f;
    private const float TooltipHoldDuration = 0.5f;

    private Sequence? _tooltipSequence;

    private static UserController Users => Registry.UserController;
    private static ProfileConfigController Catalogue => Registry.ProfileConfigController;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, null);
    }

    protected override void Awake() => Catalogue.OnTooltipShow += ShowTooltip;

    /// <summary>
    /// The catalogue is reached through the registry, not owned by the popup, so a handler left on
    /// it would still point at a destroyed popup.
    /// </summary>
    protected override void OnDestroy() => Catalogue.OnTooltipShow -= ShowTooltip;

    protected override void Arrange()
    {
        var profile = Users.GetProfileData();
        var avatars = AddGrid(_avatarList, Catalogue.GetProfileImageIds().Count, AvatarColumns);
        foreach (var id in Catalogue.GetProfileImageIds())
            avatars.Add(new ContentProfileBarUI().Named($"avatar-{id}")).Initialize(id, profile);
        var frames = AddGrid(_frameList, Catalogue.GetProfileImageFrameIds().Count, FrameColumns, FrameScale);
        foreach (var id in Catalogue.GetProfileImageFrameIds())
            frames.Add(new ContentFrameBarUI().Scaled(FrameScale).Named($"frame-{id}")).Initialize(id, profile);

        // Goes through the same path as typing, which fills the field but also writes the profile
        // back on opening.
        SetInputAsProfileName(profile.ProfileName);
        _preview.UpdateProfile(profile);
        SetScrollSelection(avatars: true);
    }

    private void OnAvatarButtonClick() => SetScrollSelection(avatars: true);

    private void OnFrameButtonClick() => SetScrollSelection(avatars: false);

    private void OnEditProfileNameButtonClick() => _nameField.Focus();

    private void SetScrollSelection(bool avatars)
    {
        (_avatarList.Active, _frameList.Active) = (avatars, !avatars);
        (_avatarTab.Hue, _frameTab.Hue) = avatars ? (Theme.Gold, Theme.Navy) : (Theme.Navy, Theme.Gold);
        // Ends a tooltip still running from the list that was showing.
        _tooltipSequence?.Kill(complete: true);
    }

    private void SetInputAsProfileName(string text)
    {
        var profile = Users.GetProfileData();
        // A blank entry is dropped: the stored name stays and is put back in the field.
        if (!string.IsNullOrWhiteSpace(text))
            profile.ProfileName = text;
        Users.SetProfileData(profile);
        _nameField.Text = profile.ProfileName;
    }

    private void ShowTooltip(Element lockedFrame)
    {
        // Two sequences must not drive the bubble's scale at once. A full run takes 0.2 + 0.5 +
        // 0.2 = 0.9 seconds.
        _tooltipSequence?.Kill(complete: true);
        _tooltip.Scaled(0).Active = true;
        _tooltipSequence = this.Sequence()
            .Append(_tooltip.ScaleTo(1, TooltipScaleDuration).WithEase(Ease.OutBack))
            .AppendInterval(TooltipHoldDuration)
            .Append(_tooltip.ScaleTo(0, TooltipScaleDuration).WithEase(Ease.InBack))
            .OnComplete(() => _tooltip.Active = false);
    }
}
