/*
 * Gives callers a fixed set of haptic calls whose bodies are empty, so calling them has no effect
 * whatever the player's setting. The other half of this partial class is what reaches the IHaptics
 * service, to switch it on or off and to stop it.
 */
namespace FenwaDrift.Game.Shell;

// The moments at which the game asks for haptic feedback. This version plays none.
public sealed partial class VibrationController
{
    public void PlayDefaultButtonClickVibration() { }

    public void PlayDefaultCloseButtonClickVibration() { }

    public void PlayDefaultPlayLevelButtonClickVibration() { }

    public void PlayDefaultMenuTabVibration() { }

    public void PlayDefaultSceneChangeVibration() { }

    public void PlayDefaultBlockStartDragVibration() { }

    public void PlayDefaultBlockStopDragVibration() { }

    public void PlayDefaultBlockEatExitVibration() { }

    public void PlayDefaultBlockDissappearVibration() { }

    public void PlayDefaultBoosterFreezeVibration() { }

    public void PlayDefaultBoosterClickVibration() { }

    public void PlayDefaultGoldCollectSingularVibration() { }

    public void PlayDefaultConfettiVibration() { }

    public void PlayDefaultPopupOpenVibration() { }

    public void PlayDefaultPurchaseSuccessVibration() { }

    public void PlayDefaultPurchaseFailVibration() { }

    public void VibrateDefault() { }

    /// <summary>
    /// The preset is ignored, and so is the default button preset kept in the other half of the
    /// class.
    /// </summary>
    public void VibratePreset(HapticPreset presetType) { }

    public void VibratePresetInGame(HapticPreset presetType) { }

    public void VibratePresetWithCheck(HapticPreset hapticPreset) { }

    /// <summary>
    /// None of the three numbers is read, so no range or unit is enforced here.
    /// </summary>
    public void VibrateConstant(float amplitude, float frequency, float duration) { }

    public void VibrateEmphasis(float amplitude, float frequency) { }
}
