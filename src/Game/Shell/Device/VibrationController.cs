/*
 * Passes the player's vibration setting to the IHaptics service whenever the user data reports
 * that it has loaded, or when a caller asks for it. The default button preset and its flag are
 * only stored and handed back here; changing them does not touch the service.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Keeps the device's haptics in line with the player's setting, and names the moments that may vibrate.</summary>
public sealed partial class VibrationController : Component
{
    private bool _isEnabledVibratePresetTypeDefault;
    private HapticPreset _vibratePresetTypeDefault = HapticPreset.LightImpact;

    public void SetHapticStatus(bool status) => Service<IHaptics>().IsEnabled = status;

    /// <summary>Follows the player's setting.</summary>
    public void SetHapticStatus() => SetHapticStatus(Registry.UserController.GetIsVibrationActive());

    public bool GetIsButtonVibrationPresetDefault() => _isEnabledVibratePresetTypeDefault;

    public void SetIsButtonVibrationPresetDefault(bool isEnabled) => _isEnabledVibratePresetTypeDefault = isEnabled;

    public HapticPreset GetButtonVibrationPresetDefault() => _vibratePresetTypeDefault;

    public void SetButtonVibrationPresetDefault(HapticPreset setAmount) => _vibratePresetTypeDefault = setAmount;

    protected override void OnEnable() => Registry.UserController.OnUserDataLoaded += SetHapticStatus;

    /// <summary>
    /// Stops the haptics and removes the handler that OnEnable added, so that repeated enabling
    /// does not stack up handlers.
    /// </summary>
    protected override void OnDisable()
    {
        Service<IHaptics>().Stop();
        Registry.UserController.OnUserDataLoaded -= SetHapticStatus;
    }
}
