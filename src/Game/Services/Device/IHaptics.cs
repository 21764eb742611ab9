namespace FenwaDrift.Game.Services;

public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool IsEnabled { get; set; }
    bool IsPlaying { get; }

    void Play(HapticPreset preset);
    void Stop();
}
