namespace FenwaDrift.Engine;

/// <summary>A volume control for the sources routed to it and for the groups below it.</summary>
public sealed class MixerGroup(MixerGroup? parent)
{
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    /// <summary>The factor that this group and those above it apply together.</summary>
    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
