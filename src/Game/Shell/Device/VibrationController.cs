namespace FenwaDrift.Game.Shell;

/// <summary>Keeps the device's haptics in line with the player's setting, and names the moments that may vibrate.</summary>
public sealed partial class VibrationController : Component
{
    private bool _isEnabledVibratePresetTypeDefault;
    private HapticPreset _vibratePresetTypeDefault = HapticPreset.LightImpact;

    public void SetHapticStatus(bool status) => Service<IHaptics>().IsEnabled = status;

    public bool GetIsButtonVibrationPresetDefault() => _isEnabledVibratePresetTypeDefault;

    public void SetIsButtonVibrationPresetDefault(bool isEnabled) => _isEnabledVibratePresetTypeDefault = isEnabled;

    public HapticPreset GetButtonVibrationPresetDefault() => _vibratePresetTypeDefault;

    public void SetButtonVibrationPresetDefault(HapticPreset setAmount) => _vibratePresetTypeDefault = setAmount;
}
