namespace FenwaDrift.StandIns;

/// <summary>A computer has no vibration motor; this only keeps the state of one.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;
    public bool IsPlaying { get; private set; }

    public void Play(HapticPreset preset) => IsPlaying = IsEnabled;

    public void Stop() => IsPlaying = false;
}
