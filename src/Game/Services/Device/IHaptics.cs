/*
 * Declares the vibration contract: callers pick a numbered preset to play, may stop it, and can
 * switch vibration on or off.
 */
namespace FenwaDrift.Game.Services;

public enum HapticPreset
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool IsEnabled { get; set; }
    bool IsPlaying { get; }

    void Play(HapticPreset preset);
    void Stop();
}
